/*
 * Draws space-colony scenery, one public method per prop, by issuing drawing calls on the Pen it
 * is given. No method calls another and the class holds no state: colours and random picks come
 * from the pen. Coordinates are local, with x running both ways from the middle and y growing
 * upward from the ground. Later calls paint over earlier ones, so line order is depth order, back
 * to front, and moving a line changes what hides what.
 */
namespace Quillmere.Assets;

[Props("space")]
public static class SpaceProps
{
    public static void LaunchPad(Pen p)
    {
        var paint = p.Tint(Ink.Red);
        p.Drum(0, 60, 560, 26, Ink.Iron, Ink.Steel);
        p.Ring(0, 86, 230, 76, 9, Ink.Gold);
        // Eight cells of 64 stack without gaps from y 90 to 90 + 8 * 64 = 602. Each goes up the
        // left rail at x 170, across 70, down the right rail and back along the diagonal.
        p.Strokes(Ink.Orange, 8, 9, i => $"M170 {90 + i * 64}v64h70v-64l-70 64");
        p.Curve(Ink.Iron, 12, "M170 540H60M170 340H80");
        p.BothSides(() => p.Shape(paint, "M70 290Q170 210 160 70L70 150z"));
        p.Drum(0, 100, 110, 40, Ink.Iron, topWidth: 80);
        var body = p.Shape(Ink.White, "M-74 130Q-140 520 0 800Q140 520 74 130z");
        p.Inside(
            body,
            () =>
            {
                // The bands are 240 wide but the hull is only about 190 at its fattest, so without
                // Inside they would stick out on both sides.
                p.Box(0, 640, 240, 170, paint);
                p.Box(0, 200, 240, 34, paint);
                p.Oval(110, 440, 70, 400, Ink.Shade.Alpha(0.14f));
            }
        );
        foreach (float y in Pen.Spread(400, 530, 2))
        {
            p.Dot(-6, y, 44, Ink.Steel);
            p.Dot(-6, y, 34, p.Glass);
        }
        p.Pin(-170, 50);
        p.Stands(560, 150, shadow: false);
    }

    public static void Habitat(Pen p)
    {
        var shell = p.Tint(p.Wall);
        p.Pin(186, 20);
        p.Drum(0, 50, 330, 50, Ink.Steel);
        var dome = p.Dome(0, 100, 330, 170, shell);
        p.Inside(
            dome,
            () => p.Curve(shell.Dark(0.25f), 3, "M-100 50Q-90 240 0 270Q90 240 100 50M-170 190q170 -70 340 0")
        );
        p.BothSides(() => p.Dot(112, 118, 21, Ink.Lamplight));
        p.Line(Ink.Iron, 4, 0, 268, 0, 330);
        p.Dot(0, 334, 8, Ink.Red.Shining());
        p.Arch(0, -12, 116, 146, p.Accent);
        p.Door(0, -10, Ink.Steel);
    }

    public static void BioDome(Pen p)
    {
        p.Drum(0, 70, 480, 30, Ink.Steel, Ink.Green);
        foreach (var (x, y) in new[] { (-90, 120), (100, 110) })
            p.Put("fruit-tree", x, y, 0.85f);
        // Squaring x bends the row into an arc: the middle crop sits at y 44, those at ±85 at
        // about 54 and the ends at about 85. The plants go in before the glass so that they show
        // through its low alpha.
        foreach (float x in Pen.Spread(-170, 170, 5))
            p.Put("crop +tomato|leafy-green", x, 44 + x * x / 700);
        var glass = p.Shape(Ink.White.Alpha(0.22f), "M-240 100a240 86 0 0 1 480 0a240 290 0 0 1 -480 0z");
        p.Inside(
            glass,
            () =>
                p.Curve(
                    Ink.White.Alpha(0.8f),
                    4,
                    "M-140 0Q-150 340 0 390Q150 340 140 0M0 0V390M-240 230q240 -120 480 0"
                )
        );
        p.Ring(0, 100, 240, 86, 3, Ink.White.Alpha(0.5f));
        p.Stands(480, 150, shadow: false);
    }

    public static void Module(Pen p)
    {
        var shell = p.Wall;
        p.Curve(Ink.Iron, 10, "M-120 0l16 50M120 0l-16 50");
        p.Pin(0, 0);
        p.Box(0, 40, 340, 130, shell.To(shell.Dark(0.2f)), 56);
        p.BothSides(() => p.Box(116, 40, 18, 130, p.Accent));
        // A stroke of length .1 leaves just a dot as wide as the line. Lamps of 34 over iron dots
        // of 46, at x -64, 0 and 64, leave a rim of 6, so both lambdas must keep the same
        // positions.
        p.Strokes(Ink.Iron, 46, 3, i => $"M{i * 64 - 64} 112h.1");
        p.Strokes(Ink.Lamplight, 34, 3, i => $"M{i * 64 - 64} 112h.1");
        p.Pin(50, 166);
    }

    public static void Rover(Pen p)
    {
        p.Line(Ink.Iron, 4, 84, 80, 96, 170);
        p.Dot(96, 172, 7, Ink.Red.Shining());
        p.Put("@peek:astronaut", -30, 66);
        p.Pin(44, 74);
        p.Box(0, 34, 220, 44, Ink.White, 14);
        p.Line(p.Accent, 8, -96, 58, 96, 58);
        p.Strokes(Ink.Coal, 48, 3, i => $"M{i * 78 - 78} 23h.1");
        p.Strokes(Ink.Gold, 18, 3, i => $"M{i * 78 - 78} 23h.1");
    }

