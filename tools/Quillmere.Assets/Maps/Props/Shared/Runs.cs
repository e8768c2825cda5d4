/*
 * Draws lengths of fence, wall, bunting, road marking and rail from the pen's origin to p.Span, so
 * the same code serves a run in any direction. Parts along the way are placed by taking the same
 * fraction of to.X and to.Y, then adding their height.
 */
namespace Quillmere.Assets;

/// <summary>Props that reach from their foot to the pen's span, to be joined along a line.</summary>
[Props]
public static class Runs
{
    public static void Fence(Pen p)
    {
        var (wood, to) = (p.Tint(p.Wood), p.Span);
        p.Curve(wood.Light(0.15f), 7, $"M0 22l{to.X} {to.Y}M0 44l{to.X} {to.Y}");
        p.Curve(wood.Dark(0.1f), 11, $"M0 2v54M{to.X} {to.Y + 2}v54");
        p.NoShadow();
    }

    public static void Pickets(Pen p)
    {
        var (paint, to) = (p.Tint(Ink.Cream), p.Span);
        p.Curve(paint.Dark(0.16f), 5, $"M0 14l{to.X} {to.Y}M0 34l{to.X} {to.Y}");
        // i / 6 stops at 5/6, so no picket stands at the far end, where a joined length puts its
        // first.
        p.Strokes(paint, 10, 6, i => $"M{to.X * i / 6} {to.Y * i / 6 + 3}v44");
        p.NoShadow();
    }

    public static void Hedge(Pen p)
    {
        var (leaf, to) = (p.Colour("pine").Light(0.1f), p.Span);
        p.Line(leaf.Dark(0.2f), 44, 0, 18, to.X, to.Y + 18);
        p.Line(leaf, 42, 0, 34, to.X, to.Y + 34);
        p.Line(p.Has("snow") ? p.Colour("snow") : leaf.Light(0.18f), 22, -2, 46, to.X - 2, to.Y + 46);
        p.Strokes(leaf.Dark(0.2f), 2.5f, 4, i => $"M{to.X * i / 4 - 6} {to.Y * i / 4 + p.Any(22, 38)}q6 -7 12 0");
        p.NoShadow();
    }

    public static void StoneWall(Pen p)
    {
        var (stone, to) = (p.Stone, p.Span);
        for (int course = 0; course < 3; course++)
        {
            for (int i = 0; i < 4; i++)
            {
                // Odd courses shift by half a stone: course 0 lies at 0, 0.25, 0.5 and 0.75,
                // course 1 at 0.125 to 0.875.
                float along = (i + course % 2 * 0.5f) / 4;
                p.Box(
                    to.X * along,
                    to.Y * along + course * 14,
                    34,
                    18,
                    stone.Dark(p.Any(0, 0.1f) + 0.18f - course * 0.09f),
                    7
                );
            }
        }
        p.NoShadow();
    }

    public static void Bunting(Pen p)
    {
        const float Height = 200;
        var to = p.Span;
        p.Curve(Ink.Cream, 6, $"M0 0v{Height}M{to.X} {to.Y}v{Height}");
        p.Curve(Ink.Cream, 2, $"M0 {Height}q{to.X / 2} {to.Y / 2 - 70} {to.X} {to.Y}");
        foreach (float along in Pen.Spread(0.07f, 0.93f, (int)(to.Length / 36)))
        {
            // This is the string's own curve worked out at along: a control point 70 below the
            // middle gives a drop of 140 * t * (1 - t), which is 35 at half way. Change the 70 and
            // the 140 together.
            var (x, y) = (to.X * along, Height + to.Y * along - 140 * along * (1 - along));
            if (p.IsDark)
                p.Dot(x, y - 8, 9, p.Accent.Light(0.5f).Shining());
            else
                p.Poly(p.Accent, x - 13, y, x + 13, y, x, y - 30);
        }
        p.NoShadow();
    }

    /// <summary>
    /// Half the span is left empty, so joined lengths make a broken line.
    /// </summary>
    public static void Dash(Pen p) =>
        p.OnGround(() => p.Line(Ink.Cream.Alpha(0.85f), 8, 0, 0, p.Span.X / 2, p.Span.Y / 2));

    public static void Track(Pen p) =>
        p.OnGround(() =>
        {
            var to = p.Span;
            // A vector square to the run and 26 long: a span of (104, 0) gives (0, 26). The rails
            // lie one such step from the centre and the sleepers reach 1.5. The span must have
            // some length, as it is divided by.
            var side = new SKPoint(-to.Y, to.X).Times(26 / to.Length);
            p.Strokes(
                Ink.Soil,
                11,
                4,
                i =>
                    $"M{to.X * (i + 0.5f) / 4 - side.X * 1.5f} {to.Y * (i + 0.5f) / 4 - side.Y * 1.5f}l{side.X * 3} {side.Y * 3}"
            );
            p.Curve(Ink.Steel, 6, $"M{side.X} {side.Y}l{to.X} {to.Y}M{-side.X} {-side.Y}l{to.X} {to.Y}");
        });
}
