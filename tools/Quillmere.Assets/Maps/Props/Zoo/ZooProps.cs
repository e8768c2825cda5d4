/*
 * Paints the props of the "zoo" kind, one public static method for each prop, by a run of calls on
 * the Pen it is given. Library finds these methods by reflection through the Props attribute and
 * takes only those whose single parameter is a Pen. It names each in kebab case, so ZooGate is
 * asked for as "zoo-gate" and a renamed method changes the name that scenes must use. The methods
 * share no state and do not call each other; colours and chance reach them through the Pen.
 */
namespace Quillmere.Assets;

[Props("zoo")]
public static class ZooProps
{
    public static void ZooGate(Pen p)
    {
        var stone = p.Wall;
        p.BothSides(() => p.Drum(250, 20, 130, 300, stone));
        p.BothSides(() =>
        {
            p.Cone(250, 322, 180, 100, Ink.Straw);
            p.Window(250, 70, 50, 66, arched: true);
        });
        p.Curve(p.Wood.Dark(), 96, "M-190 290Q0 400 190 290");
        p.Curve(p.Tint(Ink.Green), 80, "M-190 290Q0 400 190 290");
        // The faces keep to the arch of the sign: its curve peaks at 345, and 312 - x²/640 stays
        // about 33 below it. At x 0 that gives 312, at x 140 about 281. Change the curve above and
        // this formula together.
        foreach (float x in Pen.Spread(-140, 140, 5))
            p.Picture("lion|panda|koala|fox|bear|tiger-face", x, 312 - x * x / 640, 66);
        p.Curve(Ink.Iron, 7, "M-150 0v70h60M150 0v70h-60");
        p.Pin(-130, 0);
        p.NoShadow();
    }

    public static void Aviary(Pen p)
    {
        p.Drum(0, 70, 480, 22, p.Stone, p.Colour("moss"));
        p.Put("palm", -70, 100);
        p.Put("bush", 110, 70);
        foreach (var (x, y) in new[] { (-150, 60), (30, 40), (90, 250), (-130, 230), (160, 150) })
            p.Picture("parrot|peacock|flamingo|dove", x, y, 66);
        p.Pin(-50, 36);
        // The squares bend the cage's foot into an arc. For i = 5 the bar stands at x 0 from
        // height 10; for i = 0 it stands at -235 from 10 + 25 * 3 = 85. Each bar ends at 0 470,
        // under the gold ball.
        p.Strokes(Ink.Cream, 4, 11, i => $"M{(i - 5) * 47} {10 + (i - 5) * (i - 5) * 3}V300Q{(i - 5) * 44} 450 0 470");
        p.Curve(Ink.Cream, 7, "M-236 300q236 -130 472 0");
        p.Ball(0, 484, 18, Ink.Gold);
        p.NoShadow();
    }

    public static void ClimbingFrame(Pen p)
    {
        var wood = p.Wood;
        p.Curve(wood.Dark(), 12, "M-130 0V230M0 10V150M130 0V270");
        p.Curve(Ink.Straw, 4, "M-130 224Q0 160 130 262M64 208V90");
        // The second rope above ends at 90, which is the top of this ring: 68 + 22.
        p.Ring(64, 68, 22, 22, 11, Ink.Coal);
        p.Box(-66, 130, 170, 13, wood, 4);
        p.Picture("monkey|orangutan", -80, 142, 76);
        p.Picture("monkey|sloth", 130, 266, 64);
        p.Pin(-10, 142);
    }

    public static void Acacia(Pen p)
    {
        // The height is taken once because branches, foliage and the tap effect are all placed by
        // it. At 200 the branches end at 200, 180 and 220, and their foliage sits at 208, 194 and
        // 240.
        var (leaf, height) = (p.Leaf, p.Any(170, 240));
        p.Pin(30, 0);
        p.Curve(
            p.Colour("bark"),
            15,
            $"M0 4Q8 {height * 0.5f} -70 {height}M2 70Q30 {height * 0.6f} 76 {height - 20}M-4 100L6 {height + 20}"
        );
        p.Foliage(84, height - 6, 80, 26, leaf.Dark(0.08f));
        p.Foliage(-72, height + 8, 90, 28, leaf);
        p.Foliage(8, height + 40, 104, 30, leaf);
        p.Tap(EffectType.Leaf, 0, height + 20, 120);
        p.Shadow(16, 0, 130, 26);
        p.Stands(50, 18);
        p.Huddles(0.55f);
    }

