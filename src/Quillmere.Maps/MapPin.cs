namespace Quillmere.Maps;

/// <summary>A place where an item can hide.</summary>
/// <param name="Size">The side of the square that the item's picture fills.</param>
/// <param name="Rotation">Degrees, clockwise.</param>
/// <param name="Depth">The pieces from this index on stand in front of the item.</param>
/// <param name="Layer">0 lies under the moving decorations, 1 over them.</param>
/// <param name="Cover">The cover that lies over this pin in Expert levels, or -1.</param>
public readonly record struct MapPin(
    int Id,
    int Area,
    SKPoint Centre,
    float Size,
    float Rotation,
    int Depth,
    int Layer = 0,
    int Cover = -1
)
{
    public SKRect Bounds => SKRect.Create(Centre.X - Size / 2, Centre.Y - Size / 2, Size, Size);
}
