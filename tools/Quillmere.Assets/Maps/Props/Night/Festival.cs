/*
 * Draws festival props, many of them built from three private parts: Hall paints a wall 132 high
 * with screens, Eaves lays a roof, and Lantern hangs a paper light. Pagoda and TeaHouse call Hall
 * then Eaves for each storey from the bottom up, so that a roof covers the top of its wall and the
 * next wall covers the ridge beneath it. Hall and Lantern read IsDark, so the same prop lights up
 * in the dark. Lanterns runs from the origin to the pen's Span.
 */
namespace Quillmere.Assets;

[Props("night")]
public static class Festival
{
    public static void Pagoda(Pen p)
    {
        var (wall, roof) = (p.Tint(Ink.Red), p.Roof);
        p.Block(0, 0, 460, 40, 60, p.Stone);
        // Storeys are 180 apart while a roof ends 196 above its own floor, so the next wall hides
        // 16 of it and no gap shows.
        for (int storey = 0; storey < 4; storey++)
        {
            var (y, width) = (40 + storey * 180, 340 - storey * 56);
            Hall(p, y, width, wall, 3);
            p.Pin(width / 2 - 10, y);
            Eaves(p, y + 126, width + 150, 70, roof);
        }
        p.Strokes(Ink.Gold.Shining(), 9, 4, i => $"M0 770v110M{i * 4 - 20} {796 + i * 18}h{40 - i * 8}");
        p.Steps(0, -10, 180, 3, p.Stone);
    }

    public static void TeaHouse(Pen p)
    {
        var (wall, roof, width) = (p.Wood.Dark(0.1f), p.Roof, p.Any(290, 350));
        p.Block(0, 0, width, 140, 90, wall);
        Hall(p, 0, width, wall, 4);
        p.Put("@wave|@stand|@talk ?0.6", p.Any(-80, 80), -2);
        Eaves(p, 140, width + 70, 56, roof);
        if (p.Chance(0.6f))
        {
            Hall(p, 190, width - 90, wall, 3);
            p.Pin(width / 2 - 40, 184);
            Eaves(p, 312, width, 80, roof);
        }
        p.BothSides(() => Lantern(p, width / 2 + 10, 100));
        p.Stands(width + 60, 50);
    }

    public static void Gateway(Pen p)
    {
        var paint = p.Tint(Ink.Red);
        p.BothSides(() =>
        {
            p.Drum(170, 6, 40, 320, paint);
            p.Drum(170, 4, 56, 40, p.Stone);
            Lantern(p, 90, 216);
        });
        p.Box(0, 256, 430, 28, paint, 3);
        p.Box(0, 280, 70, 50, Ink.Gold, 4);
        Eaves(p, 326, 520, 60, p.Roof);
        p.Pin(-216, 0);
        p.NoShadow();
    }

    public static void NoodleStall(Pen p)
    {
        var cloth = p.Accent;
        p.OnGround(() => p.Glow(0, -20, 210, 100, Ink.Lamplight.Alpha(0.35f)));
        p.Box(0, 50, 220, 140, Ink.Lamplight.Mix(Ink.Orange, 0.35f));
        // The cook comes before the counter, which is 56 high and hides the legs.
        p.Put("@hold:cook|@wave:cook", p.Any(-40, 40), 20);
        p.Curve(p.Wood.Dark(), 9, "M-112 0V190M112 0V190");
        p.Block(-2, 0, 236, 56, 20, p.Wood);
        p.Planks(-2, 0, 236, 56, p.Wood);
        // Chosen once, so that both pictures show the same dish.
        string dish = p.Choose("$meal");
        p.Picture(dish, -80, 58, 40);
        p.Picture(dish, -36, 58, 40);
        p.Pin(62, 56);
        foreach (float x in Pen.Spread(-92, 92, 5))
            p.Box(x, 158, 43, 36, cloth.Shining(), 3);
        Eaves(p, 190, 290, 46, cloth.Dark(0.2f));
        p.BothSides(() => Lantern(p, 132, 150));
    }

