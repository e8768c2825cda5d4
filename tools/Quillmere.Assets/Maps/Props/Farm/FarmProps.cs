/*
 * Draws farm buildings, crops and yard pieces, each by a static method that turns one Pen into a
 * finished prop. Nothing is kept between calls, so a value used by several shapes, such as a
 * height or a wall colour, is read from the pen once and held in a local. Paint order carries the
 * depth: bodies come first, then openings, then whatever stands in front. Moving parts are drawn
 * in a callback whose origin is the pivot. Sizes are mostly literal and tied to one another, so
 * moving one corner often means moving its neighbours.
 */
namespace Quillmere.Assets;

[Props("farm")]
public static class FarmProps
{
    public static void Barn(Pen p)
    {
        // The cast makes roof an Ink rather than an int, which the Light and Dark calls below
        // need.
        var (paint, roof) = (p.Tint(0xCC4B42), (Ink)0x6A6580);
        p.Pin(-285, 4);
        p.Block(0, 0, 520, 250, 260, paint);
        // Each back corner of the three roof planes is its front corner plus (110, 130), so (0,
        // 490) pairs with (110, 620). Neighbouring planes repeat the same corners and must be
        // changed together.
        p.Poly(roof.Light(0.2f), -170, 410, 0, 490, 110, 620, -60, 540);
        p.Poly(roof, 0, 490, 170, 410, 280, 540, 110, 620);
        p.Poly(roof.Dark(), 170, 410, 276, 240, 386, 370, 280, 540);
        // Both segments run parallel to the roof's front edge: (170, -80) for the upper slope and
        // (106, -170) for the steep one. Each line starts (18, 21) further back, close to the
        // direction of the roof's depth.
        p.Strokes(roof.Dark(0.3f), 3, 5, i => $"M{18 + i * 18} {512 + i * 21}l170 -80l106 -170");
        var front = p.Poly(paint, -260, 0, 260, 0, 260, 250, 166, 404, 0, 482, -166, 404, -260, 250);
        // The planks fill a plain 520 by 490 rectangle, so Inside is needed to keep them off the
        // corners cut away by the sloping front.
        p.Inside(front, () => p.Planks(0, 0, 520, 490, paint, 30));
        p.Line(Ink.Cream, 16, -274, 240, -170, 410, 0, 490, 170, 410, 274, 240);
        p.Box(0, 0, 150, 200, Ink.Coal.To(Ink.Soil));
        p.Picture("horse|cow|donkey", 0, 0, 140);
        // After z the path is back at (80, 5), so l110 195 draws one diagonal to (190, 200) and
        // the next subpath draws the other. H0 carries the top bar to the middle, where it meets
        // its mirrored half.
        p.BothSides(() => p.Curve(Ink.Cream, 10, "M80 5h110v195h-110zl110 195M190 5L80 200H0"));
        p.Box(0, 280, 124, 116, Ink.Cream, 4);
        p.Box(0, 290, 104, 96, Ink.Coal);
        p.Pin(0, 296);
        p.Puff(0, 292, 58, 16, Ink.Straw);
        p.Stands(600, 130);
    }

    public static void Silo(Pen p)
    {
        var wall = p.Tint(Ink.Steel.Light(0.3f));
        p.Pin(100, 0);
        p.Drum(0, 20, 170, 420, wall);
        p.Strokes(wall.Dark(0.15f), 4, 6, i => $"M-84 {80 + i * 62}q84 -56 168 0");
        p.Dome(0, 440, 180, 90, p.Roof);
        // Each piece is a rung with 22 of rail on both sides. Eighteen of them stack without gaps
        // from y = 4 to 400.
        p.Strokes(Ink.Iron, 3, 18, i => $"M-44 {4 + i * 22}v22h26v-22");
    }

    public static void Windmill(Pen p)
    {
        var wall = p.Tint(Ink.Cream);
        p.Pin(165, 0);
        p.Drum(0, 36, 290, 420, wall, topWidth: 170);
        p.Bricks(0, 60, 190, 340, wall);
        p.Dome(0, 450, 200, 120, p.Roof);
        p.Door(0, -10, p.Accent.Dark(0.1f));
        p.Window(0, 190, 40, 54, arched: true);
        p.Moving(
            MapMotion.Spin,
            0,
            470,
            14,
            sails =>
            {
                // Spread includes both ends, giving 25, 115, 205 and 295 degrees. The last value
                // stops 90 short of a full turn so that no sail is drawn twice. Shapes go to
                // sails, not p, or they would stay out of the spin.
                foreach (float turn in Pen.Spread(25, 295, 4))
                    sails.At(
                        0,
                        0,
                        () =>
                        {
                            sails.Box(34, 70, 66, 230, Ink.Cream.Alpha(0.92f));
                            // Seven bars end at 70 + 6 * 38.3 = 299.8, the tip of the 230 long
                            // cloth that starts at 70.
                            sails.Strokes(Ink.Soil.Light(), 3, 7, i => $"M0 {70 + i * 38.3f}h67");
                            sails.Line(Ink.Soil, 10, 0, 0, 0, 306);
                        },
                        turn: turn
                    );
                sails.Ball(0, 0, 20, Ink.Soil);
            }
        );
        p.Stands(300, 80);
    }

    public static void Haystack(Pen p)
    {
        p.Shape(Ink.Straw.Light(0.15f).To(Ink.Straw.Dark(0.12f)), "M-70 2Q-78 118 0 128Q78 118 70 2Q0 -12 -70 2z");
        p.Strokes(Ink.Straw.Dark(0.2f), 3, 16, _ => $"M{p.Any(-52, 52)} {p.Any(8, 86)}l{p.Any(-4, 4)} 15");
        p.Tap(EffectType.Leaf, 0, 60, 110);
    }

