/*
 * Draws vehicles, playground pieces and street furniture, one public method per prop, on the pen
 * passed in. Vehicles are layered back to front: glass first, then the people over it, then the
 * lower bodywork that hides their lower halves, with the wheels on top. The motor vehicles share
 * the private helper Tyres, while flat pieces such as the crossing and the sandpit go through
 * OnGround.
 */
namespace Quillmere.Assets;

[Props("town")]
public static class StreetProps
{
    public static void Car(Pen p)
    {
        var paint = p.Tint(p.Accent);
        p.Shape(paint, "M-70 60L-44 112Q-40 118 -30 118H52Q64 118 70 108L92 60z");
        p.Shape(p.Colour("glass").Light(), "M-56 68L-36 108H56L76 68z");
        p.Put("@peek", -14, 50, 0.68f);
        p.Line(paint, 7, 16, 68, 16, 110);
        p.Box(0, 16, 230, 54, paint.Light(0.08f).To(paint.Dark(0.15f)), 22);
        p.Curve(paint.Dark(0.25f), 3, "M16 66V26M0 56h8");
        p.Oval(-106, 50, 8, 9, Ink.Lamplight);
        Tyres(p, 66, 22);
        if (p.Chance(0.3f))
            p.Pin(10, 114);
    }

    public static void Omnibus(Pen p)
    {
        var paint = p.Tint(p.Accent);
        p.Box(0, 18, 440, 168, Ink.Cream, 26);
        foreach (float x in Pen.Spread(-170, 170, 5))
        {
            p.Box(x, 94, 70, 68, p.Colour("glass"), 9);
            // The first window, at -170, passes the x test and is always filled; the test
            // short-circuits, so no chance is drawn for it. The other four, at -85, 0, 85 and 170,
            // each have a 0.7 chance of a passenger and otherwise get a Pin.
            if (x < -160 || p.Chance(0.7f))
                p.Put("@peek|@peek:kid", x, 86, 0.82f);
            else
                p.Pin(x, 84);
        }
        p.Box(0, 18, 440, 78, paint.To(paint.Dark(0.15f)), 14);
        p.Line(Ink.Gold, 5, -214, 76, 214, 76);
        p.Oval(-212, 50, 8, 10, Ink.Lamplight);
        Tyres(p, 134, 28);
    }

    public static void FoodVan(Pen p)
    {
        var paint = p.Tint(p.Accent).Light(0.3f);
        // Only a null Goods falls back to $snacks; an empty string would be passed on as it is.
        string food = p.Choose(p.Goods ?? "$snacks");
        p.Shape(paint, "M-160 22V90L-126 168Q-120 180 -104 180H140Q160 180 160 160V22z");
        p.Shape(p.Colour("glass"), "M-146 100L-120 160H-86V100z");
        p.Box(40, 82, 190, 76, Ink.Coal.Light(0.15f), 6);
        p.Put("@hail:cook", 70, 78, 0.8f);
        p.Pin(-10, 80);
        p.Box(0, 22, 320, 56, Ink.Cream, 4);
        p.Box(40, 74, 206, 10, p.Wood, 3);
        p.Awning(40, 164, 220, 24, p.Accent);
        p.Picture(food, 30, 186, 84);
        Tyres(p, 100, 25);
    }

    public static void Cyclist(Pen p)
    {
        p.BothSides(() => p.Wheel(40, 24, 23, Ink.Iron));
        // The point list returns to its first pair, the hub at (40, 24), so the frame closes. The
        // next line starts from the other hub at (-40, 24), so moving the wheels means editing
        // both.
        p.Line(p.Accent, 5, 40, 24, 16, 54, -28, 58, 2, 24, 40, 24);
        p.Line(Ink.Iron, 4, -40, 24, -26, 82, -34, 86);
        p.Put("@ride", 12, 22);
    }

    public static void Crossing(Pen p) =>
        p.OnGround(() =>
        {
            // Six bars, (92 + 112) / 5 = 40.8 apart and 22 deep, leave gaps of 18.8.
            foreach (float y in Pen.Spread(-112, 92, 6))
                p.Box(0, y, 150, 22, Ink.Cream, 3);
        });

