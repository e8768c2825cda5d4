namespace Quillmere.Engine;

/// <summary>
/// Text, centred in the height of its rectangle. It shrinks until it fits, and understands
/// <c>&lt;color=#RRGGBB&gt;</c> tags. It is laid out again only when something about it changes.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>Shrunk below this share of its size, a text counts as not fitting its label.</summary>
    private const float SmallestDecentShare = 0.55f;

    /// <summary>A bitmap of the text larger than this, in pixels, is not kept: the text is drawn as it is.</summary>
    private const long LargestKeptPixels = 2048 * 2048;

    private static readonly SKSamplingOptions Whole = new(SKFilterMode.Nearest);

    private TextBlock? _block;
    private (string, Font, float, float, bool, TextAlign, Vector2) _laidOutFor;
    private SKImage? _kept;
    private (TextBlock, float, Vector2, Color, Color, float) _keptFor;
    private StillShape<(TextBlock?, float, Vector2, Color, Color, float)> _stillText;

    public Label(Node node, string text, float fontSize, Color color)
        : base(node) => (Text, FontSize, Color) = (text, fontSize, color);

    public string Text { get; set; }
    public Font Font { get; set; } = Font.Default;
    public float FontSize { get; set; }
    public float MinFontSize { get; set; } = 10;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Wraps { get; set; }
    public Color OutlineColor { get; set; }
    public float OutlineWidth { get; set; }

    public string PlainText => TextBlock.WithoutTags(Text);

    /// <summary>How much of the rectangle the text takes.</summary>
    public Vector2 TextSize => Block(Node.Size).Extent;
    public bool Overflows =>
        Block(Node.Size) is var block && Text != "" && (!block.Fits || block.Size < FontSize * SmallestDecentShare);
    public bool LacksGlyphs => Block(Node.Size).LacksGlyphs;

    public Label Aligned(TextAlign align)
    {
        Align = align;
        return this;
    }

    public Label Wrapped()
    {
        Wraps = true;
        return this;
    }

    public Label Outlined(Color color, float width)
    {
        (OutlineColor, OutlineWidth) = (color, width);
        return this;
    }

    protected internal override void Draw(in DrawContext context)
    {
        var block = Block(context.Size);
        // An outline is dear to draw, so an outlined text that stands still is painted once into a bitmap.
        if (OutlineWidth > 0 && KeptText(block, context) is var (kept, at))
        {
            var paint = context.Paint(Color.White);
            context.Canvas.ResetMatrix();
            context.Canvas.DrawImage(kept, at.X, at.Y, Whole, paint);
            return;
        }
        DrawText(context, block);
    }

    private void DrawText(in DrawContext context, TextBlock block)
    {
        if (OutlineWidth > 0)
        {
            var outline = context.Stroke(
                OutlineColor.WithAlpha(OutlineColor.A * Color.A),
                2 * OutlineWidth * block.Size / FontSize
            );
            foreach (var (blob, _) in block.Runs)
                context.Canvas.DrawText(blob, 0, 0, outline);
        }
        foreach (var (blob, color) in block.Runs)
            context.Canvas.DrawText(blob, 0, 0, context.Paint(color?.WithAlpha(color.Value.A * Color.A) ?? Color));
    }

    /// <summary>
    /// The text painted into a bitmap for the window's pixels, and the whole pixel where its corner goes. There is
    /// none until the label has stood still for a moment, nor where it is turned or stretched: then the text is drawn
    /// as it is.
    /// </summary>
    private (SKImage, SKPointI)? KeptText(TextBlock block, in DrawContext context)
    {
        var toPixels = context.Canvas.TotalMatrix;
        if (toPixels.SkewX != 0 || toPixels.SkewY != 0 || toPixels.ScaleX != toPixels.ScaleY || toPixels.ScaleX <= 0)
            return null;
        var bounds = Bounds(block);
        var corner = toPixels.MapPoint(bounds.Left, bounds.Top);
        // Painted at the same fraction of a pixel, the bitmap shows the text exactly where it would have been drawn.
        var whole = new SKPointI((int)MathF.Floor(corner.X), (int)MathF.Floor(corner.Y));
        var fraction = new Vector2(corner.X - whole.X, corner.Y - whole.Y);
        var wanted = (block, toPixels.ScaleX, fraction, Color, OutlineColor, OutlineWidth);
        if (_kept is not null && _keptFor == wanted)
            return (_kept, whole);
        if (!_stillText.HasStood(wanted, Time.UnscaledElapsed))
            return null;
        _kept?.Dispose();
        _keptFor = wanted;
        _kept = PaintKept(block, bounds, context with { Opacity = 1, PixelsPerUnit = toPixels.ScaleX }, fraction);
        return _kept is null ? null : (_kept, whole);
    }

    private SKImage? PaintKept(TextBlock block, SKRect bounds, in DrawContext context, Vector2 fraction)
    {
        float scale = context.PixelsPerUnit;
        int width = (int)MathF.Ceiling(bounds.Width * scale + 1);
        int height = (int)MathF.Ceiling(bounds.Height * scale + 1);
        if (width <= 0 || height <= 0 || (long)width * height > LargestKeptPixels)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(fraction.X, fraction.Y);
        canvas.Scale(scale);
        canvas.Translate(-bounds.Left, -bounds.Top);
        DrawText(context with { Canvas = canvas }, block);
        return surface.Snapshot();
    }

    /// <summary>Where the text and its outline may paint, in the label's units, y down.</summary>
    private SKRect Bounds(TextBlock block)
    {
        var bounds = SKRect.Empty;
        foreach (var (blob, _) in block.Runs)
            bounds = bounds.IsEmpty ? blob.Bounds : SKRect.Union(bounds, blob.Bounds);
        bounds.Inflate(OutlineWidth * block.Size / FontSize + 1, OutlineWidth * block.Size / FontSize + 1);
        return bounds;
    }

    protected internal override void AddLook(ref Look look)
    {
        base.AddLook(ref look);
        look.Add((Text, Font, FontSize, MinFontSize, Wraps, Align));
        look.Add((OutlineColor, OutlineWidth));
        // Shown from the bitmap from then on, the text is painted afresh wherever it shows.
        if (OutlineWidth > 0)
            look.Add(_stillText.IsStill(Time.UnscaledElapsed));
    }

    protected override void OnDestroy()
    {
        _block?.Dispose();
        _kept?.Dispose();
    }

    private TextBlock Block(Vector2 box)
    {
        var wanted = (Text, Font, FontSize, MinFontSize, Wraps, Align, box);
        if (_block is not null && _laidOutFor == wanted)
            return _block;
        _block?.Dispose();
        _laidOutFor = wanted;
        return _block = new(Text, Font, FontSize, MinFontSize, Wraps, Align, box);
    }
}
