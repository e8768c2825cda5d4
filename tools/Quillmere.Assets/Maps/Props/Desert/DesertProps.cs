/*
 * Paints desert houses, monuments and market goods, one prop per public method, on the supplied
 * Pen. The buildings pick their proportions and colours first and derive the later details from
 * them, so those early values must be settled before anything is drawn. Patterns are drawn
 * oversized and trimmed by Inside to the shape they decorate. DomedPalace gets its bulbs from the
 * private Onion helper, which scales one fixed outline; the other props stand alone. Nothing is
 * remembered between calls.
 */
namespace Quillmere.Assets;

[Props("desert")]
public static class DesertProps
{
    public static void Adobe(Pen p)
    {
        // Height is one of two storeys' worth, 180 or 290; the test against 200 further down gives
        // upper windows to the taller one only.
        var (wall, width, height) = (p.Tint(p.Wall), p.Any(250, 320), p.Dice.Pick(180, 290));
        p.Block(0, 0, width, height, 150, wall);
        p.Bricks(0, 0, width, height, wall);
        // The roof carries either a dome or a flat terrace with something on it, so the two cannot
        // collide.
        if (p.Chance(0.45f))
            p.Dome(30, height + 34, 150, 100, p.Roof);
        else
        {
            p.Put("@lounge|@wave|planter|sacks", -30, height + 24, 0.9f);
            p.Pin(80, height + 14);
        }
        p.Box(0, height - 6, width + 8, 22, wall.Light(0.3f), 6);
        // Strokes 0.1 long show as little more than their 11-unit thickness, like beam ends. The
        // count truncates: a width of 300 gives six, from x = -120 to 100.
        p.Strokes(p.Wood, 11, (int)(width / 44), i => $"M{i * 44 - width / 2 + 30} {height - 22}h.1");
        if (height > 200)
            p.BothSides(() => p.LivedInWindow(width * 0.24f, 176, arched: true));
        p.Window(width * 0.26f, 52, 40, 58, arched: true);
        p.Door(-width * 0.2f, 0, p.Accent);
        if (p.Chance(0.5f))
            p.Awning(width * 0.24f, 120, 110, 26, p.Accent);
        p.Stands(width + 10, 70);
    }

    public static void DomedPalace(Pen p)
    {
        var (wall, dome) = (p.Tint(Ink.Cream), (Ink)0x35B5B0);
        // The slender towers come first so that the main block, painted later, stands in front of
        // them.
        foreach (float x in new[] { -440f, 480 })
        {
            p.Drum(x, 40, 96, 560, wall, topWidth: 70);
            p.Drum(x, 430, 124, 22, Ink.Gold);
            p.Window(x, 480, 24, 50, arched: true);
            Onion(p, x, 596, 104, dome);
        }
        p.Block(0, 0, 780, 290, 150, wall);
        p.Drum(20, 330, 280, 90, wall);
        Onion(p, 20, 404, 340, Ink.Gold);
        p.BothSides(() =>
        {
            Onion(p, 270, 316, 150, dome);
            // Bays at 180, 255 and 330 are mirrored to make six, clear of the 250-wide portal in
            // the middle.
            foreach (float x in Pen.Spread(180, 330, 3))
            {
                p.Arch(x, 20, 56, 120, dome.Dark(0.4f));
                p.Window(x, 180, 36, 62, arched: true);
            }
        });
        p.Box(0, 268, 790, 18, dome);
        p.Box(0, 0, 250, 340, dome);
        p.Strokes(Ink.Gold, 9, 9, i => $"M{i * 26 - 104} 320h.1");
        // The wall-coloured arch is laid over the blue-green portal, leaving that colour as a
        // surround; the door then goes on top.
        p.Shape(wall, "M-96 0V190Q-96 250 0 296Q96 250 96 190V0z");
        p.Door(0, 0, Ink.Red.Dark(), 110, 190);
        p.Pin(255, 20);
        p.Stands(1000, 90);
    }

