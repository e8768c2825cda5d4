/*
 * Draws jungle props, one to a method, each in its own coordinates, with x running either side of
 * the middle and y rising from the ground at 0. Later calls paint over earlier ones, so the order
 * within a method decides what is hidden. The class holds no state: variety comes from the pen's
 * dice and palette, and a random size is kept in a local when several parts must agree on it.
 * Walkway differs in running from the origin to the pen's Span, at heights that match Treehouse.
 */
namespace Quillmere.Assets;

[Props("jungle")]
public static class JungleProps
{
    public static void StepTemple(Pen p)
    {
        var stone = p.Tint(p.Stone);
        for (int tier = 0; tier < 5; tier++)
        {
            // Tiers rise 104 apart and are 96 high, each 150 narrower than the last: tier 0 is 940
            // wide at 0, tier 4 is 340 wide at 416, so its top at 512 sits just under the chamber
            // at 520.
            var (y, width) = (tier * 104, 940 - tier * 150);
            p.Block(0, y, width, 96, 110 - tier * 8, stone.Dark(0.1f - tier * 0.02f));
            p.Bricks(0, y, width, 96, stone.Dark(0.1f));
            // Whole-number division fits one carving to each 60 of width: 15 on the lowest tier, 5
            // on the highest.
            p.Strokes(stone.Dark(0.3f), 4, width / 60, i => $"M{i * 60 - width / 2 + 18} {y + 62}v18h24v-18h-12");
            p.Puff(p.Any(-0.45f, 0.45f) * width, y + 92, 56, 22, p.Leaf);
            p.Pin((tier % 2 * 2 - 1) * (width / 2 - 30), y + 100);
        }
        p.Poly(stone.Light(0.3f), -120, -10, 120, -10, 76, 520, -76, 520);
        // Each step starts 1.8 further in and is 3.6 shorter, which keeps it centred and inside
        // the narrowing stair: step 23 starts at -70.6 and is 141.2 long.
        p.Strokes(stone.Dark(0.2f), 5, 24, i => $"M{-112 + i * 1.8f} {i * 22}h{224 - i * 3.6f}");
        p.Block(0, 520, 230, 140, 60, stone);
        p.Box(0, 520, 80, 104, Ink.Coal);
        p.Block(0, 656, 270, 30, 66, Ink.Clay);
        p.Star(10, 730, 44, Ink.Gold, 10, 0.7f);
        p.Put("@walk:explorer", -20, 190);
        p.Stands(960, 90);
    }

    public static void Idol(Pen p)
    {
        var stone = p.Stone;
        p.Pin(-74, 0);
        p.Block(0, 0, 120, 170, 50, stone);
        p.Block(0, 166, 144, 26, 54, stone.Dark(0.1f));
        p.BothSides(() =>
        {
            p.Box(28, 104, 36, 28, stone.Dark(0.35f), 6);
            p.Dot(28, 118, 7, Ink.Gold);
        });
        p.Box(0, 70, 26, 44, stone.Light(), 4);
        p.Box(0, 26, 74, 26, stone.Dark(0.45f), 8);
        p.Puff(-34, 196, 44, 18, p.Leaf);
        p.Curve(p.Leaf, 6, "M-56 190q-12 -40 2 -70");
    }

    public static void Ruin(Pen p)
    {
        var stone = p.Stone;
        p.Pin(0, 0);
        // The two inner columns need 5 courses, since 5 times 36 is the 180 at which the lintel
        // lies. Only the outer ones may stop short, the last at 1 to 3.
        foreach (var (x, courses) in new[] { (-130, 2), (-70, 5), (70, 5), (130, 1 + p.Dice.Below(3)) })
        {
            for (int course = 0; course < courses; course++)
                p.Block(x + p.Any(-4, 4), course * 36, 60, 34, 36, stone.Dark(p.Any(0, 0.14f)));
        }
        p.Block(0, 180, 220, 36, 40, stone);
        p.Puff(50, 222, 60, 20, p.Leaf);
        p.Curve(p.Leaf, 5, "M20 210q-10 -40 4 -76M96 210q12 -50 0 -110");
    }

