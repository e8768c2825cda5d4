/*
 * Draws fairy woodland props, from glowing dots to a tree with a door and windows. The two
 * toadstools share a private helper that adds a spotted cap at a given height, so the stem must be
 * drawn first and reach that height. Groups of similar pieces are drawn in a loop through At,
 * which moves, scales or turns the origin for each copy. The order of the arrays is the paint
 * order, so reordering their entries changes what overlaps what.
 */
namespace Quillmere.Assets;

[Props("forest")]
public static class FairyProps
{
    public static void ToadstoolHouse(Pen p)
    {
        p.Pin(-112, 4);
        p.Shape(Ink.Cream.To(Ink.Cream.Dark(0.12f)), "M-96 6Q-116 90 -70 200H70Q116 90 96 6Q0 -14 -96 6z");
        p.Door(-22, 0, p.Accent.Dark(0.1f), 56, 104);
        p.Window(54, 84, 30, 40, arched: true);
        // The cap starts at 196, 4 below the top of the stem, to cover the join.
        Cap(p, 196, 340, p.Tint(p.Roof));
        p.Chimney(84, 290);
        p.Stands(220, 60);
    }

    public static void GiantToadstool(Pen p)
    {
        // Rolled once, since the stem's path and the cap's position must agree.
        float height = p.Any(90, 190);
        p.Pin(34, 0);
        p.Shape(Ink.Cream.Dark(0.06f), $"M-24 0Q-8 {height / 2} -15 {height}h30Q14 {height / 2} 24 0q-24 -8 -48 0z");
        Cap(p, height, p.Any(130, 200), p.Roof);
        p.Stands(60, 20);
        p.Huddles(0.7f);
    }

    public static void ElderTree(Pen p)
    {
        var bark = p.Colour("bark");
        p.Shape(
            bark,
            "M-260 0Q-120 40 -120 300Q-130 440 -300 560L-220 600L-40 480L0 640L70 480L240 600L300 540Q130 440 124 300Q120 40 260 0Q0 -36 -260 0z"
        );
        p.Strokes(bark.Dark(), 5, 9, i => $"M{i * 25 - 100} {p.Any(20, 240)}q8 60 0 130");
        // The leaves follow the trunk to cover the ends of its branches.
        foreach (
            var (x, y) in new[] { (0, 790), (-230, 730), (240, 730), (-370, 600), (380, 600), (-110, 640), (130, 650) }
        )
            p.Foliage(x, y, 190, 125, p.Leaf);
        p.Door(0, -8, p.Accent, 84, 140);
        p.LivedInWindow(-46, 210, arched: true);
        p.LivedInWindow(48, 340, arched: true);
        foreach (float x in new[] { -400f, -290, -190, 200, 310, 410 })
        {
            float y = p.Any(380, 460);
            // Lanterns hang at 380 to 460 but each string ends at 520, behind or near the leaves,
            // so strings vary from 60 to 140 long.
            p.Line(Ink.Cream, 2, x, y, x, 520);
            p.Glow(x, y, 50, 50, Ink.Lamplight.Alpha(0.6f));
            p.Dot(x, y, 14, Ink.Lamplight);
        }
        p.Pin(-190, -8);
        p.Tap(EffectType.Leaf, 0, 720, 300);
        p.Stands(520, 90);
    }

    public static void Crystals(Pen p)
    {
        var gem = p.Tint(p.Bloom).Shining();
        p.Glow(0, 30, 90, 60, gem.Alpha(0.35f));
        p.Pin(44, 6);
        foreach (float turn in new[] { 30f, -28, 2 })
            p.At(
                -turn * 0.6f,
                0,
                () =>
                {
                    p.Poly(gem.Light(0.3f), -14, 0, -18, 62, 0, 88, 18, 62, 14, 0);
                    p.Poly(gem.Dark(0.12f), 2, 0, 0, 88, 18, 62, 14, 0);
                },
                turn == 2 ? p.Any(1, 1.4f) : p.Any(0.6f, 0.9f),
                turn
            );
    }

    public static void Fireflies(Pen p)
    {
        p.Glow(0, 0, 34, 34, Ink.Lamplight.Alpha(0.6f));
        p.Curve(Ink.Lamplight, 7, "M0 0h.1M30 22h.1M-24 30h.1");
        p.NoShadow();
    }

    public static void StandingStones(Pen p)
    {
        // Listed from the back (y = 130) to the front (y = -10), so nearer stones cover farther
        // ones.
        foreach (var (x, y) in new[] { (-110, 130), (110, 130), (-250, 60), (250, 60), (0, -10) })
            p.At(
                x,
                y,
                () =>
                {
                    var stone = p.Stone;
                    p.BothSides(() => p.Box(42, 0, 44, 140, stone.Dark(0.12f), 12));
                    p.Pin(0, 2);
                    // The lintel starts at 132, overlapping the 140 high posts by 8, and reaches
                    // 75 to each side, 11 beyond their outer edges.
                    p.Box(0, 132, 150, 40, stone, 12);
                }
            );
        p.Stands(620, 160, shadow: false);
    }

    /// <summary>
    /// Draws a dome whose height is 0.46 of its width and puts five spots on it. All measures scale
    /// with width, so any size keeps the same pattern.
    /// </summary>
    private static void Cap(Pen p, float y, float width, Ink ink)
    {
        var cap = p.Dome(0, y, width, width * 0.46f, ink);
        p.Inside(
            cap,
            () =>
            {
                // Odd spots sit higher than even ones: at width 340 they are 88 and 14 above the
                // rim. Inside keeps the outer spots from spilling past the cap.
                foreach (var (i, x) in Pen.Spread(-0.4f, 0.4f, 5).Index())
                    p.Oval(
                        x * width,
                        y + width * (0.04f + i % 2 * 0.22f),
                        width * 0.07f,
                        width * 0.05f,
                        Ink.Cream.Shining()
                    );
            }
        );
    }
}