    public static void Pyramid(Pen p)
    {
        var stone = p.Tint(0xEAB868);
        p.Poly(stone.Dark(0.24f), 380, 0, 540, 150, 60, 580);
        // The front face runs to 381 where the shaded side begins at 380, so the two overlap along
        // the edge and meet at the shared peak (60, 580).
        var face = p.Poly(stone.Light(0.2f).To(stone), -460, 0, 381, 0, 60, 580);
        p.Inside(
            face,
            () =>
            {
                // Courses are 900 long and reach past the slanting sides; the face trims them, so
                // they need no lengths of their own.
                p.Strokes(stone.Dark(0.13f), 3, 14, i => $"M-460 {i * 40}h900");
                p.Bricks(0, 0, 800, 500, stone);
            }
        );
        // The cap's lower corners lie on the pyramid's edges. On the left edge at y 500, x is -460
        // + 520 * 500 / 580, about -12; the right edge gives 104 and the far side 126 at y 521.
        // Reshaping the faces means recomputing these.
        p.Poly(Ink.Gold, -12, 500, 104, 500, 126, 521, 60, 580);
        p.Box(-30, 0, 130, 150, stone.Dark(0.14f));
        p.Box(-30, 0, 84, 122, Ink.Coal);
        p.Pin(-30, 0);
        p.Stands(960, 170, shadow: false);
    }

    public static void Sphinx(Pen p)
    {
        Ink stone = 0xD9A058;
        p.Block(0, 0, 600, 40, 90, stone.Dark(0.08f));
        p.Shape(stone, "M-270 56Q-280 110 -220 110H-150L-130 220H160Q290 210 290 56z");
        p.Curve(stone.Dark(), 5, "M240 160Q130 180 130 90H70V58M-250 58v22M-226 58v22");
        var cloth = p.Shape(Ink.Gold, "M-200 190L-214 290Q-190 390 -110 390T-6 290L-20 190z");
        // Stripes are cut to the headdress, and the face goes on afterwards to cover their middle.
        p.Inside(cloth, () => p.Strokes(Ink.Blue, 11, 8, i => $"M-220 {200 + i * 25}h220"));
        p.Box(-114, 220, 108, 122, stone.Light(0.2f), 40);
        p.Curve(Ink.Coal, 5, "M-150 296h20M-102 296h20M-128 250q12 -8 24 0");
        p.Pin(90, 216);
    }

    public static void Obelisk(Pen p)
    {
        Ink stone = 0xDDA860;
        p.Pin(56, 0);
        p.Block(0, 0, 90, 26, 40, stone.Dark(0.1f));
        p.Poly(stone, -26, 30, -16, 290, 6, 326, 28, 290, 40, 30);
        p.Poly(stone.Dark(0.2f), 20, 30, 14, 290, 6, 326, 28, 290, 40, 36);
        // The sign is drawn afresh for each of the seven rows, so neighbours may repeat.
        p.Strokes(
            stone.Dark(0.35f),
            3,
            7,
            i => $"M-10 {56 + i * 32}{p.Dice.Pick("h16v10", "l8 14l8 -14", "q8 20 16 0z")}"
        );
    }

    public static void Column(Pen p)
    {
        // Listing 230 twice gives full height two of the four slots. Only that height passes the
        // test below and receives a capital, so shorter columns look broken off.
        var (stone, height) = (p.Tint(p.Stone), p.Dice.Pick(90, 150, 230, 230));
        p.Pin(44, 0);
        p.Block(0, 0, 78, 16, 30, stone);
        p.Drum(5, 24, 52, height, stone);
        p.Strokes(stone.Dark(0.14f), 3, 3, i => $"M{i * 14 - 9} 20v{height - 8}");
        if (height > 200)
            p.Block(0, height + 14, 80, 20, 30, stone);
    }