    /// <summary>A length of lanterns on a string.</summary>
    public static void Lanterns(Pen p)
    {
        const float Height = 220;
        var to = p.Span;
        p.Curve(p.Wood.Dark(), 7, $"M0 0v{Height}M{to.X} {to.Y}v{Height}");
        p.Curve(Ink.Cream, 2, $"M0 {Height}q{to.X / 2} {to.Y / 2 - 60} {to.X} {to.Y}");
        // One lantern goes to each 76 of length, and at least one to a short string: a length of
        // 300 gives 3. Its height follows the string's curve, whose sag of 120t(1 - t) is 30 in
        // the middle, less 22 so that it hangs beneath.
        foreach (float along in Pen.Spread(0.12f, 0.88f, Math.Max(1, (int)(to.Length / 76))))
            Lantern(p, to.X * along, Height - 22 + to.Y * along - 120 * along * (1 - along));
        p.NoShadow();
    }

    public static void StoneLantern(Pen p)
    {
        var stone = p.Stone;
        p.Pin(36, 0);
        p.Drum(0, 4, 44, 54, stone, topWidth: 22);
        p.Box(0, 56, 44, 38, stone, 4);
        p.Box(0, 64, 22, 22, Ink.Lamplight, 3);
        Eaves(p, 92, 78, 26, stone.Dark(0.1f));
    }

    public static void FloatingLight(Pen p)
    {
        p.Glow(0, 4, 64, 34, Ink.Lamplight.Alpha(0.45f));
        p.Box(0, 0, 44, 7, Ink.Soil, 2);
        p.Box(0, 6, 32, 34, Ink.Lamplight.To(p.Accent.Light(0.3f)), 4);
        p.NoShadow();
    }

    public static void Junk(Pen p)
    {
        p.Wake(400);
        foreach (var (x, size) in new[] { (-90, 0.8f), (50, 1.1f) })
            p.At(
                x,
                60,
                () =>
                {
                    p.Line(p.Wood, 7, 0, 0, 0, 270);
                    p.Shape(Ink.Red.Shining().To(Ink.Orange), "M-30 250L70 280Q130 160 110 50H-44z");
                    p.Strokes(Ink.Coal, 3, 4, i => $"M-40 {92 + i * 42}L{114 - i * i * 3} {100 + i * 48}");
                },
                size
            );
        p.Put("@hail", -140, 60);
        p.Pin(0, 52);
        Boats.Hull(p, 420, 70, p.Wood);
        Lantern(p, 204, 110);
    }

    public static void DragonDance(Pen p)
    {
        var cloth = p.Tint(Ink.Red).Shining();
        foreach (float x in Pen.Spread(-240, 240, 5))
        {
            // The 26 brings a raised front hand to the pole: in the cheer pose that hand is 31 to
            // the left, so it ends near x - 5.
            p.Put("@cheer|@dance", x + 26, 0);
            p.Line(p.Wood, 4, x, 100, x, 190);
        }
        // A wave spans 120, the same as the gap between dancers, so each pole meets the body where
        // it passes y 200. The curve is drawn twice, the gold one 22 higher and partly hidden by
        // the cloth, which leaves a crest showing.
        const string Body = "M-240 200q60 -70 120 0t120 0t120 0t120 0q30 -30 60 10";
        p.At(0, 22, () => p.Curve(Ink.Gold.Shining(), 30, Body));
        p.Curve(cloth, 50, Body);
        p.Curve(Ink.Gold.Shining(), 8, "M-262 246l20 44M-288 248l6 42");
        p.Shape(cloth, "M-230 250Q-290 270 -310 230H-350V204H-300L-340 176Q-240 150 -230 250z");
        p.Dot(-284, 230, 12, Ink.White.Shining());
        p.Dot(-287, 230, 6, Ink.Coal);
        p.NoShadow();
    }

