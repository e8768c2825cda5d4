namespace Quillmere.Engine;

/// <summary>What a graphic draws with. The canvas has its origin at the node's top-left corner, y down.</summary>
/// <param name="Opacity">The product of the opacities of the node and its parents.</param>
/// <param name="PixelsPerUnit">How large the node's units come out in the window.</param>
public readonly record struct DrawContext(SKCanvas Canvas, Vector2 Size, float Opacity, float PixelsPerUnit)
{
    /// <summary>Only part of the window is painted again, over the last picture: what lies outside it is still seen.</summary>
    public bool IsPart { get; init; }

    /// <summary>
    /// A frame of the window, painted whole or in parts: a graphic may ask workers for what it lacks. False for a picture
    /// of the screen taken aside, which shows what is at hand and changes nothing, so that it shows what the window shows.
    /// </summary>
    public bool IsFrame { get; init; }

    /// <summary>The whole of the screen in pixels, however little of it is painted.</summary>
    public SKRect Window { get; init; }

    private static readonly SKPaint Shared = new();

    public SKRect Bounds => new(0, 0, Size.X, Size.Y);

    /// <summary>The one reused paint, set to a smooth fill of that colour. Good until the next call.</summary>
    public SKPaint Paint(Color color)
    {
        Shared.Reset();
        Shared.IsAntialias = true;
        Shared.Color = color.ToSkia(Opacity);
        return Shared;
    }

    public SKPaint Stroke(Color color, float width)
    {
        var paint = Paint(color);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeJoin.Round);
        return paint;
    }
}