    public static void Bales(Pen p)
    {
        p.Pin(-62, 40);
        // The upper bale comes last to cover the two below, and its y of 50 clears their height of
        // 46.
        foreach (var (x, y) in new[] { (-46, 0), (46, 0), (14, 50) })
        {
            p.Block(x, y, 88, 46, 40, Ink.Straw);
            p.Curve(Ink.Straw.Dark(0.25f), 3, $"M{x - 22} {y}v46l16 19M{x + 22} {y}v46l16 19");
        }
    }

    public static void Wheat(Pen p)
    {
        var straw = Ink.Straw.Dark(p.Any(0, 0.08f));
        if (p.Chance(0.1f))
            p.Pin(0, 26);
        p.Strokes(straw.Dark(0.15f), 3, 8, i => $"M{i * 13 - 46} 0l{i - 3} 44");
        // A stalk's tip is at i * 13 - 46 + i - 3, which equals i * 14 - 49, so each ear sits on
        // its own stalk. Changing either formula alone separates them.
        p.Strokes(straw.Light(0.3f), 9, 8, i => $"M{i * 14 - 49} {p.Any(38, 50)}l2 17");
        p.NoShadow();
    }

    /// <summary>One plant of a row, bearing the goods.</summary>
    public static void Crop(Pen p)
    {
        var leaf = p.Leaf;
        if (p.Chance(0.15f))
            p.Pin(10, 12);
        p.Foliage(0, 18, 36, 24, leaf);
        // With no goods set the plant stays bare and the chance isn't rolled; otherwise about
        // three plants in four bear fruit.
        if (p.Goods is { } fruit && p.Chance(0.75f))
            p.Picture(fruit, p.Any(-10, 10), 0, 42);
    }

    public static void TallFlower(Pen p)
    {
        // The height is rolled once because the stem, petals and centre all have to meet at it.
        var (leaf, height) = (p.Leaf, p.Any(76, 104));
        if (p.Chance(0.12f))
            p.Pin(26, 4);
        p.Line(leaf.Dark(), 5, 0, 0, 0, height);
        p.BothSides(() => p.Shape(leaf, "M0 28Q10 54 32 44Q22 22 0 28z"));
        p.Star(0, height, 29, p.Tint(Ink.Gold), 12, 0.66f);
        p.Dot(0, height, 13, Ink.Soil.Dark());
        p.NoShadow();
    }

    public static void Scarecrow(Pen p)
    {
        p.Line(p.Wood, 7, 0, 0, 0, 120);
        p.Line(Ink.Straw, 9, -58, 98, 58, 98);
        p.Shape(p.Accent, "M-46 108H46V88H20L24 44L8 52L0 42L-10 52L-24 44L-20 88H-46z");
        p.Dot(0, 126, 18, 0xE2C795);
        p.Curve(Ink.Coal, 3, "M-7 128h.1M7 128h.1M-7 119q7 -5 14 0");
        p.At(0, 127, () => Clothes.SunHat(p));
        p.Pin(44, 104);
    }

    public static void Coop(Pen p)
    {
        var wall = p.Wall;
        p.Curve(p.Wood.Dark(), 9, "M-60 0v50M60 0v50");
        p.Pin(30, 0);
        p.Block(0, 46, 150, 90, 70, wall);
        p.Planks(0, 46, 150, 90, wall);
        p.GableRoof(0, 136, 150, 70, 56, p.Roof, wall);
        p.Arch(-14, 50, 48, 62, Ink.Coal);
        // The ramp's top edge runs from -38 to 10, exactly the width of the 48 wide arch centred
        // on -14.
        p.Poly(p.Wood.Light(), -38, 52, 10, 52, -34, -10, -86, -10);
    }

    public static void Trough(Pen p)
    {
        p.Pin(20, 26);
        p.Block(0, 0, 130, 32, 36, p.Wood, p.Water);
        p.Tap(EffectType.Water, 0, 30, 80);
    }

    public static void Hive(Pen p)
    {
        var paint = p.Wall;
        p.Curve(p.Wood, 6, "M-22 0v20M22 0v20");
        p.Block(0, 16, 60, 58, 30, paint);
        p.Curve(paint.Dark(), 3, "M-30 36h60M-30 55h60M-8 24h16");
        p.Block(0, 74, 70, 8, 34, p.Roof);
        p.Pin(6, 86);
    }

    public static void Mud(Pen p) =>
        p.OnGround(() =>
        {
            p.Blob(0, 0, 150, 60, Ink.Soil);
            p.Blob(-10, 0, 100, 34, Ink.Soil.Dark(0.14f));
        });

    public static void Greenhouse(Pen p)
    {
        var glass = p.Colour("glass").Light(0.4f);
        p.Block(0, 0, 340, 140, 130, glass);
        foreach (float x in Pen.Spread(-126, 126, 4))
            p.Put("planter", x, 14, 0.9f);
        // This see-through pane must follow the planters, so that they show through the glass
        // instead of standing before it.
        p.Box(0, 0, 340, 140, glass.Alpha(0.35f));
        p.Poly(glass.Dark(0.2f), 170, 140, 224, 205, 198, 240);
        p.Poly(glass.Light(), -170, 140, 170, 140, 198, 240, -142, 240);
        // The bars stand 68 apart from -170 to 170, and l28 100 matches the slant of the roof pane
        // from (170, 140) to (198, 240).
        p.Strokes(Ink.White, 6, 6, i => $"M{i * 68 - 170} 0v140l28 100");
        p.Curve(Ink.White, 7, "M-170 140h340M-142 240h340");
        p.Box(0, 0, 346, 24, Ink.Clay);
    }
}
