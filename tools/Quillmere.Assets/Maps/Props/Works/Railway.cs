/*
 * Draws mine workings, rolling stock and trackside structures, one public method per prop, each
 * painting back to front on its pen. Some are composed of other props by name through Put, such as
 * the mesa behind the mine mouth. Carriage and Wagon finish with the private Bogies, so the wheels
 * lie over the body, while Engine draws its own. The winding wheel and the engine's smoke are
 * drawn by lambdas around their own origin, which Moving places and animates.
 */
namespace Quillmere.Assets;

/// <summary>Mines and railways.</summary>
[Props("works")]
public static class Railway
{
    public static void Adit(Pen p)
    {
        p.Put("mesa", 0, 6, 1.25f);
        p.Arch(0, -14, 170, 170, Ink.Coal);
        p.Pin(30, -12);
        p.Curve(p.Wood, 20, "M-86 -8V160M86 -8V160M-108 160H108");
        p.Glow(-50, 120, 50, 50, Ink.Lamplight.Alpha(0.7f));
        p.Dot(-50, 120, 10, Ink.Lamplight);
    }

    public static void Headframe(Pen p)
    {
        var wood = p.Wood.Dark(0.1f);
        p.Put("cabin", 330, 0);
        p.Curve(wood, 18, "M-130 0L-60 480H60L130 0M60 480L280 200");
        p.Curve(
            wood.Light(0.15f),
            10,
            "M-122 50L102 190H-102L122 50M-102 190L82 330H-82L102 190M-82 330L60 480M82 330L-60 480"
        );
        p.Pin(0, 0);
        // The wheel is drawn at (0, 0) so that it turns about its hub; its place above the tower
        // comes from the 0, 550 given to Moving.
        p.Moving(MapMotion.Spin, 0, 550, 6, wheel => wheel.Wheel(0, 0, 84, Ink.Red));
    }

    public static void OreCart(Pen p)
    {
        p.Pin(20, 62);
        p.Puff(-10, 70, 44, 22, p.Chance(0.6f) ? Ink.Gold : Ink.Coal, 7);
        p.Poly(Ink.Iron.Light(), -48, 16, 48, 16, 62, 70, -62, 70);
        p.Line(Ink.Iron, 8, -62, 68, 62, 68);
        p.Curve(Ink.Coal, 28, "M-28 13h.1M28 13h.1");
    }

    public static void Sluice(Pen p)
    {
        p.Curve(p.Wood.Dark(), 8, "M-110 0V40M0 0V70M110 0V104");
        p.Pin(56, 0);
        p.Line(p.Wood, 28, -130, 40, 130, 110);
        p.Curve(p.Water.Light(), 10, "M130 120L-130 50q-20 -8 -22 -44");
        p.Tap(EffectType.Water, -60, 60, 90);
    }

    public static void Engine(Pen p)
    {
        var paint = p.Tint(p.Accent.Dark(0.15f));
        p.Drum(-130, 150, 36, 70, Ink.Coal, topWidth: 56);
        p.Dome(-40, 150, 50, 40, Ink.Gold);
        p.Box(-50, 60, 250, 98, paint.Light(0.15f).To(paint.Dark()), 36);
        p.Curve(Ink.Gold, 5, "M-100 62v94M10 62v94");
        p.Box(120, 56, 124, 156, paint, 6);
        p.Box(120, 126, 78, 70, Ink.Coal, 8);
        p.Put("@hail:worker", 120, 120, 0.8f);
        p.Box(120, 208, 152, 16, Ink.Coal, 7);
        p.Poly(Ink.Red, -220, 10, -176, 66, 186, 66, 186, 44, -160, 44, -160, 10);
        foreach (float x in Pen.Spread(-100, 120, 3))
            p.Wheel(x, 38, 36, Ink.Red);
        p.Line(Ink.Steel, 7, -100, 26, 120, 26);
        p.Moving(MapMotion.Drift, -124, 256, 3, smoke => smoke.Puff(0, 0, 40, 28, Ink.White.Alpha(0.85f), 7), 70, 70);
    }

    public static void Carriage(Pen p)
    {
        var paint = p.Tint(p.Accent);
        p.Box(0, 36, 340, 150, Ink.Cream, 10);
        foreach (float x in Pen.Spread(-120, 120, 4))
        {
            p.Box(x, 100, 62, 68, p.Glass, 8);
            // Each window gets either a passenger or a Pin. The lower panel, painted after the
            // loop, reaches y 100 and so covers the feet of figures placed at 92.
            if (p.Chance(0.7f))
                p.Put("@peek|@hail:kid", x, 92, 0.8f);
            else
                p.Pin(x, 90);
        }
        p.Box(0, 36, 340, 64, paint, 6);
        p.Box(0, 180, 360, 22, paint.Dark(0.35f), 11);
        Bogies(p);
    }

    public static void Wagon(Pen p)
    {
        var paint = p.Accent.Dark(0.15f);
        // A chance of 0.4 gives a closed tank. Otherwise loads go in at x -110 and 20 before the
        // side, which reaches y 106, so that loads based at 70 seem to stand inside it.
        if (p.Chance(0.4f))
            p.Box(0, 50, 320, 116, Ink.Steel.Light().To(paint), 56);
        else
        {
            foreach (float x in Pen.Spread(-110, 20, 2))
                p.Put("crates|woodpile|spoil", x, 70, 0.8f);
            p.Pin(120, 98);
            p.Box(0, 44, 336, 62, paint, 4);
            p.Planks(0, 44, 336, 62, paint, 42);
        }
        Bogies(p);
    }

    public static void EngineShed(Pen p)
    {
        var brick = p.Tint(Ink.Clay.Dark(0.08f));
        p.Block(0, 0, 840, 290, 200, brick);
        p.Bricks(0, 0, 840, 290, brick);
        foreach (float x in Pen.Spread(-280, 280, 3))
        {
            p.GableRoof(x, 290, 270, 200, 100, p.Roof, brick);
            p.Dot(x, 322, 22, p.Glass);
            // Order matters within a bay: the cream arch, then a dark opening 12 smaller at the
            // sides and top, which leaves a frame, then the engine front standing in it.
            p.Arch(x, 0, 214, 256, Ink.Cream);
            p.Arch(x, 0, 190, 244, Ink.Coal);
            p.Box(x, 10, 140, 44, Ink.Red, 6);
            p.Box(x, 150, 36, 60, Ink.Iron, 4);
            p.Ball(x, 106, 62, p.Accent);
            p.Dot(x, 106, 16, Ink.Lamplight);
        }
        p.Pin(-450, 0);
    }

    public static void Semaphore(Pen p)
    {
        p.Line(Ink.Cream, 9, 0, 0, 0, 230);
        // The arm turns about the mast at (0, 206), so its boxes are placed off centre: red runs
        // from x -79 to 7, with the white band towards the outer end.
        p.At(
            0,
            206,
            () =>
            {
                p.Box(-36, -9, 86, 18, Ink.Red, 2);
                p.Box(-58, -9, 10, 18, Ink.White);
            },
            turn: p.Dice.Pick(0, -35)
        );
        p.Dot(14, 180, 9, Ink.Green.Shining());
        p.Stands(30, 10);
    }

    private static void Bogies(Pen p)
    {
        p.Line(Ink.Coal, 12, -186, 40, 186, 40);
        p.BothSides(() =>
        {
            p.Curve(Ink.Coal, 42, "M76 20h.1M126 20h.1");
            p.Curve(Ink.Steel, 14, "M76 20h.1M126 20h.1");
        });
    }
}