    public static void Baobab(Pen p)
    {
        var bark = p.Colour("bark").Light(0.2f);
        p.Pin(-126, 0);
        p.Curve(bark, 34, "M-40 340L-150 440L-220 450M0 340V500M40 340L150 450L230 450");
        p.Shape(bark.To(bark.Dark()), "M-124 0Q-130 200 -66 370H66Q130 200 124 0Q0 -30 -124 0z");
        p.Strokes(bark.Dark(0.25f), 4, 6, i => $"M{i * 30 - 76} {p.Any(20, 140)}v140");
        // Three of the five crowns cover the ends of the branches drawn above, near -220 450, 230
        // 450 and 0 500; the other two fill the gaps between them.
        foreach (var (x, y) in new[] { (-220, 470), (226, 470), (-110, 510), (120, 516), (0, 550) })
            p.Foliage(x, y, 100, 46, p.Leaf);
        p.Stands(260, 60);
    }

    public static void Jeep(Pen p)
    {
        var paint = p.Tint(0x6F9A58);
        p.Put("@hail:explorer +camera", 66, 70);
        p.Put("@peek:explorer", -10, 60);
        p.Curve(Ink.Iron, 6, "M-56 76L-40 150M112 76V150");
        p.Shape(paint, "M-124 20V66Q-122 78 -104 78H120V20z");
        p.Strokes(Ink.Coal, 7, 5, i => $"M{i * 26 - 40} 72l-10 -30");
        // A line of a tenth of a unit shows as little more than a dot of the stroke's width, which
        // makes the wheels. The hubs below repeat the same two points.
        p.Curve(Ink.Coal, 52, "M-72 25h.1M72 25h.1");
        p.Curve(Ink.Steel, 20, "M-72 25h.1M72 25h.1");
    }

    public static void RoundHut(Pen p)
    {
        var wall = p.Wall;
        p.Pin(122, 6);
        p.Drum(0, 32, 210, 120, wall);
        p.Line(p.Accent.Dark(), 5, -100, 70, -76, 84, -54, 56, 50, 56, 76, 84, 100, 70);
        p.Door(0, -4, p.Wood, 56, 100);
        p.Cone(0, 166, 280, 140, Ink.Straw);
        p.Strokes(Ink.Straw.Dark(0.2f), 3, 9, i => $"M{(i - 4) * 29} {122 + (i - 4) * (i - 4) * 2}L{(i - 4) * 9} 258");
    }

    public static void Tank(Pen p)
    {
        var water = p.Water;
        p.Block(0, 0, 620, 330, 110, p.Tint(Ink.Cream));
        p.Arch(0, 330, 300, 110, Ink.Blue);
        p.Picture("dolphin", 0, 340, 86);
        // The shape is kept because Inside needs it: the straw-coloured floor is centred at 30,
        // below the glass's lower edge at 40, and must not show outside it.
        var glass = p.Box(0, 40, 570, 260, water.To(water.Dark(0.4f)), 30);
        p.Inside(glass, () => p.Oval(0, 30, 320, 44, Ink.Straw));
        foreach (float x in Pen.Spread(-220, 220, 4))
            p.Put("kelp|staghorn|sea-fan", x, 50, 0.7f);
        p.Picture("shark", -90, 160, 120);
        p.Put("shoal", 130, 150);
        p.Pin(0, 50);
        p.Line(Ink.White.Alpha(0.4f), 10, -250, 210, -190, 280);
    }

    public static void InfoBoard(Pen p)
    {
        p.Curve(p.Wood.Dark(), 7, "M-34 0V70M34 0V70");
        p.Box(0, 50, 100, 66, p.Wood, 8);
        p.Box(0, 56, 88, 54, Ink.Cream, 5);
        p.Picture("paw-prints", -22, 68, 30);
        p.Curve(Ink.Iron, 3, "M2 96h32M2 84h32M2 72h20");
        p.Pin(0, 0);
    }

    public static void Hoop(Pen p)
    {
        p.Wake(60);
        p.Line(Ink.Steel, 6, 0, 0, 0, 90);
        // The ring's lower edge, 146 - 56 = 90, meets the top of the post.
        p.Ring(0, 146, 34, 56, 9, p.Accent);
    }
}
