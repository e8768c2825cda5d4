/*
 * Draws quayside buildings, cargo and gear, each prop from one Pen. The shipping box is a public
 * helper that takes a position and size as well, so that stacks, the crane's load and ships
 * elsewhere in the assets can share it. Stacks are built from the bottom up, with the level times
 * a fixed step as the height. Several props place others by string name through Put, so their feet
 * must be at y = 0 to stand where they are put.
 */
namespace Quillmere.Assets;

[Props("harbour")]
public static class DockProps
{
    public static void Warehouse(Pen p)
    {
        // The width is rolled once, so walls, roof, planks and windows agree. Windows sit at 0.33
        // of it, which is x = 99 for 300 and about 119 for 360.
        var (wall, width) = (p.Tint(p.Wall), p.Any(300, 360));
        p.Block(0, 0, width, 330, 140, wall);
        p.GableRoof(0, 330, width, 140, 150, p.Roof, wall);
        p.Planks(0, 0, width, 330, wall);
        p.BothSides(() =>
        {
            p.LivedInWindow(width * 0.33f, 210);
            p.Window(width * 0.33f, 66);
        });
        p.Box(0, 200, 92, 120, Ink.Cream);
        p.Box(0, 206, 78, 108, Ink.Coal);
        p.Pin(0, 206);
        p.Curve(Ink.Coal, 4, "M0 410h-24v-62a8 8 0 1 1 8 -8");
        p.Door(0, 0, p.Accent.Dark(), 96, 136);
        p.Stands(width, 60);
    }

    public static void Gantry(Pen p)
    {
        var paint = p.Tint(Ink.Red);
        p.Curve(paint.Dark(0.3f), 20, "M-100 70V560M200 70V560");
        p.Pin(0, 10);
        p.Curve(paint, 24, "M-150 0V520M150 0V520M-150 250H150M-420 520H330");
        p.Curve(paint, 10, "M-150 250L0 520L150 250M-150 520L-30 740L150 520M-400 520L-30 740L320 520");
        p.Block(220, 530, 130, 76, 40, Ink.Cream);
        p.Box(-250, 450, 76, 60, p.Glass, 8);
        // The load is drawn around its own origin at (-330, 250). The cable's end at 270 therefore
        // lands at 520, the height of the beam, while the container's top at 77 sits just under
        // the slings at 80.
        p.Moving(
            MapMotion.Bob,
            -330,
            250,
            6,
            load =>
            {
                load.Curve(Ink.Coal, 3, "M-60 80L0 130L60 80M0 130V270");
                Container(load, 0, 1, 170, 76);
            },
            dy: 20
        );
        p.Stands(340, 90);
    }

    public static void Containers(Pen p)
    {
        // Below(3) gives 0 to 2, so there are one to three boxes.
        int stack = 1 + p.Dice.Below(3);
        p.Pin(-150, 4);
        for (int level = 0; level < stack; level++)
            Container(p, level == 0 ? 0 : p.Any(-14, 14), level * 112, 280, 110);
        p.Pin(40, stack * 112 + 6);
    }

    public static void Forklift(Pen p)
    {
        p.Curve(Ink.Iron, 7, "M-50 140V14H-120M-24 60V136H44V60");
        p.Put("crate", -92, 18);
        p.Put("@peek:worker", 10, 58, 0.8f);
        // The body is painted after the driver to hide the legs.
        p.Box(14, 14, 116, 52, Ink.Gold, 12);
        p.Curve(Ink.Coal, 36, "M-18 17h.1M48 17h.1");
        // Uses the same points as the tyres above. A segment of only 0.1 shows as a dot as wide as
        // the stroke, so 14 within 36 makes a hub.
        p.Curve(Ink.Steel, 14, "M-18 17h.1M48 17h.1");
    }

    public static void Bollard(Pen p)
    {
        p.Drum(0, 2, 24, 26, Ink.Iron);
        p.Drum(0, 26, 36, 7, Ink.Iron);
        if (p.Chance(0.3f))
            p.Put("gull", 0, 34);
    }

    public static void Gull(Pen p)
    {
        p.Curve(Ink.Orange, 2.5f, "M-2 0v12M5 0v12M-20 36l-9 -2");
        p.Shape(Ink.White, "M-20 30Q-22 44 -11 44Q-2 42 -3 30L28 26Q16 8 -2 10Q-20 12 -20 30z");
        p.Shape(Ink.Steel, "M-6 28L30 27Q10 10 -6 28z");
        p.Dot(-14, 37, 1.8f, Ink.Coal);
    }

