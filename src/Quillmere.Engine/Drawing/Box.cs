namespace Quillmere.Engine;

/// <summary>A rectangle with round corners, and at will a gradient, a rim and a lip below it.</summary>
public sealed class Box : FilledGraphic
{
    /// <summary>A radius that makes a pill, or a circle of a square.</summary>
    public const float Round = float.MaxValue;

    private SKShader? _gradient;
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
    }

    protected override void DrawWhole(in DrawContext context)
    {
        var (canvas, size) = (context.Canvas, context.Size);
        float radius = MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2);
        if (LipHeight > 0)
            DrawLip(context, radius);
        if (Color.A > 0 || BottomColor is not null)
        {
            var paint = context.Paint(BottomColor is null ? Color : Color.White);
            paint.Shader = BottomColor is { } bottom ? Gradient(bottom, size.Y) : null;
            paint.IsAntialias = radius > 0 || Node.Rotation != 0;
            // The fill ends under the middle of a rim, so that no fringe of it shows outside.
            float inset = RimColor.A == 1 ? RimWidth / 2 : 0;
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

    private SKShader Gradient(Color bottom, float height)
    {
        if (_gradient is not null && _gradientShape == (Color, bottom, height))
            return _gradient;
        _gradient?.Dispose();
        _gradientShape = (Color, bottom, height);
        SKColor[] colors = [Color.ToSkia(), bottom.ToSkia()];
        return _gradient = SKShader.CreateLinearGradient(new(0, 0), new(0, height), colors, SKShaderTileMode.Clamp);
    }
}
