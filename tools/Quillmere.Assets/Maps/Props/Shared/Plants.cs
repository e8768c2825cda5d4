/*
 * Draws trees, shrubs, flowers and stones from the pen's palette, mostly with sizes and positions
 * rolled on the pen so that copies differ. Oak, FruitTree and BlossomTree hand their colours to
 * Broadleaf, which, like Poplar and Pine, stands its leaves on Trunk. Parts go on from back to
 * front. What is drawn inside p.At is scaled there, while calls outside it, such as Tap and
 * Shadow, must multiply by size themselves.
 */
namespace Quillmere.Assets;

[Props]
public static class Plants
{
    public static void Oak(Pen p) => Broadleaf(p, p.Tint(p.Leaf), p.Any(0.85f, 1.2f), null);

    /// <summary>
    /// The tint colours the fruit here, whereas in Oak it colours the leaves.
    /// </summary>
    public static void FruitTree(Pen p) => Broadleaf(p, p.Leaf, p.Any(0.72f, 0.85f), p.Tint(Ink.Red));

    public static void BlossomTree(Pen p) => Broadleaf(p, p.Colour("blossom"), p.Any(0.8f, 1.05f), Ink.White);

    public static void Poplar(Pen p)
    {
        // This serves twice, as the crown's rise above 40 and as its vertical size, so a taller
        // crown still begins near the same level and hides the top of the 70-high trunk.
        float height = p.Any(105, 140);
        Trunk(p, 16, 70);
        p.Pin(34, 2);
        p.Foliage(0, 40 + height, 54, height, p.Leaf);
        p.Stands(50, 20);
        p.Huddles(0.7f);
    }

    public static void Birch(Pen p)
    {
        var leaf = p.Leaf.Light(0.15f);
        p.Curve(Ink.Cream, 14, "M0 5Q-6 80 3 170");
        p.Strokes(Ink.Iron, 3, 5, i => $"M{-7 + i % 2 * 5} {18 + i * 21}h5");
        p.Foliage(-26, 160, 48, 44, leaf.Dark(0.08f));
        p.Foliage(30, 178, 46, 44, leaf);
        p.Foliage(0, 228, 52, 52, leaf);
        p.Stands(60, 20);
        p.Huddles(0.65f);
    }

    public static void Pine(Pen p)
    {
        var needles = p.Colour("pine");
        // Scales the boughs but not the trunk. The lowest bough is raised by at most 42 * 1.25 =
        // 52.5, so the 60-high trunk still reaches it.
        float size = p.Any(0.8f, 1.25f);
        p.Pin(62 * size, 0);
        Trunk(p, 22, 60);
        for (int tier = 0; tier < 4; tier++)
        {
            // At size 1 the boughs narrow from 88 to 37 and climb by 52 while being 98 high, so a
            // later one covers the tip of the one below.
            float w = (88 - tier * 17) * size;
            float h = 98 * size;
            p.At(
                0,
                (42 + tier * 52) * size,
                () =>
                {
                    // The hem starts at -w, and its three waves add up to 2w across and 0 up,
                    // which lands it on w at the same height; the curve that closes the bough
                    // relies on that.
                    string hem = $"q{w / 3} -22 {w * 2 / 3} -8q{w / 3} -16 {w * 2 / 3} 0q{w / 3} -14 {w * 2 / 3} 8";
                    var bough = p.Shape(
                        needles.Light(tier * 0.05f),
                        $"M0 {h}Q{-w * 0.4f} {h * 0.4f} {-w} 6{hem}Q{w * 0.4f} {h * 0.4f} 0 {h}z"
                    );
                    p.Inside(
                        bough,
                        () =>
                        {
                            // Snow goes on before the shade, so that its right side is darkened
                            // too.
                            if (p.Has("snow"))
                                p.Puff(-8, h * 0.62f, w, h * 0.5f, p.Colour("snow"));
                            p.Poly(Ink.Shade.Alpha(0.17f), 0, h, w * 0.3f, -20, w, -20, w, h);
                        }
                    );
                }
            );
        }
        p.Tap(EffectType.Leaf, 0, 150 * size, 110);
        p.Shadow(14, 0, 78 * size, 24);
        p.Stands(60, 24);
        p.Huddles(0.6f);
    }

