/*
 * Draws sweets as map props, with one static method per prop that takes a Pen and issues shape
 * calls in paint order, so a later shape covers an earlier one. The class holds no state: colours
 * and random offsets come from the pen on each call. Ground level is near y = 0 and y grows
 * upward, so a negative v in a path string runs down. Repeated detail goes through Strokes, which
 * asks its callback for one path string per index.
 */
namespace Quillmere.Assets;

/// <summary>A land made of sugar.</summary>
[Props("fair")]
public static class Sweets
{
    public static void LayerCake(Pen p)
    {
        p.Drum(0, 110, 760, 18, Ink.White);
        // Tiers go bottom up. Each is 160 high, so the first ends at 290, just under the second's
        // 300, and the last ends at 620, just under the Puff.
        foreach (var (y, width) in new[] { (130, 640), (300, 460), (460, 280) })
        {
            var (sponge, icing) = (p.Wall, p.Accent.Light(0.45f));
            var tier = p.Drum(0, y, width, 160, sponge, icing);
            p.Inside(
                tier,
                () =>
                    p.Strokes(
                        icing,
                        44,
                        width / 40 + 1,
                        i =>
                        {
                            // Integer division gives 460 / 40 + 1 = 12 drips from x = -230 to 210.
                            // Since x stays within half the width, the square root stays real.
                            // Width 640 gives a middle drip of 320 * 0.36 = 115 plus up to 34,
                            // while its end drips keep only the random part.
                            float x = i * 40 - width / 2;
                            return $"M{x} {y + 160}v{-MathF.Sqrt(width * width / 4 - x * x) * 0.36f - p.Any(0, 34)}";
                        }
                    )
            );
            p.BothSides(() => p.Window(width * 0.27f, y - width * 0.15f + 22, 36, 54, arched: true));
            p.BothSides(() => p.Ball(width * 0.42f, y + 160, 22, Ink.Red));
            p.Pin(width * 0.3f, y + 160 - width * 0.12f);
        }
        p.Door(0, 14, Ink.Soil, 76, 112);
        p.Puff(0, 650, 80, 46, Ink.White);
        p.Curve(Ink.Green, 7, "M0 740q4 40 34 54");
        p.Ball(0, 714, 44, Ink.Red);
        p.Stands(720, 220, shadow: false);
    }

    public static void GingerbreadHouse(Pen p)
    {
        Ink dough = 0xC98548;
        var icing = p.Accent.Light(0.4f);
        p.Pin(-160, 4);
        p.Block(0, 0, 280, 160, 140, dough);
        p.GableRoof(0, 160, 280, 140, 150, icing, dough);
        // Follows the roof edge from its peak at 160 + 150 = 310 down to (152, 150), just past the
        // wall's half width of 140.
        p.BothSides(() => p.Strokes(Ink.White, 26, 9, i => $"M{i * 19} {310 - i * 20}v{-p.Any(1, 14)}"));
        p.BothSides(() =>
        {
            // Starts at 1 because index 0 would put both mirrored balls on the same spot at the
            // peak.
            for (int i = 1; i < 5; i++)
                p.Ball(i * 36, 312 - i * 38, 9, p.Accent);
            p.Window(90, 56, 42, 54, arched: true);
        });
        p.Ball(0, 210, 24, Ink.Pink);
        p.Door(0, 0, p.Accent);
    }

    public static void FlossTree(Pen p)
    {
        p.Pin(-28, 0);
        p.Line(Ink.White, 15, 0, 4, 0, 130);
        p.Strokes(Ink.Red, 5, 5, i => $"M-5 {14 + i * 20}l10 8");
        p.Foliage(0, 176, p.Any(72, 96), 76, p.Leaf);
        p.Tap(EffectType.Leaf, 0, 176, 120);
        p.Stands(60, 20);
        p.Huddles(0.65f);
    }

    public static void CandyCane(Pen p)
    {
        p.Curve(Ink.White, 24, "M0 8V160A36 36 0 0 1 -72 160");
        // The stripes are placed by hand along the white path, four on the stem and three round
        // the bend, so both strings must change together.
        p.Curve(
            Ink.Red,
            9,
            "M-8 20l16 10M-8 54l16 10M-8 88l16 10M-8 122l16 10M-8 158l14 14M-24 186l4 16M-52 182l-12 10"
        );
        p.Stands(40, 14);
    }

    public static void Gumdrops(Pen p)
    {
        p.Pin(0, 30);
        foreach (float x in Pen.Spread(-36, 36, 2))
            p.Dome(x, p.Any(4, 14), p.Any(56, 80), p.Any(50, 76), p.Accent);
        p.Strokes(Ink.White, 4, 12, _ => $"M{p.Any(-56, 56)} {p.Any(8, 40)}h.1");
    }

    public static void Jelly(Pen p)
    {
        var jelly = p.Accent.Light(0.15f);
        p.Drum(0, 10, 140, 6, Ink.White);
        p.Drum(0, 18, 120, 96, jelly, topWidth: 100);
        // Lines lean inward as the drum narrows: the first goes from x = -42 to -39, the last from
        // 30 to 27.
        p.Strokes(jelly.Light(0.4f), 5, 4, i => $"M{i * 24 - 42} 12l{3 - i * 2} 76");
        p.Puff(0, 122, 28, 16, Ink.White);
    }

    public static void Sprinkles(Pen p)
    {
        Patterns.Mottle(p, p.Tint(Ink.Pink));
        // The counter only repeats the batch. The accent is read once per pass, so eight strokes
        // share an ink, 32 strokes in all.
        for (int colour = 0; colour < 4; colour++)
            p.Strokes(p.Accent.Light(0.3f), 6, 8, _ => $"{Patterns.Somewhere(p)}l{p.Any(-11, 11)} {p.Any(5, 10)}");
    }
}
