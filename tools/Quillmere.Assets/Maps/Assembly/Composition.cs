namespace Quillmere.Assets;

/// <summary>A finished map, and the boxes around its landmarks. The first stands for it in menus.</summary>
public sealed record Composition(MapFile Map, SKRect[] Landmarks);