    public static void Palm(Pen p)
    {
        var (lean, height, leaf) = (p.Any(-55, 55), p.Any(190, 270), p.Leaf);
        p.Pin(30, 0);
        p.Shape(0xB98A58, $"M-14 0Q-14 {height * 0.6f} {lean - 7} {height}h14Q10 {height * 0.6f} 14 0q-14 -8 -28 0z");
        // The squared term makes the rings follow the trunk's bend: with a lean of 50 the last one
        // moves 33 sideways at 7/8 of the height, before the -9 that sets its 16-wide arc across
        // the trunk.
        p.Strokes(0x96693F, 3, 7, i => $"M{lean * MathF.Pow((i + 1) / 8.6f, 2) - 9} {height * (i + 1) / 8}q8 -5 16 0");
        foreach (var (i, turn) in new[] { 62f, -28, 30, -2 }.Index())
        {
            // The first two turns are darker because the later fronds are painted over them.
            var ink = i < 2 ? leaf.Dark(0.14f) : leaf.Light(i * 0.04f);
            p.At(
                lean,
                height,
                () =>
                    p.BothSides(() =>
                        p.At(
                            0,
                            0,
                            () =>
                            {
                                p.Shape(ink, "M0 0Q55 52 116 -16L92 -4L88 -14L70 2L62 -9L46 5L38 -6z");
                                p.Curve(ink.Light(0.25f), 2, "M4 2Q55 32 104 -6");
                            },
                            p.Any(0.85f, 1.05f),
                            turn + p.Any(-8, 8)
                        )
                    )
            );
        }
        p.Curve(0x7A5230, 19, $"M{lean - 9} {height - 10}h.1m18 -3h.1");
        p.Tap(EffectType.Leaf, lean, height, 130);
        p.Shadow(lean + 20, 0, 80, 20);
        p.Stands(44, 18);
        p.Huddles(0.5f);
    }

    public static void Bush(Pen p)
    {
        var (leaf, size) = (p.Leaf, p.Any(42, 60));
        p.Pin(p.Any(-30, 30), size * 0.72f);
        p.Foliage(size * 0.6f, size * 0.42f, size * 0.6f, size * 0.48f, leaf.Dark(0.08f));
        p.Foliage(-8, size * 0.55f, size, size * 0.64f, leaf);
        // Positions are fractions of size, so the blossoms stay on the bush whatever was rolled;
        // under snow there are none.
        if (p.Chance(0.5f) && !p.Has("snow"))
            p.Strokes(p.Bloom, 9, 7, _ => $"M{p.Any(-0.8f, 0.7f) * size} {p.Any(0.3f, 0.95f) * size}h.1");
        p.Tap(EffectType.Leaf, 0, 30, 90);
        p.Huddles(0.9f);
    }

    /// <summary>A bush full enough to serve as a cover.</summary>
    public static void Thicket(Pen p)
    {
        var leaf = p.Leaf;
        p.Box(0, 0, 112, 96, leaf.Dark(0.2f), 22);
        p.Foliage(0, 62, 66, 54, leaf);
        p.Foliage(-30, 26, 40, 32, leaf);
        p.Foliage(32, 24, 38, 30, leaf.Dark(0.06f));
        p.Strokes(p.Bloom, 8, 7, _ => $"M{p.Any(-48, 48)} {p.Any(20, 95)}h.1");
    }

    public static void Flowers(Pen p)
    {
        var (bloom, leaf) = (p.Tint(p.Bloom), p.Leaf);
        foreach (float x in Pen.Spread(-22, 22, 3 + p.Dice.Below(2)))
        {
            float y = p.Any(20, 40);
            // Stems are rooted at 0.6 of their final x, so they fan out from a narrow foot.
            p.Curve(leaf.Dark(0.1f), 3, $"M{x * 0.6f} 0L{x} {y}M{x * 0.6f} 2l8 11");
            p.Puff(x, y, 9, 9, bloom, 5);
            p.Dot(x, y, 3, Ink.Gold);
        }
        p.NoShadow();
    }

    public static void FlowerBed(Pen p)
    {
        var (leaf, width) = (p.Leaf, p.Any(80, 115));
        p.Drum(0, 20, width * 2, 10, p.Stone, Ink.Soil);
        p.Pin(p.Any(-40, 40), 52);
        p.Puff(0, 38, width * 0.9f, width * 0.3f, leaf, 14);
        // p.Bloom is listed twice, so 20 of the 30 flowers use it and 10 are cream.
        foreach (var bloom in new[] { p.Bloom, p.Bloom, Ink.Cream })
            p.Strokes(bloom, 11, 10, _ => $"M{p.Any(-0.72f, 0.72f) * width} {38 + p.Any(-0.18f, 0.24f) * width}h.1");
        p.NoShadow();
    }

