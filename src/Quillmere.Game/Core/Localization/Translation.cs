namespace Quillmere;

/// <summary>One entry of a file in <c>content/text</c>.</summary>
public sealed record Translation(string En, string Es, string Ko);
