namespace Quillmere.Maps;

/// <summary>A moving decoration, drawn over the still scenery. The drawing fills the bounds.</summary>
/// <param name="Seconds">The length of one whole cycle.</param>
/// <param name="Facing">1 as drawn, -1 mirrored.</param>
public readonly record struct MapMover(
    int Area,
    int Drawing,
    SKRect Bounds,
    MapMotion Motion,
    SKPoint Travel,
    float Seconds,
    int Facing = 1
);
