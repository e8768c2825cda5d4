namespace Quillmere.Assets;

/// <summary>A finished map, and the box around the landmark that stands for it in menus.</summary>
public sealed record Composition(MapFile Map, SKRect Emblem);