    public static void SolarPanel(Pen p)
    {
        p.Pin(40, 0);
        p.Line(Ink.Steel, 9, 0, 0, 0, 60);
        p.Poly(Ink.Steel, -90, 36, 66, 36, 96, 116, -60, 116);
        p.Poly(((Ink)0x5C8FE8).To(0x2F4FA8), -82, 41, 62, 41, 88, 111, -56, 111);
        p.Curve(Ink.Steel, 2, "M-70 76h146M-34 41l26 70M14 41l26 70");
    }

    public static void Dish(Pen p)
    {
        p.Pin(-100, 0);
        p.Drum(0, 20, 170, 170, Ink.Steel, topWidth: 60);
        // Everything in the lambda is relative to the hinge at (0, 280), so bowl and feed arms
        // tilt together while the base stays upright.
        p.At(
            0,
            280,
            () =>
            {
                p.Shape(Ink.Steel, "M-190 0Q0 -190 190 0z");
                p.Oval(0, 0, 190, 56, Ink.White);
                p.Oval(0, -6, 150, 38, Ink.Steel.Light(0.5f));
                p.Curve(Ink.Iron, 5, "M-110 0L0 140L110 0");
                p.Ball(0, 144, 15, Ink.Red);
            },
            turn: 26
        );
        p.Stands(200, 60);
    }

    public static void Crater(Pen p)
    {
        // Picked once and shared by the ovals, so the rim keeps its margin round the pit at any
        // size. A radius of 100 gives a pit of 100 by 42 inside rings of 114 by 52 and 118 by 56.
        float radius = p.Any(60, 150);
        var dust = p.Colour("dust");
        p.OnGround(() =>
        {
            p.Oval(0, -6, radius + 18, radius * 0.44f + 12, dust.Dark(0.1f));
            p.Oval(0, 2, radius + 14, radius * 0.44f + 8, dust.Light(0.3f));
            var pit = p.Oval(0, 2, radius, radius * 0.42f, dust.Dark(0.3f));
            // The lighter floor is the pit's own size moved 8 right and 14 down, which leaves a
            // dark crescent at the upper left; Inside trims what would spill over the opposite
            // rim.
            p.Inside(pit, () => p.Oval(8, -14, radius, radius * 0.42f, dust.Dark(0.14f)));
        });
        p.Pin(0, -20);
    }

    public static void Pod(Pen p)
    {
        var shell = p.Wall;
        p.Block(0, 0, 112, 104, 34, shell);
        p.Box(0, 62, 112, 18, p.Accent);
        p.Curve(Ink.Iron, 6, "M-46 10h.1M46 10h.1M-46 94h.1M46 94h.1M-16 36h32");
    }

    public static void Droid(Pen p)
    {
        var paint = p.Accent;
        p.Box(0, 0, 62, 18, Ink.Coal, 9);
        p.Curve(Ink.Steel, 6, "M-20 46L-44 40L-50 56M0 80v22");
        p.Drum(0, 22, 48, 38, Ink.White);
        p.Dome(0, 62, 48, 28, paint);
        p.Dot(-8, 70, 6, Ink.Lamplight);
    }

    public static void Saucer(Pen p)
    {
        p.Curve(Ink.Iron, 8, "M-120 0l40 70M120 0l-40 70");
        p.Pin(0, 0);
        p.Oval(0, 84, 200, 46, Ink.Steel.Dark());
        p.Oval(0, 98, 200, 40, p.Wall);
        p.Put("@hail:alien", 0, 112, 0.9f);
        p.Dome(0, 116, 170, 110, Ink.White.Alpha(0.3f));
        // The squared term lifts the outer lamps along the hull's front curve: x -152, -76, 0, 76,
        // 152 get y 92, 77, 72, 77, 92.
        p.Strokes(Ink.Lamplight, 15, 5, i => $"M{(i - 2) * 76} {72 + (i - 2) * (i - 2) * 5}h.1");
    }

    public static void Bulbtree(Pen p)
    {
        var (stem, bulb) = (p.Leaf, p.Bloom.Shining());
        p.Pin(30, 0);
        foreach (float x in new[] { -66f, 62, 0 })
        {
            float y = x == 0 ? p.Any(190, 260) : p.Any(100, 170);
            p.Curve(stem, 13, $"M{x / 8} 4Q{-x / 4 + 16} {y * 0.6f} {x} {y}");
            p.Glow(x, y, 70, 70, bulb.Alpha(0.3f));
            p.Ball(x, y, p.Any(26, 42), bulb);
        }
        p.Tap(EffectType.Normal, 0, 170, 130);
        p.Stands(50, 16);
        p.Huddles(0.65f);
    }

    public static void Tendril(Pen p)
    {
        var skin = p.Leaf;
        p.Pin(0, 0);
        foreach (float x in Pen.Spread(-30, 30, 3))
            p.At(
                x,
                0,
                () =>
                {
                    p.Curve(skin, 14, "M0 4Q-20 60 6 96a20 20 0 1 0 14 -30");
                    p.Curve(Ink.Lamplight, 5, "M-5 24h.1M-7 50h.1M-2 76h.1");
                },
                p.Any(0.7f, 1.2f),
                flip: x < 0
            );
    }

    public static void Stars(Pen p)
    {
        // Somewhere has to supply the path's opening move, since only relative commands follow it
        // here.
        p.Strokes(Ink.White.Shining(), 4, 22, _ => $"{Patterns.Somewhere(p)}h.1");
        p.Strokes(Ink.Lamplight, 3, 3, _ => $"{Patterns.Somewhere(p)}h18m-9 -9v18");
    }
}
