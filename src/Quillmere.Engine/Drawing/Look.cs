namespace Quillmere.Engine;

/// <summary>
/// A fingerprint of what a frame shows, taken as finely as the window can show it: places to the pixel, opacities to
/// the shade. A frame whose fingerprint is the last drawn one's would draw the same picture again, so it is not drawn.
/// </summary>
public struct Look
{
    private const float Shades = 255;
    private HashCode _hash;

    /// <summary>How large the graphic's units come out in the window.</summary>
    public float PixelsPerUnit { get; internal set; }

    public void Add<T>(T value) => _hash.Add(value);

    /// <summary>A length in the graphic's units, of which only whole pixels are seen.</summary>
    public void AddLength(float units) => _hash.Add(MathF.Round(units * PixelsPerUnit));

    /// <summary>A point already in pixels.</summary>
    internal void AddPixel(Vector2 point) => _hash.Add((MathF.Round(point.X), MathF.Round(point.Y)));

    internal void AddOpacity(float opacity) => _hash.Add(MathF.Round(opacity * Shades));

    internal readonly int Result => _hash.ToHashCode();
}
