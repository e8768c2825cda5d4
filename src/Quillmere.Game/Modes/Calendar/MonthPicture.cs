/*
 * Paints a month's picture from its recipe, from back to front, so that each layer covers the one
 * before. Of picks the month's record, and Drawn paints it on first use and keeps the sprite. Draw
 * lays down the sky, four ridges, the pond, the flurry and then the figures, with the helpers
 * Ridge, Oval and Stand.
 */
using SkiaSharp;

namespace Quillmere;

/// <summary>The recipe of a month's picture: a sky, hills and a meadow, and what stands and floats there. Its y runs down.</summary>
/// <param name="Accent">The colour of the month's tiles.</param>
/// <param name="Flurry">What drifts through the air.</param>
/// <param name="Pond">Water in the meadow, or the sea when it is wide.</param>
public sealed record MonthPicture(
    Color Accent,
    Color SkyTop,
    Color SkyBottom,
    Color Hills,
    Color Meadow,
    Sprite Flurry,
    MonthPicture.Figure[] Figures,
    MonthPicture.Water? Pond = null
)
{
    public const int Width = 960;
    public const int Height = 400;
    private const float Horizon = 255;
    /// <summary>
    /// Flake 1, for example, lies at x = 0.658 * 960, about 632, with its foot at 30 + 0.414 * 170,
    /// about 100, and is 22 wide. Feet stay between 30 and 200, and widths cycle through 16, 22 and
    /// 28.
    /// </summary>
    private const int FlurryCount = 16;

    /// <summary>January first.</summary>
    public static MonthPicture[] All => Content.Load<MonthPicture[]>("modes/month-pictures");

    private Sprite Drawn => field ??= Sprite.Draw(Width, Height, Draw);

    public static Sprite Of(int month) => All[month - 1].Drawn;

    /// <summary>
    /// Fills everything below a wavy line. The two sines add up to at most 1.4 times the swell, so
    /// a level of 255 with a swell of 6 stays within about 247 to 263.
    /// </summary>
    private static void Ridge(SKCanvas canvas, Color color, float level, float swell, float phase)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, Height);
        for (int x = 0; x <= Width; x += 8)
            outline.LineTo(x, level - swell * (MathF.Sin(x / 130f + phase) + 0.4f * MathF.Sin(x / 61f + 2 * phase)));
        outline.LineTo(Width, Height);
        using var path = outline.Detach();
        using var paint = Paint(color);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Takes the centre and the full width and height, while DrawOval wants radii, hence the
    /// halves.
    /// </summary>
    private static void Oval(SKCanvas canvas, Color color, float x, float y, float width, float height)
    {
        using var paint = Paint(color);
        canvas.DrawOval(x, y, width / 2, height / 2, paint);
    }

    /// <summary>
    /// Size is the drawn width, and the height follows in proportion. The foot lies at 94% of the
    /// sprite's height: a 200 by 100 sprite at size 100 reaches 47 above the foot and 3 below. A
    /// negative scale mirrors it about x, so it stays centred.
    /// </summary>
    private static void Stand(SKCanvas canvas, Sprite sprite, float x, float foot, float size, bool isFlipped = false)
    {
        float scale = size / sprite.Size.X;
        canvas.Save();
        canvas.Translate(x, foot);
        canvas.Scale(isFlipped ? -scale : scale, scale);
        canvas.DrawPicture(sprite.Picture, -sprite.Size.X / 2, -sprite.Size.Y * 0.94f);
        canvas.Restore();
    }

    private static SKPaint Paint(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    private void Draw(SKCanvas canvas)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new(0, 0),
            new(0, Horizon),
            [SkyTop.ToSkia(), SkyBottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
        using var sky = new SKPaint { Shader = gradient };
        canvas.DrawRect(0, 0, Width, Height, sky);
        // The accent colour shifts the waves, so the hills differ between accents but come out the
        // same at each drawing.
        float phase = Accent.R * 9 + Accent.B * 5;
        Ridge(canvas, Color.Lerp(Hills, SkyBottom, 0.5f), Horizon - 60, 26, phase);
        Ridge(canvas, Hills, Horizon - 28, 16, phase + 2);
        Ridge(canvas, Meadow, Horizon, 6, phase + 4);
        Ridge(canvas, Meadow.Darker(0.05f), Height - 55, 9, phase + 1);
        if (Pond is var (color, x, y, width, height))
        {
            // A pale shore shows 11 beyond the water at each side and 7 above and below.
            Oval(canvas, Meadow.Lighter(0.5f), x, y, width + 22, height + 14);
            Oval(canvas, color, x, y, width, height);
            Oval(canvas, color.Lighter(0.2f), x, y - height / 12, width * 0.75f, height * 0.6f);
        }
        // Steps of irrational size spread the flurry evenly without a pattern showing.
        for (int i = 0; i < FlurryCount; i++)
            Stand(canvas, Flurry, (i * 0.618f + 0.04f) % 1 * Width, 30 + i * 0.414f % 1 * 170, 16 + i % 3 * 6);
        // Lower on the picture means nearer, so figures with a greater Y are drawn later and
        // overlap those behind.
        foreach (var figure in Figures.OrderBy(figure => figure.Y))
        {
            // A figure whose foot is at or above the horizon casts no shadow on the meadow; one of
            // size 100 below it gets an oval of 75 by 14.
            if (figure.Y > Horizon)
                Oval(
                    canvas,
                    Palette.Ink.WithAlpha(0.13f),
                    figure.X,
                    figure.Y - 2,
                    figure.Size * 0.75f,
                    figure.Size * 0.14f
                );
            Stand(canvas, figure.Picture, figure.X, figure.Y, figure.Size, figure.Flipped);
        }
    }

    /// <summary>A picture with its foot on a point.</summary>
    public sealed record Figure(Sprite Picture, float X, float Y, float Size, bool Flipped = false);

    public sealed record Water(Color Color, float X, float Y, float Width, float Height);
}
