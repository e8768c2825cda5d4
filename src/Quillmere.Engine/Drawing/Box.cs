namespace Quillmere.Engine;

/// <summary>A rectangle with round corners, and at will a gradient, a rim and a lip below it.</summary>
public sealed class Box : FilledGraphic
{
    /// <summary>A radius that makes a pill, or a circle of a square.</summary>
    public const float Round = float.MaxValue;

    /// <summary>A gradient taller than this, in pixels, is drawn as it is, not kept as a strip.</summary>
    private const int LongestStrip = 16384;

    private static readonly SKSamplingOptions Whole = new(SKFilterMode.Nearest);

    private SKShader? _gradient;
    private SKImage? _strip;
    private (Color, Color, float, float, float, float, int) _stripShape;
    private StillShape<(Color, Color, float, float, float, float, int)> _stillStrip;
    private (Color Top, Color Bottom, float Height) _gradientShape;

    public Box(Node node, Color color, float radius = 0)
        : base(node) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }

    /// <summary>When set, the colour runs to this one at the bottom.</summary>
    public Color? BottomColor { get; set; }
    public Color RimColor { get; set; } = Color.White;
    public float RimWidth { get; set; }

    /// <summary>The same shape again, peeping out this far below: a shadow or a button's thickness.</summary>
    public float LipHeight { get; set; }
    public Color LipColor { get; set; } = Color.Black.WithAlpha(0.15f);

    public Box WithRim(Color color, float width)
    {
        (RimColor, RimWidth) = (color, width);
        return this;
    }

    public Box WithLip(Color color, float height)
    {
        (LipColor, LipHeight) = (color, height);
        return this;
    }

    public Box WithGradient(Color bottom)
    {
        BottomColor = bottom;
        return this;
    }

    /// <summary>Its rim lies inside it, and only its lip peeps out, below.</summary>
    protected internal override Rect Reach(in Rect rect) => rect.Grown(new(0, LipHeight));

    /// <summary>
    /// Without a fill or a lip it paints only its rim, and nothing inside the rectangle whose corners touch the inner
    /// edge of the rim's round corners.
    /// </summary>
    protected internal override Rect Hole(in Rect rect)
    {
        if (Color.A > 0 || BottomColor is not null || LipHeight > 0)
            return default;
        float radius = MathF.Min(Radius, MathF.Min(rect.Width, rect.Height) / 2);
        float inner = MathF.Max(0, radius - RimWidth);
        return rect.Grown(new(-(RimWidth + inner * (1 - 1 / MathF.Sqrt(2)))));
    }

    protected internal override void AddLook(ref Look look)
    {
        base.AddLook(ref look);
        look.Add((Radius, BottomColor, RimColor, RimWidth, LipHeight, LipColor, Node.Rotation != 0));
        // Shown from the strip from then on, the gradient is painted afresh wherever it shows.
        if (BottomColor is not null)
            look.Add(_stillStrip.IsStill(Time.UnscaledElapsed));
    }

    protected override void DrawWhole(in DrawContext context)
    {
        var (canvas, size) = (context.Canvas, context.Size);
        float radius = MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2);
        if (LipHeight > 0)
            DrawLip(context, radius);
        // The fill ends under the middle of a rim, so that no fringe of it shows outside.
        float inset = RimColor.A == 1 ? RimWidth / 2 : 0;
        bool isStrip =
            BottomColor is { } bottom && radius == 0 && Node.Rotation == 0 && DrawStrip(context, bottom, inset);
        if (!isStrip && (Color.A > 0 || BottomColor is not null))
        {
            var paint = context.Paint(BottomColor is null ? Color : Color.White);
            paint.Shader = BottomColor is { } gradient ? Gradient(gradient, size.Y) : null;
            paint.IsAntialias = radius > 0 || Node.Rotation != 0;
            DrawInset(canvas, size, radius, inset, paint);
        }
        if (RimWidth > 0)
            DrawInset(canvas, size, radius, RimWidth / 2, context.Stroke(RimColor, RimWidth));
    }

    private static void DrawInset(SKCanvas canvas, Vector2 size, float radius, float inset, SKPaint paint)
    {
        radius = MathF.Max(0, radius - inset);
        canvas.DrawRoundRect(inset, inset, size.X - 2 * inset, size.Y - 2 * inset, radius, radius, paint);
    }

    // Only the lower part is drawn: the rest would be painted over, and pixels are dear without a graphics card.
    private void DrawLip(in DrawContext context, float radius)
    {
        var size = context.Size;
        float height = MathF.Min(size.Y, 2 * radius + LipHeight);
        context.Canvas.DrawRoundRect(
            0,
            size.Y + LipHeight - height,
            size.X,
            height,
            radius,
            radius,
            context.Paint(LipColor)
        );
    }

    /// <summary>
    /// Draws an upright square-cornered gradient that has stood still for a moment from a kept strip one pixel wide,
    /// stretched across: without a graphics card a gradient costs more in every pixel that it fills than a bitmap, and
    /// a sky fills much of every part painted again. The strip is painted for the rows of the window, at the same
    /// fraction of a pixel, so each row comes out as the gradient would.
    /// </summary>
    /// <returns>False where the box is turned, moving or stretched: then the gradient is drawn as it is.</returns>
    private bool DrawStrip(in DrawContext context, Color bottom, float inset)
    {
        var canvas = context.Canvas;
        var toPixels = canvas.TotalMatrix;
        if (toPixels.SkewX != 0 || toPixels.SkewY != 0 || toPixels.ScaleX <= 0 || toPixels.ScaleY <= 0)
            return false;
        var size = context.Size;
        var fill = toPixels.MapRect(new SKRect(inset, inset, size.X - inset, size.Y - inset));
        // The rows whose middles lie in the fill, as a rectangle drawn without smoothing covers them.
        int top = (int)MathF.Ceiling(fill.Top - 0.5f);
        int rows = (int)MathF.Ceiling(fill.Bottom - 0.5f) - top;
        if (rows <= 0 || rows > LongestStrip || fill.Width <= 0)
            return false;
        var wanted = (Color, bottom, size.Y, inset, toPixels.ScaleY, fill.Top - top, rows);
        if (_strip is null || _stripShape != wanted)
        {
            if (!_stillStrip.HasStood(wanted, Time.UnscaledElapsed))
                return false;
            _strip?.Dispose();
            _stripShape = wanted;
            bool isOpaque = Color.A == 1 && bottom.A == 1;
            _strip = PaintStrip(
                Gradient(bottom, size.Y),
                isOpaque,
                size.Y,
                inset,
                toPixels.ScaleY,
                fill.Top - top,
                rows
            );
        }
        var paint = context.Paint(Color.White);
        paint.IsAntialias = false;
        int depth = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(
            _strip,
            new SKRect(0, 0, 1, rows),
            new SKRect(fill.Left, top, fill.Right, top + rows),
            Whole,
            paint
        );
        canvas.RestoreToCount(depth);
        return true;
    }

    private static SKImage PaintStrip(
        SKShader gradient,
        bool isOpaque,
        float height,
        float inset,
        float scale,
        float fraction,
        int rows
    )
    {
        var alpha = isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(1, rows, SKColorType.Bgra8888, alpha));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(0, fraction);
        canvas.Scale(1, scale);
        canvas.Translate(0, -inset);
        using var paint = new SKPaint { Shader = gradient };
        canvas.DrawRect(new SKRect(-1, inset, 2, height - inset), paint);
        return surface.Snapshot();
    }

    private SKShader Gradient(Color bottom, float height)
    {
        if (_gradient is not null && _gradientShape == (Color, bottom, height))
            return _gradient;
        _gradient?.Dispose();
        _gradientShape = (Color, bottom, height);
        SKColor[] colors = [Color.ToSkia(), bottom.ToSkia()];
        return _gradient = SKShader.CreateLinearGradient(new(0, 0), new(0, height), colors, SKShaderTileMode.Clamp);
    }

    protected override void OnDestroy()
    {
        _gradient?.Dispose();
        _strip?.Dispose();
    }
}
