namespace Quillmere.Assets;

/// <summary>One type of item.</summary>
public sealed record ItemEntry(int Id, string Picture, string Kind);