    public static void Bamboo(Pen p)
    {
        var leaf = p.Leaf;
        p.Pin(0, 0);
        foreach (float x in Pen.Spread(-40, 40, 4))
        {
            float height = p.Any(170, 280);
            p.Line(leaf.Light(p.Any(0, 0.3f)), 11, x, 0, x, height);
            // Rounding down keeps the joints on the cane: a height of 200 gives 4, the top one at
            // 162.
            p.Strokes(leaf.Dark(0.25f), 3, (int)(height / 44), i => $"M{x - 6} {30 + i * 44}h12");
            p.At(
                x,
                height - 20,
                () => p.BothSides(() => p.Shape(leaf, "M0 0Q24 30 54 22Q30 -2 0 0M0 -44Q24 -22 46 -34Q26 -52 0 -44z"))
            );
        }
        p.Huddles(0.7f);
    }

    public static void Firework(Pen p)
    {
        var spark = p.Accent.Light(0.4f).Shining();
        // Twelve rays stand 30 degrees apart. The last is at 330, since one at 360 would lie on
        // the first.
        foreach (float turn in Pen.Spread(0, 330, 12))
            p.At(0, 0, () => p.Curve(spark, 6, "M0 26V74M0 92v2"), turn: turn);
        p.NoShadow();
    }

    private static void Lantern(Pen p, float x, float y)
    {
        var paper = p.Dice.Pick(Ink.Red, Ink.Orange, Ink.Gold, Ink.Pink).Shining();
        if (p.IsDark)
            p.Glow(x, y, 52, 52, Ink.Lamplight.Alpha(0.4f));
        p.Oval(x, y, 18, 16, paper);
        p.Oval(x, y, 8, 15, paper.Light(0.5f));
        p.Line(Ink.Gold, 3, x, y - 16, x, y - 28);
    }

    private static void Hall(Pen p, float y, float width, Ink frame, int screens)
    {
        p.Box(0, y, width, 132, frame);
        // Leaves 8 of frame at each end. For a width of 340 and 3 screens a bay is 108, the
        // centres are -108, 0 and 108, and each screen is 94 wide.
        float bay = (width - 16) / screens;
        foreach (float x in Pen.Spread((bay - width) / 2 + 8, (width - bay) / 2 - 8, screens))
        {
            p.Box(x, y + 22, bay - 14, 92, p.IsDark ? Ink.Lamplight : Ink.Cream);
            p.Curve(frame, 2.5f, $"M{x} {y + 22}v92M{x - bay / 2} {y + 52}h{bay}m0 32h{-bay}");
        }
    }

    private static void Eaves(Pen p, float y, float width, float rise, Ink roof)
    {
        float half = width / 2;
        // The lower edge, turned up by 16 at the tips and dipping to y - 6 along the middle. It
        // serves both as the bottom of the roof shape and as the bright trim drawn last, so the
        // two always coincide.
        string hem =
            $"M{-half} {y + 16}Q{-half * 0.8f} {y - 6} {-half * 0.5f} {y - 6}H{half * 0.5f}Q{half * 0.8f} {y - 6} {half} {y + 16}";
        var slope = p.Shape(
            roof,
            $"{hem}Q{half * 0.6f} {y + 20} {half * 0.5f} {y + rise}H{-half * 0.5f}Q{-half * 0.6f} {y + 20} {-half} {y + 16}z"
        );
        // The tile lines start 22 apart and lean in to 0.7 of their x. The ridge ends at 0.5 of
        // the half width, so the outer lines would stick out if they were not clipped to the roof.
        p.Inside(
            slope,
            () =>
                p.Strokes(
                    roof.Dark(),
                    3,
                    (int)(width / 22) + 1,
                    i => $"M{i * 22 - half} {y - 8}L{(i * 22 - half) * 0.7f} {y + rise}"
                )
        );
        p.Curve(roof.Light(0.3f), 7, hem);
    }
}
