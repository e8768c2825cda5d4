namespace Quillmere;

/// <summary>A mission that a composed list takes from another list.</summary>
public sealed record MissionOther(MissionSettings Settings, int Index);