    public static void Rug(Pen p)
    {
        p.OnGround(() =>
        {
            var (wool, border) = (p.Accent.Dark(0.12f), p.Accent.Light());
            p.Poly(border, -124, -42, 100, -42, 128, 46, -96, 46);
            p.Poly(wool, -108, -31, 92, -31, 113, 35, -87, 35);
            foreach (float x in Pen.Spread(-56, 60, 3))
                p.Poly(Ink.Cream, x - 24, 2, x - 4, -16, x + 24, 2, x + 4, 20);
        });
    }

    public static void RugRack(Pen p)
    {
        p.Pin(110, 0);
        p.Curve(p.Wood, 7, "M-100 0V160H100V0");
        foreach (float x in Pen.Spread(-48, 48, 2))
        {
            p.Box(x, 30, 84, 134, p.Accent.Dark(0.1f), 3);
            p.Poly(p.Accent.Light(0.4f), x - 28, 96, x, 50, x + 28, 96, x, 142);
            p.Curve(Ink.Cream, 4, $"M{x - 38} 40h76M{x - 38} 152h76M{x} 90v12");
        }
    }

    public static void Spices(Pen p)
    {
        p.Pin(0, 34);
        foreach (float x in Pen.Spread(-56, 56, 3))
        {
            p.Drum(x, 4, 44, 22, Ink.Straw.Dark(), topWidth: 52);
            // Each basket picks its own colour, so two may match.
            p.Cone(x, 26, 46, 34, p.Dice.Pick(Ink.Red, Ink.Gold, Ink.Orange, Ink.Green, Ink.Clay));
        }
    }

    public static void Urn(Pen p)
    {
        var clay = p.Tint(p.Dice.Pick(Ink.Clay, Ink.Clay.Light(), (Ink)0x35B5B0));
        var body = p.Shape(
            clay.Light(0.1f).To(clay.Dark()),
            "M-46 2Q-84 70 -44 116L-50 132H50L44 116Q84 70 46 2Q0 -8 -46 2z"
        );
        // The zigzag runs from -70 to 70 and is trimmed to the curved body, so it appears to wrap
        // around it.
        p.Inside(body, () => p.Line(Ink.Cream, 5, -70, 64, -46, 82, -23, 64, 0, 82, 23, 64, 46, 82, 70, 64));
        p.Oval(0, 132, 50, 9, clay.Dark(0.45f));
    }

    public static void NomadTent(Pen p)
    {
        var cloth = p.Accent;
        p.Box(0, 0, 290, 130, cloth.Dark(0.55f));
        // Placed before the side flaps and roof, so the tent closes over the figure and not the
        // reverse.
        p.Put("@lounge +hot-beverage", -20, 6);
        p.Pin(60, 4);
        p.BothSides(() => p.Shape(cloth.Dark(0.12f), "M70 130Q90 50 126 0H176L156 130z"));
        var roof = p.Shape(Ink.Cream, "M-176 120Q-110 150 -70 214Q0 176 70 214Q110 150 176 120Q0 136 -176 120z");
        // Stripes narrow from 42 apart at the hem to 24 at the top, which makes them fan from the
        // upright middle one.
        p.Inside(roof, () => p.Strokes(cloth, 18, 9, i => $"M{(i - 4) * 42} 116L{(i - 4) * 24} 220"));
    }

    /// <summary>
    /// Draws the bulb at a fixed size and lets At move and scale it. The outline swells to about 50
    /// on each side, hence the division by 100: a width of 340 scales by 3.4 and lifts the spire's
    /// tip to 114 * 3.4 = 388 above y.
    /// </summary>
    private static void Onion(Pen p, float x, float y, float width, Ink ink) =>
        p.At(
            x,
            y,
            () =>
            {
                var bulb = p.Shape(ink.Dark(), "M-38 0C-76 50 -14 70 0 100C14 70 76 50 38 0Q0 -10 -38 0z");
                // The lighter oval sits left of centre inside the dark bulb, so a shaded crescent
                // remains on the right.
                p.Inside(bulb, () => p.Oval(-14, 46, 42, 56, ink));
                p.Line(Ink.Gold, 3, 0, 96, 0, 114);
            },
            width / 100
        );
}
