using SkiaSharp;

namespace Quillmere;

/// <summary>
/// A striped pill in a track. Its colour is the fill's. The fill ends at its share of the track's length, so that a
/// mark set along the track at the same share meets it; a short fill is the track's round end, filled that far.
/// </summary>
public class Progressbar : Graphic
{
    private const float StripePitch = 56;
    private static readonly SKShader Stripes = SKShader.CreateLinearGradient(
        new(0, 0),
        new(StripePitch / 2, StripePitch / 2),
        [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(0), SKColors.White],
        [0, 0.47f, 0.5f, 0.97f, 1],
        SKShaderTileMode.Repeat
    );

    // Kept, so that a frame draws without allocating.
    private readonly SKRoundRect _track = new();

    public Progressbar(Node node)
        : base(node) => Color = Palette.Green;

    public Color TrackColor { get; set; } = Palette.Sand;

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>How far from the track's left end the fill reaches.</summary>
    public float FillLength => FillAmount * Node.Width;

    protected float StripeShift { get; set; }

    /// <summary>The stripes creep inside the track.</summary>
    protected override Rect Reach(in Rect rect) => rect;

    /// <summary>Fills or drains to the amount over a moment.</summary>
    public Tween FillTo(float amount, float seconds = 0.3f) =>
        this.KillTweens().Animate(FillAmount, amount, seconds, value => FillAmount = value);

    protected override void AddLook(ref Look look)
    {
        base.AddLook(ref look);
        look.Add((TrackColor, FillAmount));
        look.AddLength(StripeShift % StripePitch);
    }

    protected override void Draw(in DrawContext context)
    {
        var (canvas, size) = (context.Canvas, context.Size);
        float radius = size.Y / 2;
        canvas.DrawRoundRect(context.Bounds, radius, radius, context.Paint(TrackColor));
        if (FillAmount == 0)
            return;
        float shift = StripeShift % StripePitch;
        var fill = SKRect.Create(-shift, 0, FillLength, size.Y);
        // A fill as long as the track is high lies inside it; only a shorter one is cut to the track's round end,
        // which spares the frames of every other bar a soft cut.
        if (FillLength < size.Y)
        {
            _track.SetRect(context.Bounds, radius, radius);
            canvas.ClipRoundRect(_track, antialias: true);
        }
        canvas.Translate(shift, 0);
        canvas.DrawRoundRect(fill, radius, radius, context.Paint(Color));
        var stripes = context.Paint(Color.White.WithAlpha(0.2f));
        stripes.Shader = Stripes;
        canvas.DrawRoundRect(fill, radius, radius, stripes);
    }
}
