/*
 * Paints beach attractions and shelters, one per public method, through calls on the Pen passed
 * in. Coordinates are measured from the prop's own origin with y growing upwards. Later calls
 * cover earlier ones, so the order of statements is the layering and moving one changes what is
 * hidden. The class keeps no state; colours, chance and size-independent details come from the pen
 * at each call.
 */
namespace Quillmere.Assets;

[Props("beach")]
public static class WaterPark
{
    public static void Flumes(Pen p)
    {
        p.Curve(Ink.Steel, 12, "M-60 20V520M60 20V520M-60 120L60 240L-60 360L60 480M-300 0V230M320 0V300");
        p.Put("@cheer", -26, 520);
        p.Put("@wave:kid", 40, 520);
        p.Box(0, 500, 190, 26, Ink.Gold, 8);
        p.Canopy(0, 690, 230, 80, Ink.Red);
        p.Curve(Ink.Steel, 6, "M-86 520v160M86 520v160");
        (Ink Paint, string Course)[] flumes =
        [
            (Ink.Pink, "M70 500C420 480 460 330 240 310S120 170 330 150S470 40 400 -20"),
            (Ink.Gold, "M-70 500C-400 470 -440 340 -220 310S-160 200 -330 170S-480 40 -400 -20"),
            (Ink.Green.Light(), "M0 490C-130 380 150 300 20 200S-60 60 0 -40"),
        ];
        foreach (var (paint, course) in flumes)
        {
            // Three passes over one course build the trough: 66 wide, then 52, then 24. That
            // leaves a dark edge of (66 - 52) / 2 = 7 on each side.
            p.Curve(paint.Dark(), 66, course);
            p.Curve(paint, 52, course);
            p.Curve(p.Water.Light(0.4f), 24, course);
        }
        p.Put("@hail:kid", 250, 304);
        p.Put("@hail", -320, 162);
        foreach (float x in Pen.Spread(-400, 400, 3))
            p.Puff(x, -34, 66, 26, Ink.White);
        p.Tap(EffectType.Water, 0, 0, 140);
        p.NoShadow();
    }

    public static void Sprinkler(Pen p)
    {
        p.Wake(90);
        p.Line(Ink.Cream, 14, 0, 4, 0, 130);
        // Jets fan out around the fourth, upright one: i = 0 starts at x = -66 and leans -6, i = 6
        // mirrors it.
        p.Strokes(Ink.White.Alpha(0.7f), 4, 7, i => $"M{i * 22 - 66} 124l{i * 2 - 6} -112");
        p.Dome(0, 130, 150, 50, p.Accent);
        p.Tap(EffectType.Water, 0, 90, 130);
    }

    public static void Airbed(Pen p)
    {
        p.Wake(170);
        var skin = p.Accent;
        p.Box(0, 0, 170, 30, skin, 14);
        p.Strokes(Ink.White.Alpha(0.7f), 7, 5, i => $"M{i * 26 - 64} 6l6 19");
        p.Oval(66, 28, 20, 12, skin.Light(0.4f));
        if (p.Chance(0.4f))
            p.Put("@lie", -6, 20);
        else
            p.Pin(0, 20);
    }

    public static void StiltHut(Pen p)
    {
        var wood = p.Wood;
        p.Wake(240);
        p.Curve(wood.Dark(), 10, "M-110 0v60M-36 0v60M36 0v60M110 0v60");
        p.Block(0, 62, 190, 130, 50, wood.Light(0.3f));
        p.Planks(0, 62, 190, 130, wood.Light(0.3f), 15);
        p.Door(-34, 64, p.Accent, 52, 104);
        p.Pin(70, 64);
        p.Box(0, 50, 270, 14, wood, 4);
        p.Cone(8, 216, 290, 130, Ink.Straw);
        // The squared term lifts the outer straws to follow the curved eaves: i = 4 starts at y
        // 172, i = 0 at 204.
        p.Strokes(
            Ink.Straw.Dark(0.2f),
            3,
            9,
            i => $"M{8 + (i - 4) * 30} {172 + (i - 4) * (i - 4) * 2}L{8 + (i - 4) * 10} 296"
        );
    }
}