    public static void Tuft(Pen p)
    {
        p.Shape(p.Leaf, "M-16 0Q-18 16 -27 26Q-12 22 -8 10Q-8 28 -1 40Q6 26 6 10Q12 24 25 29Q17 16 16 0z");
        p.NoShadow();
    }

    public static void Reeds(Pen p)
    {
        var leaf = p.Leaf;
        foreach (float x in Pen.Spread(-22, 22, 5))
        {
            float y = p.Any(44, 80);
            p.Curve(leaf.Dark(p.Any(0, 0.25f)), 4, $"M{x * 0.6f} 0Q{x * 0.7f} {y / 2} {x * 1.2f} {y}");
            if (p.Chance(0.6f))
                p.Line(Ink.Soil, 8, x * 1.1f, y - 14, x * 1.2f, y);
        }
        p.NoShadow();
    }

    public static void LilyPads(Pen p) =>
        p.OnGround(() =>
        {
            foreach (float x in Pen.Spread(-34, 34, 3))
                p.At(x, p.Any(-16, 16), () => p.Shape(p.Leaf, "M0 0L20 6A22 12 0 1 1 21 -3z"), p.Any(0.7f, 1.1f));
            p.Star(0, 10, 12, Ink.Pink.Light(), 7, 0.6f);
            p.Dot(0, 10, 3.5f, Ink.Gold);
            p.Tap(EffectType.Water, 0, 0, 110);
        });

    public static void Boulder(Pen p)
    {
        var (stone, size) = (p.Tint(p.Stone), p.Any(0.6f, 1.15f));
        // This lies outside p.At, so it is scaled by hand to stay on the drawn stone.
        p.Pin(-34 * size, 26 * size);
        p.At(
            0,
            0,
            () =>
            {
                p.Shape(stone.Dark(0.22f), "M-52 4L-44 42L-14 66L26 60L52 28L54 2Q0 -10 -52 4z");
                p.Poly(stone.Dark(0.06f), -52, 4, -44, 42, -14, 66, 26, 60, 18, 30, 8, -3);
                p.Poly(p.Has("snow") ? p.Colour("snow") : stone.Light(0.2f), -44, 42, -14, 66, 26, 60, 18, 38, -16, 34);
                p.Dome(56, -2, 30, 18, stone.Dark(0.1f));
            },
            size
        );
    }

    public static void Stump(Pen p)
    {
        var wood = p.Wood;
        p.Drum(0, 4, 54, 28, wood.Dark(0.1f), wood.Light(0.5f), 44);
        p.Ring(0, 32, 11, 4, 2, wood);
        p.Pin(0, 30);
    }

    /// <summary>
    /// Lays down the whole trunk in bark, then a darker strip over its right side. The foot flares
    /// 7 past either side, so a width of 26 stands 40 wide. The top is cut flat, so callers paint
    /// foliage over it.
    /// </summary>
    private static void Trunk(Pen p, float width, float height)
    {
        var (bark, half) = (p.Colour("bark"), width / 2);
        p.Shape(bark, $"M{-half - 7} 0Q{-half} 10 {-half} {height}h{width}Q{half} 10 {half + 7} 0Q0 -7 {-half - 7} 0z");
        p.Shape(bark.Dark(), $"M{half * 0.2f} -3V{height}H{half}Q{half} 10 {half + 7} 0z");
    }

    private static void Broadleaf(Pen p, Ink leaf, float size, Ink? fruit)
    {
        p.Pin(-32 * size, 2);
        p.At(
            0,
            0,
            () =>
            {
                Trunk(p, 26, 120);
                p.Curve(p.Colour("bark"), 11, "M0 62L-38 112M2 74L40 120");
                p.Foliage(p.Any(-10, 10), 205, 84, 68, leaf);
                p.Foliage(54, 146, 62, 52, leaf.Dark(0.07f));
                if (p.Chance(0.4f))
                    p.Pin(-26, 168);
                p.Foliage(-46, 140, 68, 52, leaf);
                // The upper limit drops by 14 for each step away from the middle, from 228 at i =
                // 5 to 158 at i = 0, so the fruit keeps to the rounded crown. A null fruit, as Oak
                // passes, skips this.
                if (fruit is { } ink)
                    p.Strokes(ink, 14, 12, i => $"M{-84 + i * 15} {p.Any(125, 235 - Math.Abs(i - 5.5f) * 14)}h.1");
            },
            size
        );
        p.Tap(EffectType.Leaf, 0, 170 * size, 150 * size);
        p.Shadow(18, 0, 96 * size, 28 * size);
        p.Stands(60, 24);
        p.Huddles(0.62f);
    }
}