    public static void Hydrant(Pen p)
    {
        p.Line(Ink.Red.Dark(), 11, -16, 28, 16, 28);
        p.Drum(0, 2, 24, 38, Ink.Red);
        p.Dome(0, 40, 28, 15, Ink.Red);
        p.Tap(0, 30, spray => spray.BothSides(() => spray.Curve(spray.Water.Light(), 7, "M20 0Q50 14 66 -28")));
    }

    public static void Bin(Pen p)
    {
        p.Pin(22, 6);
        p.Drum(0, 3, 38, 50, Ink.Green.Dark(0.25f), Ink.Coal, 44);
        p.Curve(Ink.Green, 3, "M-11 8v30M0 5v30M11 8v30");
    }

    public static void Swings(Pen p)
    {
        var paint = p.Accent;
        p.BothSides(() => p.Line(paint, 9, 140, -4, 116, 190, 100, 14));
        p.Line(paint.Dark(), 10, -118, 190, 118, 190);
        p.BothSides(() => p.Curve(Ink.Iron, 2.5f, "M28 188V44M74 188V44"));
        // Each seat spans x 23 to 79, just wide enough to take the chains at 28 and 74; move them
        // together.
        p.BothSides(() => p.Box(51, 38, 56, 8, Ink.Gold, 3));
        p.Put("@sit:kid", -48, 24);
        p.Pin(51, 44);
    }

    public static void Slide(Pen p)
    {
        var paint = p.Accent;
        p.Curve(p.Wood, 8, "M40 0V190M104 0V190M40 30h64M40 60h64M40 90h64");
        p.Put("@cheer:kid", 70, 116);
        p.Box(72, 108, 84, 11, p.Wood.Light(), 3);
        p.Spire(70, 200, 74, 20, 56, p.Roof);
        p.Pin(-4, 0);
        p.Curve(paint, 20, "M34 110C-20 104 -40 12 -116 12");
        // The chute's own curve raised by 8, so the highlight follows its upper side.
        p.Curve(paint.Light(0.4f), 6, "M34 118C-24 112 -44 20 -116 20");
        p.Put("@lounge:kid", -34, 66);
    }

    public static void Sandpit(Pen p) =>
        p.OnGround(() =>
        {
            p.Box(0, -50, 250, 116, p.Wood, 16);
            p.Box(0, -34, 226, 90, p.Colour("sand"), 10);
        });

    public static void Easel(Pen p)
    {
        p.Curve(p.Wood, 5, "M-26 0L0 130L26 0M0 130V10");
        p.Box(0, 52, 70, 60, Ink.Cream, 2);
        p.Box(0, 58, 58, 48, p.Water.Light(0.4f));
        p.Dome(0, 64, 56, 20, p.Leaf);
        p.Dot(14, 95, 6, Ink.Gold);
    }

    public static void Statue(Pen p)
    {
        p.Pin(-62, 4);
        p.Block(0, 0, 110, 22, 50, p.Stone.Dark(0.08f));
        p.Block(4, 26, 76, 74, 36, p.Stone);
        p.Box(4, 50, 40, 24, Ink.Gold.Dark(0.1f), 3);
        p.Put("@point:statue|@cheer:statue|@dance:statue", 10, 108, 1.15f);
    }

    public static void Goal(Pen p)
    {
        p.Strokes(Ink.White.Alpha(0.6f), 2, 11, i => $"M{i * 20 - 100} 20v96");
        p.Strokes(Ink.White.Alpha(0.6f), 2, 5, i => $"M-108 {20 + i * 20}h216");
        p.Pin(60, 8);
        p.Line(Ink.White, 8, -112, 0, -112, 118, 112, 118, 112, 0);
        p.NoShadow();
    }

    /// <summary>
    /// Draws a mirrored pair of wheels, x either side of the middle. The centre sits at radius - 2,
    /// so a tyre dips 2 below the ground line whatever its size; a radius of 22 puts the hub at 20.
    /// </summary>
    private static void Tyres(Pen p, float x, float radius) =>
        p.BothSides(() =>
        {
            p.Dot(x, radius - 2, radius, Ink.Coal);
            p.Dot(x, radius - 2, radius / 2, Ink.Steel);
        });
}