    public static void Kapok(Pen p)
    {
        var (bark, leaf, height) = (p.Colour("bark"), p.Leaf, p.Any(230, 310));
        p.Pin(-52, 0);
        p.Shape(bark, $"M-56 0Q-14 30 -16 {height}H16Q14 30 56 0L16 8L0 -8L-18 8z");
        p.Strokes(leaf.Dark(), 4, 4, i => $"M{i * 58 - 90} {height}q10 -40 0 {-p.Any(70, 140)}");
        p.Foliage(-70, height, 80, 50, leaf.Dark(0.08f));
        p.Foliage(72, height + 6, 80, 50, leaf.Dark(0.08f));
        p.Foliage(0, height + 48, 110, 62, leaf);
        p.Tap(EffectType.Leaf, 0, height + 30, 150);
        p.Stands(90, 24);
        p.Huddles(0.55f);
    }

    public static void BigLeaves(Pen p)
    {
        var leaf = p.Leaf;
        p.Pin(p.Any(-20, 20), 44);
        // The most upright leaf comes first and the widest turned last, so the outer leaves lie
        // over the middle one. All turn about the same base at the origin.
        foreach (float turn in new[] { 4f, -40, 44, -74, 76 })
            p.At(
                0,
                0,
                () =>
                {
                    p.Shape(leaf.Dark(p.Any(0, 0.2f)), "M0 16C-50 30 -30 100 0 124C30 100 50 30 0 16z");
                    p.Curve(leaf.Light(0.35f), 2.5f, "M0 0V110M-20 62L0 44L20 62M-15 88L0 72L15 88");
                },
                p.Any(0.7f, 1),
                turn
            );
        if (p.Chance(0.5f))
            p.Star(0, 40, 20, p.Bloom, 6, 0.5f);
        p.Huddles(0.8f);
    }

    public static void Treehouse(Pen p)
    {
        var (bark, wood) = (p.Colour("bark"), p.Wood);
        p.Pin(-76, 0);
        p.Shape(bark, "M-90 0Q-34 50 -36 520H36Q34 50 90 0Q0 -20 -90 0z");
        foreach (var (x, y) in new[] { (-150, 540), (150, 550), (0, 610) })
            p.Foliage(x, y, 150, 90, p.Leaf);
        p.Curve(wood.Dark(), 10, "M-30 130L-150 220M30 130L150 220");
        p.Put("round-hut", -10, 240, 0.9f);
        p.Put("@wave|@point|@wave:kid", 140, 236, 0.9f);
        p.Box(0, 218, 380, 20, wood, 6);
        // Post 8 gets no rail, because a further 46 from 184 would run past the deck's end at 190.
        p.Strokes(wood.Light(), 5, 9, i => $"M{i * 46 - 184} 238v38h{(i < 8 ? 46 : 0)}");
        p.Strokes(Ink.Straw, 4, 9, i => $"M86 {i * 24}v24h36v-24");
        p.Stands(200, 50);
    }

    /// <summary>A length of rope bridge, as high as a treehouse's floor.</summary>
    public static void Walkway(Pen p)
    {
        var to = p.Span;
        p.Curve(p.Wood, 16, $"M0 228q{to.X / 2} {to.Y / 2 - 70} {to.X} {to.Y}");
        p.Put("@walk|@run:kid", to.X / 2, to.Y / 2 + 198);
        p.Curve(Ink.Straw, 4, $"M0 276q{to.X / 2} {to.Y / 2 - 70} {to.X} {to.Y}");
        // This is the deck's own curve worked out at t = i / 12. A control point 70 lower gives a
        // sag of 140t(1 - t), or 35 in the middle, so each post starts on the deck and ends 48
        // higher on the handrail. Dividing by 12f keeps the fraction, which whole numbers would
        // round down to 0.
        p.Strokes(Ink.Straw, 3, 13, i => $"M{to.X * i / 12} {228 + to.Y * i / 12 - 140 * i / 12f * (1 - i / 12f)}v48");
        p.NoShadow();
    }

