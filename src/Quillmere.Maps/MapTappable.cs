namespace Quillmere.Maps;

/// <summary>A place that answers a tap. It may also change its looks: a door opens, a lamp lights.</summary>
/// <param name="Before">The drawing that fills the bounds at rest, or -1 to show just the scenery.</param>
/// <param name="After">The drawing shown for a moment after a tap, or -1.</param>
public readonly record struct MapTappable(int Area, SKRect Bounds, EffectType Effect, int Before = -1, int After = -1);