    public static void Nets(Pen p)
    {
        p.Pin(30, 0);
        var net = p.Shape(Ink.Green.Dark().Alpha(0.25f), "M-90 130Q0 100 90 130L84 26Q20 46 -20 18Q-60 40 -86 26z");
        // Each set of slanted lines starts or ends well outside the net, because otherwise the
        // corners would stay empty. Inside trims the surplus.
        p.Inside(net, () => p.Strokes(Ink.Cream, 2, 20, i => $"M{i * 16 - 210} 10l120 130M{i * 16 - 90} 10l-120 130"));
        p.Curve(p.Wood, 8, "M-92 0V140M92 0V140");
        p.Curve(Ink.Orange, 13, "M-60 120h.1M0 114h.1M60 120h.1");
        p.NoShadow();
    }

    public static void Rope(Pen p)
    {
        p.Ring(0, 12, 30, 11, 9, Ink.Straw.Dark(0.2f));
        p.Ring(0, 20, 26, 10, 9, Ink.Straw);
        p.Curve(Ink.Straw.Dark(0.1f), 7, "M26 8q26 -12 44 -2");
    }

    public static void Cannon(Pen p)
    {
        p.Pin(60, 4);
        p.Line(Ink.Coal.Light(0.1f), 32, 26, 44, -56, 68);
        p.Line(Ink.Iron, 8, -60, 84, -68, 56);
        p.Wheel(6, 28, 27, p.Wood);
        // This form of Tap takes a drawing callback. The puff is centred on (-110, 84), beyond the
        // muzzle at about x = -68.
        p.Tap(-110, 84, smoke => smoke.Puff(0, 0, 44, 34, Ink.White));
    }

    public static void SkullRock(Pen p)
    {
        var stone = p.Stone;
        p.Put("boulder", -270, 30, 2);
        p.Put("boulder", 260, 30, 2.2f);
        p.Shape(
            stone.Light(0.2f).To(stone.Dark()),
            "M-170 0L-180 150Q-290 200 -260 370Q-200 540 0 540T260 370Q290 200 180 150L170 0z"
        );
        p.BothSides(() => p.Blob(108, 310, 72, 66, Ink.Coal, 0.1f));
        p.Pin(-108, 258);
        p.Poly(Ink.Coal, 0, 250, -34, 184, 34, 184);
        p.Arch(0, 0, 250, 140, Ink.Coal);
        // Teeth hang from y = 150, just above the mouth's top at 140, and grow from 30 in the
        // middle to 54 at the sides, where the arch curves down.
        p.Strokes(stone.Light(0.2f), 32, 5, i => $"M{(i - 2) * 42} 150v{-30 - Math.Abs(i - 2) * 12}");
        p.Curve(stone.Dark(0.35f), 5, "M30 538l-20 -50l34 -26l-14 -40");
        p.Foliage(-130, 510, 90, 40, p.Leaf);
    }

    public static void StaveHall(Pen p)
    {
        var (wood, roof) = (p.Wood.Dark(0.2f), p.Roof);
        // Listed from the ground up, so each storey is painted over the roof beneath it.
        foreach (var (y, width) in new[] { (0, 520), (230, 330), (430, 150) })
        {
            p.Block(0, y, width, 140, 130, wood);
            p.Planks(0, y, width, 140, wood);
            p.RidgeRoof(0, y + 140, width, 130, 80, roof, wood);
            // At moves the origin first, so the two horns mirror about x = 27 instead of the
            // hall's middle line.
            p.At(27, 0, () => p.BothSides(() => p.Curve(wood.Light(), 12, $"M{width / 2} {y + 252}q36 4 34 46l18 -6")));
            p.BothSides(() => p.Window(width * 0.28f, y + 50, 30, 46, arched: true));
        }
        p.Spire(10, 670, 70, 40, 130, roof);
        p.Door(0, 0, Ink.Red.Dark(), 76, 112);
        p.Pin(-290, 0);
    }

    /// <summary>
    /// Draws one box with its base at y. The depth and label scale with the size, but the planks
    /// are inset by a fixed 6 at top and bottom, so the height must be more than 12.
    /// </summary>
    public static void Container(Pen p, float x, float y, float width, float height)
    {
        var paint = p.Accent;
        p.Block(x, y, width, height, height * 0.75f, paint);
        p.Planks(x, y + 6, width, height - 12, paint, 14);
        p.Box(x - width * 0.2f, y + height * 0.55f, width * 0.26f, height * 0.2f, Ink.Cream, 3);
    }
}
