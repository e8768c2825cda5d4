namespace Quillmere.Maps;

/// <summary>Something that Expert levels lay over pins until it is tapped away. The drawing fills the bounds.</summary>
public readonly record struct MapCover(int Area, int Drawing, SKRect Bounds);