    public static void FireMountain(Pen p)
    {
        Ink rock = 0x7C6270;
        var slope = p.Shape(
            rock.Light(0.1f).To(rock.Dark(0.1f)),
            "M-620 20Q-260 200 -130 600H130Q260 200 620 20Q0 -80 -620 20z"
        );
        // The shading polygon reaches x 700 and y -60, well outside the outline, so it has to be
        // clipped to the slope.
        p.Inside(
            slope,
            () =>
            {
                p.Poly(Ink.Shade.Alpha(0.2f), 60, 600, 120, 300, 240, -60, 700, -60, 300, 600);
                p.Curve(
                    Ink.Orange.Shining(),
                    34,
                    "M-70 600Q-80 460 -150 380T-230 190M30 600Q50 480 10 400T40 250M100 600q10 -80 50 -130"
                );
                p.Curve(Ink.Lamplight, 10, "M-70 600Q-80 460 -150 380M30 600Q50 480 10 400");
            }
        );
        p.Oval(0, 600, 132, 32, Ink.Red.Shining());
        p.Oval(0, 598, 100, 19, Ink.Lamplight);
        p.Moving(MapMotion.Drift, 0, 680, 5, smoke => smoke.Puff(0, 0, 120, 70, Ink.Steel.Alpha(0.85f)), 60, 160);
        p.Stands(1200, 160, shadow: false);
    }

    public static void Longneck(Pen p)
    {
        var skin = p.Accent.Light(0.1f);
        p.Curve(skin.Dark(), 44, "M-40 110V26M120 110V26");
        p.Shape(
            skin,
            "M-120 150Q-170 260 -176 400H-130Q-110 260 -40 230Q90 270 170 170Q240 110 340 130Q240 60 140 84Q-60 50 -120 150z"
        );
        p.Curve(skin, 48, "M-70 120V22M90 120V22");
        p.Oval(-178, 408, 52, 30, skin);
        p.Curve(Ink.Coal, 4, "M-186 418v3M-220 400q16 -8 32 -2");
        // The marks follow the back as it falls towards the tail, with the odd ones 26 lower: y is
        // 206, 177, 194, 153, 158.
        p.Strokes(skin.Dark(0.14f), 24, 5, i => $"M{i * 40 - 40} {206 - i * i * 3 - i % 2 * 26}h6");
        p.Pin(30, 234);
    }

    public static void Plateback(Pen p)
    {
        var (skin, plates) = (p.Accent.Light(0.15f), p.Accent);
        // Plates are drawn before the body so that it hides their feet. Their height follows a
        // parabola with its top of 148 at x 10, falling to about 79 at x 130, and the turn of -x /
        // 4 fans them outward.
        foreach (float x in Pen.Spread(-70, 130, 6))
            p.At(
                x,
                148 - (x - 10) * (x - 10) / 210,
                () => p.Poly(plates, -20, -14, -22, 16, 0, 44, 22, 16, 20, -14),
                turn: -x / 4
            );
        p.Curve(skin.Dark(), 30, "M-30 60V18M84 60V18");
        p.Shape(
            skin,
            "M-180 50Q-176 90 -120 84Q0 220 130 96Q180 66 240 84Q180 30 90 44Q-20 24 -110 46Q-160 30 -180 50z"
        );
        p.Curve(skin, 34, "M-54 66V16M60 66V16");
        p.Curve(Ink.Coal, 4, "M-152 68v3M-172 52q12 -6 24 -2");
    }

    public static void Clutch(Pen p)
    {
        p.Oval(0, 12, 70, 22, Ink.Straw.Dark(0.25f));
        foreach (float x in Pen.Spread(-34, 34, 3))
        {
            p.Oval(x, 36, 19, 26, p.Wall.Light());
            p.Curve(p.Accent, 6, $"M{x - 5} 46h.1m11 -10h.1");
        }
        p.Pin(56, 10);
        // Drawn after the eggs so that the nest's rim covers their bottoms.
        p.Curve(Ink.Straw, 13, "M-66 16Q0 -8 66 16");
    }

    public static void Ribcage(Pen p)
    {
        p.Pin(0, 0);
        // The rib at i 2 is the tallest, at 112. Each place away from it loses 14, down to 70 at i
        // 5.
        p.Strokes(
            Ink.Cream,
            11,
            6,
            i => $"M{i * 34 - 90} 0q-26 {70 - Math.Abs(i - 2) * 10} 14 {112 - Math.Abs(i - 2) * 14}"
        );
        p.Curve(Ink.Cream.Dark(0.08f), 15, "M-130 50Q-20 170 170 10");
    }
}
