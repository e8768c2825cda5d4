/*
 * Draws woodland shelters, water features and camp pieces, each from a single Pen. The larger log
 * buildings share a private helper that draws walls, roof, chimney and door from a width and
 * height; callers then paint windows and trim over the result, so the helper has to run first.
 * Figures and other props are placed by string name through Put, which the compiler can't check.
 * Paint order does the hiding: a figure is placed first and the cloth, rail or hull in front of it
 * afterwards.
 */
namespace Quillmere.Assets;

[Props("forest")]
public static class CampProps
{
    public static void Lodge(Pen p)
    {
        LogHouse(p, 640, 300);
        foreach (float x in Pen.Spread(-230, 230, 4))
            p.LivedInWindow(x, 196, Ink.Green.Dark());
        p.BothSides(() => p.LivedInWindow(180, 56, Ink.Green.Dark()));
        p.Dot(0, 380, 44, Ink.Cream);
        // The pane's radius is 8 less than the cream disc's, which leaves that much showing as a
        // frame.
        p.Dot(0, 380, 36, p.Glass);
        p.Box(0, 150, 680, 14, p.Wood.Dark());
        p.BothSides(() => p.Line(p.Wood.Dark(), 12, 330, -10, 330, 152));
    }

    public static void Cabin(Pen p)
    {
        LogHouse(p, 290, 160);
        p.BothSides(() => p.Window(92, 60, 42, 52));
        p.Window(0, 180, 34, 40);
    }

    public static void RidgeTent(Pen p)
    {
        var cloth = p.Tint(p.Accent);
        p.Pin(170, 30);
        p.Curve(Ink.Cream, 2, "M0 140L-140 -8M70 190L200 30");
        p.Poly(cloth.Dark(0.16f), 0, 140, 70, 190, 172, 52, 100, 0);
        p.Poly(cloth.Light(0.15f), -100, 0, 0, 140, 100, 0);
        p.Shape(Ink.Coal, "M-46 0Q-12 50 0 116Q12 50 46 0z");
        // Either a figure or a pin takes the tent's mouth, never both. This has to stay before the
        // flaps, which are painted over its edges.
        if (p.Chance(0.5f))
            p.Put("@peek:kid|@hail:kid", 0, 2);
        else
            p.Pin(0, 0);
        p.BothSides(() => p.Shape(cloth.Light(0.45f), "M46 0Q12 50 0 116Q30 50 66 28z"));
    }

    public static void DomeTent(Pen p)
    {
        var cloth = p.Accent;
        p.Pin(-104, 10);
        p.Dome(0, 20, 210, 120, cloth);
        p.Curve(cloth.Light(0.5f), 4, "M-70 0Q-60 130 0 140Q60 130 70 0");
        p.Arch(-4, -8, 76, 92, cloth.Dark(0.55f));
    }

    public static void Camper(Pen p)
    {
        var paint = p.Accent.Light(0.2f);
        p.Box(0, 20, 290, 160, Ink.Cream, 52);
        p.Box(0, 20, 290, 70, paint, 20);
        p.Box(-70, 100, 84, 50, p.Glass, 12);
        p.Box(70, 26, 58, 126, paint.Dark(0.15f), 12);
        p.Dot(70, 122, 15, p.Glass);
        p.Pin(-20, 176);
        p.Awning(60, 160, 130, 20, paint);
        p.Line(Ink.Iron, 6, -140, 32, -186, 28, -186, 2);
        p.Dot(-20, 22, 25, Ink.Coal);
        p.Dot(-20, 22, 11, Ink.Steel);
    }

    public static void Log(Pen p)
    {
        var bark = p.Colour("bark");
        p.Box(0, 0, 150, 36, bark, 16);
        p.Curve(bark.Dark(), 2.5f, "M-40 24h50M-10 12h60");
        p.Oval(-64, 18, 13, 18, p.Wood.Light(0.55f));
    }

    public static void Woodpile(Pen p)
    {
        p.Pin(66, 30);
        for (int row = 0; row < 3; row++)
        {
            // Rows hold 4, 3 and 2 logs, always 34 apart, the thickness of a log. Each row moves
            // in by half a log, 17, and rises 29, so its logs settle into the hollows of the row
            // below.
            foreach (float x in Pen.Spread(row * 17 - 51, 51 - row * 17, 4 - row))
            {
                // The log runs back from its near end at (x, 17 + row * 29). The cut face is
                // painted there afterwards, so it covers the round end of the line.
                p.Line(p.Colour("bark"), 34, x, 17 + row * 29, x + 20, 34 + row * 29);
                p.Dot(x, 17 + row * 29, 14, p.Wood.Light(0.55f));
                p.Ring(x, 17 + row * 29, 6, 6, 2, p.Wood);
            }
        }
    }

    public static void Hammock(Pen p)
    {
        p.Put("$slender-trees", -130, 0);
        p.Put("$slender-trees", 130, 0);
        p.Put("@lie", -4, 54);
        // In the middle the cloth covers y = 39 to 62. The sleeper at 54 is painted earlier and so
        // appears to lie in it.
        p.Shape(p.Accent, "M-128 104Q0 20 128 104Q0 -26 -128 104z");
        p.Pin(40, -14);
        p.NoShadow();
    }

