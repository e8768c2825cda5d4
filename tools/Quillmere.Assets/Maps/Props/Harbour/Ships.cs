/*
 * Draws ships side-on in the water, each from a single Pen. Every ship follows the same order:
 * wake first, then masts, cabins, cargo and crew, and then the hull from Boats.Hull, which hides
 * their lower ends. Details on the hull itself, such as ports or shields, have to come after that
 * call or they would be covered. Cargo is borrowed from DockProps, so a change to the container
 * there also changes the freighter.
 */
namespace Quillmere.Assets;

[Props("harbour")]
public static class Ships
{
    public static void Trawler(Pen p)
    {
        var paint = p.Tint(p.Accent);
        p.Wake(400);
        p.Curve(p.Wood, 7, "M-70 50V290M-70 130L-170 220");
        p.Curve(Ink.Cream, 2, "M-196 90L-70 286L110 190M-170 220V140");
        p.Flag(-70, 280, 30, p.Accent);
        p.Drum(120, 170, 30, 56, Ink.Red, Ink.Coal);
        p.Block(80, 50, 130, 120, 40, Ink.Cream);
        p.Box(84, 166, 152, 12, paint.Dark(), 4);
        p.Curve(p.Glass, 30, "M48 134h.1M104 134h.1");
        p.Put("@wave:sailor|@work:sailor", -120, 52);
        p.Pin(-28, 58);
        Boats.Hull(p, 410, 76, paint);
        // Three ports at x = -80, 10 and 100, painted on the finished hull.
        p.Strokes(Ink.Coal, 24, 3, i => $"M{i * 90 - 80} 36h.1");
    }

    public static void Galleon(Pen p)
    {
        var (wood, sail) = (p.Wood.Dark(0.15f), p.Tint(Ink.Cream));
        p.Wake(820);
        // The rigging repeats the mast tops from the array below, (250, 600), (30, 760) and (-200,
        // 640), so both must change together.
        p.Curve(Ink.Cream.Dark(0.3f), 2.5f, "M-520 270L-200 640L30 760L250 600L390 260M30 740L-60 150M30 740L120 150");
        foreach (var (x, top) in new[] { (250, 600), (30, 760), (-200, 640) })
        {
            p.Line(wood, 14, x, 120, x, top);
            p.Flag(x, top, 36, Ink.Red);
            // The float in the second entry makes drop a float for both sails, so halving it loses
            // nothing. With top = 600 the upper sail spans 570 to 440 and the lower one 416 to
            // 254.
            foreach (var (y, half, drop) in new[] { (top - 30, 74, 130), (top - 184, 106, top * 0.27f) })
            {
                p.Shape(
                    sail.To(sail.Dark(0.14f)),
                    $"M{x - half} {y}h{half * 2}q-30 {-drop / 2} 8 {-drop}q{-half} 34 {-half * 2 - 16} 0q-26 {drop / 2} 8 {drop}z"
                );
                p.Line(wood, 8, x - half - 10, y, x + half + 10, y);
            }
        }
        p.Line(wood, 12, -370, 180, -520, 270);
        p.Block(300, 130, 190, 120, 0, wood.Light(0.1f));
        p.Strokes(Ink.Lamplight, 26, 3, i => $"M{245 + i * 54} 200v12");
        p.Put("@point", 310, 250);
        p.Put("@cheer", -290, 150);
        p.Put("@wave", 110, 124);
        p.Pin(-90, 136);
        Boats.Hull(p, 840, 170, wood);
        p.Curve(Ink.Gold, 6, "M-384 130Q0 40 384 116");
        // Ports lie lowest near the middle and rise towards the ends: y is 124 for the first, 111
        // for the fourth and 121 for the last.
        p.Strokes(Ink.Coal, 26, 6, i => $"M{i * 96 - 240} {110 + Math.Abs(i - 2.8f) * 5}h4");
    }

    public static void Freighter(Pen p)
    {
        p.Wake(1200);
        p.Drum(470, 380, 70, 90, Ink.Gold, Ink.Coal);
        p.Block(430, 120, 210, 260, 70, Ink.White);
        p.Strokes(p.Glass, 24, 3, i => $"M350 {220 + i * 60}h160");
        // Stacks are about 193 apart, leaving some 7 between boxes 186 wide.
        foreach (float x in Pen.Spread(-400, 180, 4))
        {
            int stack = 1 + p.Dice.Below(3);
            for (int level = 0; level < stack; level++)
                DockProps.Container(p, x, 116 + level * 80, 186, 78);
            // Stays 16 above the top box whatever the stack: one box ends at 116 + 78 = 194 and
            // the pin is at 210.
            p.Pin(x, 130 + stack * 80);
        }
        Boats.Hull(p, 1240, 150, p.Tint(0x35507F));
    }

    public static void Longship(Pen p)
    {
        var wood = p.Wood;
        p.Wake(480);
        p.Line(wood, 10, 0, 40, 0, 380);
        var sail = p.Shape(Ink.Cream, "M-130 356H130Q104 260 140 160Q0 190 -140 160Q-166 260 -130 356z");
        // The stripes are longer than the sail is high, so Inside cuts them to its curved edges.
        p.Inside(sail, () => p.Strokes(p.Accent, 30, 5, i => $"M{i * 60 - 120} 360q-26 -100 0 -200"));
        foreach (float x in Pen.Spread(-130, 130, 3))
            p.Put("@peek|@hail", x, 60);
        p.Pin(66, 58);
        p.Curve(wood, 24, "M-200 30Q-270 70 -246 170l-36 -4M200 30Q270 70 244 150");
        Boats.Hull(p, 480, 66, wood);
        // Seven shields about 53 apart, each 44 across, hang on the hull without touching.
        foreach (float x in Pen.Spread(-160, 160, 7))
        {
            p.Dot(x, 46, 22, p.Accent);
            p.Dot(x, 46, 6, Ink.Steel);
        }
    }
}
