namespace Quillmere.Assets;

/// <summary>Where pins may lie, so that every one can be panned into view and pressed.</summary>
public static class Clearance
{
    private const float FromSides = 260;
    private const float FromEnds = 320;
    private const float FromAreaEdge = 170;

    public static bool IsReachable(MapPin pin, SKRect area) =>
        SKRect.Inflate(Geometry.WholeMap, -FromSides, -FromEnds).Contains(pin.Centre)
        && area.Grown(-FromAreaEdge).Contains(pin.Centre);

    /// <summary>The box that a mover stays within.</summary>
    public static SKRect Sweep(MapMover mover)
    {
        float swing = mover.Motion is MapMotion.Sway or MapMotion.Pulse ? mover.Bounds.Height / 10 : 0;
        return SKRect.Union(mover.Bounds, mover.Bounds.Moved(mover.Travel)).Grown(swing);
    }
}