    public static void Lookout(Pen p)
    {
        var wood = p.Wood;
        p.Pin(0, 4);
        p.Curve(wood.Dark(), 12, "M-110 0L-70 400M110 0L70 400");
        p.Curve(
            wood,
            7,
            "M-106 30L92 170H-92L106 30M-92 170L80 300H-80L92 170M-80 300L70 400M80 300L-70 400M-84 410V560M84 410V560"
        );
        p.Put("@point:ranger", 0, 410);
        // Painted after the ranger, whose feet at 410 vanish behind a rail that reaches 396 + 56 =
        // 452.
        p.Block(-6, 396, 200, 56, 20, wood);
        p.Planks(-6, 396, 200, 56, wood);
        p.Spire(0, 560, 210, 60, 80, p.Roof);
    }

    public static void Canoe(Pen p)
    {
        p.Wake(230);
        p.Put("@peek", -44, 16);
        p.Put("@hail:kid|@peek", 50, 16);
        // The hull follows the paddlers to hide their lower halves, and the paddle follows the
        // hull because it hangs outside.
        p.Shape(p.Accent, "M-126 44Q0 10 126 44Q116 -2 70 -2H-70Q-116 -2 -126 44z");
        p.Line(p.Wood.Light(), 6, -62, 60, -20, -12);
    }

    public static void Watermill(Pen p)
    {
        p.Put("cabin", 0, 0, 1.35f);
        p.Oval(-250, 0, 120, 30, p.Water.Light());
        // Coordinates in the callback are measured from the hub at (-250, 110). The wheel's radius
        // of 124 takes its rim to y = -14, into the water painted before it.
        p.Moving(
            MapMotion.Spin,
            -250,
            110,
            9,
            wheel =>
            {
                wheel.Star(0, 0, 124, Ink.Soil.Dark(), 14, 0.84f);
                wheel.Dot(0, 0, 92, Ink.Soil.Dark(0.45f));
                wheel.Wheel(0, 0, 96, Ink.Clay);
            }
        );
    }

    /// <summary>Stands at the foot of a cliff 160 high.</summary>
    public static void Waterfall(Pen p)
    {
        var water = p.Water;
        p.Box(0, 0, 190, 250, water.To(water.Light(0.6f)), 24);
        // The highest streak can reach 170 + 70 = 240, which stays below the water's top edge at
        // 250.
        p.Strokes(Ink.White.Alpha(0.7f), 6, 14, _ => $"M{p.Any(-80, 80)} {p.Any(20, 170)}v{p.Any(30, 70)}");
        p.BothSides(() => p.Put("boulder", 140, 0, 1.3f));
        p.Moving(MapMotion.Pulse, 0, 0, 1.6f, spray => spray.Puff(0, 6, 116, 36, Ink.White.Alpha(0.9f), 12));
        p.Tap(EffectType.Water, 0, 130, 170);
        p.NoShadow();
    }

    public static void Fern(Pen p)
    {
        var leaf = p.Leaf;
        if (p.Chance(0.5f))
            p.Pin(0, 22);
        // The outer fronds come first and the upright one last, so the middle lies on top. Shade
        // grows with the lean: 68 / 400 = 0.17 at the sides, 0.09 between and none in the centre.
        foreach (float turn in new[] { -68f, 68, -36, 36, 0 })
            p.At(
                0,
                0,
                () =>
                {
                    p.Shape(leaf.Dark(Math.Abs(turn) / 400), "M0 0Q-22 44 0 76Q22 44 0 0z");
                    p.Line(leaf.Light(), 2, 0, 8, 0, 62);
                },
                p.Any(0.8f, 1.1f),
                turn
            );
        p.NoShadow();
    }

    /// <summary>
    /// Draws the shared log building with its base at y = 0. Most positions scale with width and
    /// height, but the depth of 170 and the log spacing of 22 are fixed, so a wall lower than 22
    /// would get no log ends.
    /// </summary>
    private static void LogHouse(Pen p, float width, float height)
    {
        var wood = p.Wood;
        p.Pin(-width / 2 - 28, 4);
        p.Block(0, 0, width, height, 170, wood);
        p.GableRoof(0, height, width, 170, width * 0.36f, p.Roof, wood.Light(0.15f));
        // The cast rounds down, so 300 / 22 gives 13 + 1 = 14 seams from y = 0 to 286, the last
        // still on the wall. Each seam crosses the front and then runs back along the side.
        p.Strokes(wood.Dark(0.2f), 3, (int)(height / 22) + 1, i => $"M{-width / 2} {i * 22}h{width}l71 85");
        // One fewer than the seams and raised by 11, so each log end sits midway between two of
        // them.
        p.BothSides(() => p.Strokes(wood.Light(0.45f), 17, (int)(height / 22), i => $"M{width / 2} {11 + i * 22}h.1"));
        p.Chimney(width * 0.34f, height + width * 0.14f + 30);
        p.Door(0, 0, p.Accent.Dark(0.15f));
    }
}
