namespace Quillmere.Engine;

/// <summary>
/// A fingerprint of what a frame shows, taken as finely as the window can show it: places exactly (an edge moved by a
/// sliver of a pixel may still change a pixel), opacities to the shade. A frame whose fingerprint is the last painted
/// one's would paint the same picture again, so it is not painted.
/// </summary>
public struct Look
{
    private const float Shades = 255;
    private HashCode _hash;

    /// <summary>How large the graphic's units come out in the window.</summary>
    public float PixelsPerUnit { get; internal set; }

    public void Add<T>(T value) => _hash.Add(value);

    /// <summary>A length in the graphic's units.</summary>
    public void AddLength(float units) => _hash.Add(units * PixelsPerUnit);

    /// <summary>A point already in pixels.</summary>
    internal void AddPixel(Vector2 point) => _hash.Add(point);

    internal void AddOpacity(float opacity) => _hash.Add(MathF.Round(opacity * Shades));

    internal readonly int Result => _hash.ToHashCode();
}
