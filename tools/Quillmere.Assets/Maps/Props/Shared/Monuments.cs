/*
 * Draws large buildings on a Pen, one to a method, with y rising from the ground at 0. The methods
 * don't call one another and keep no state of their own; what they share travels in the pen.
 * Shapes go on from back to front, so a later call covers an earlier one and the order of the
 * calls decides what is seen.
 */
namespace Quillmere.Assets;

/// <summary>Landmarks that suit several kinds of place.</summary>
[Props]
public static class Monuments
{
    /// <summary>
    /// Stacks three tiers, with foot carrying the height reached so far: the tiers are 484, 300 and
    /// 208 high, so they start at 0, 484 and 784 and end at 992. After the loop foot is the roof
    /// level, from which the mast and beacon are placed.
    /// </summary>
    public static void Skyscraper(Pen p)
    {
        var wall = p.Tint(p.Wall);
        float foot = 0;
        p.Pin(-270, 0);
        foreach (var (width, floors) in new[] { (460, 5), (330, 3), (200, 2) })
        {
            float height = floors * 92 + 24;
            p.Block(0, foot, width, height, width / 4f, wall);
            // The bottom tier skips two floors, because the arches and the accent band fill it up
            // to 184; its first windows start at 24 + 2 * 92 = 208.
            for (int floor = foot == 0 ? 2 : 0; floor < floors; floor++)
            {
                foreach (float x in Pen.Spread(44 - width / 2f, width / 2f - 44, width / 66))
                    p.Box(x, foot + 24 + floor * 92, 38, 62, p.Glass, 5);
            }
            foot += height;
            p.Box(0, foot - 10, width + 18, 16, Ink.Gold, 5);
            p.Pin(36 - width / 2f, foot + 4);
        }
        p.Cone(8, foot + 14, 90, 190, Ink.Gold);
        // 14 + 190 puts the beacon on the tip of the cone above, so the two must move together.
        p.Moving(MapMotion.Pulse, 8, foot + 204, 2, beacon => beacon.Dot(0, 0, 14, Ink.Red.Shining()));
        foreach (float x in Pen.Spread(-140, 140, 3))
            p.Arch(x, 0, 104, 156, Ink.Lamplight);
        p.Box(0, 160, 420, 24, p.Accent, 8);
        p.Put("@wave:formal", 76, 0);
    }

    public static void Observatory(Pen p)
    {
        var wall = p.Tint(Ink.Cream);
        p.Pin(-250, 0);
        p.Drum(0, 20, 420, 220, wall);
        p.Drum(0, 230, 456, 20, p.Accent);
        var dome = p.Dome(0, 256, 400, 220, Ink.Steel.Light());
        p.Inside(dome, () => p.Curve(Ink.Coal, 70, "M-84 240Q-84 400 -20 480"));
        p.Line(Ink.Iron, 44, -70, 340, -170, 450);
        p.Line(Ink.Gold, 62, -160, 439, -216, 500);
        p.Dot(-222, 506, 23, p.Colour("glass"));
        p.Arch(0, -54, 96, 150, Ink.Iron);
        p.BothSides(() =>
        {
            p.Dot(124, 90, 34, Ink.Steel);
            p.Dot(124, 90, 26, p.Glass);
        });
        p.Stands(420, 80);
    }

    /// <summary>An old temple front, with one column down.</summary>
    public static void Portico(Pen p)
    {
        var stone = p.Tint(p.Stone.Light(0.4f));
        p.Block(0, 0, 640, 30, 150, stone.Dark(0.1f));
        p.Block(8, 36, 570, 26, 110, stone);
        p.Pin(-60, 72);
        foreach (var (i, x) in Pen.Spread(-220, 250, 5).Index())
        {
            // The fifth column, at x 250, is the broken one: it stops at 190 and gets no capital,
            // and the beam drawn after the loop ends at x 191, short of it.
            float height = i == 4 ? 110 : 280;
            p.Drum(x, 80, 58, height, stone);
            p.Strokes(stone.Dark(0.16f), 3, 3, flute => $"M{x - 15 + flute * 15} 78v{height - 16}");
            if (i < 4)
                p.Box(x, 344, 82, 22, stone.Light(), 4);
        }
        p.Box(-44, 364, 470, 44, stone.Dark(0.08f));
        p.Poly(stone.Light(0.1f), -296, 406, 14, 526, 96, 494, 84, 462, 150, 446, 178, 406);
        p.Poly(stone.Dark(0.18f), -196, 422, 14, 500, 62, 480, 56, 422);
        p.Star(-6, 454, 24, Ink.Gold);
        p.Pin(250, 192);
    }

    /// <summary>
    /// The middle hall comes last because it overlaps both wings, which reach in to 90 while it
    /// reaches out to 170. Within a hall the plants go on the pane first and the bars over them.
    /// </summary>
    public static void PalmHouse(Pen p)
    {
        var (frame, pane) = (p.Tint(Ink.White), p.Colour("glass").Light(0.2f));
        p.Pin(-400, 0);
        foreach (var (x, width, height) in new[] { (-230, 280, 270), (230, 280, 270), (0, 340, 450) })
        {
            var hall = p.Arch(x, 0, width, height, frame);
            var glass = p.Arch(x, 0, width - 20, height - 10, pane);
            p.Inside(
                glass,
                () =>
                {
                    p.Curve(p.Colour("bark"), 14, $"M{x} 0v{height * 0.6f}");
                    p.Foliage(x, height * 0.64f, width * 0.3f, height * 0.17f, p.Leaf);
                    // Math.Abs gives both wings the same pair of bushes, at 310 and -310, and
                    // Inside keeps the one that falls in the wing being drawn.
                    p.BothSides(() => p.Foliage(Math.Abs(x) + 80, 70, 66, 54, p.Leaf));
                }
            );
            p.Inside(
                hall,
                () =>
                {
                    p.Strokes(frame, 5, 7, i => $"M{x + (i - 3) * 48} 0v{height}");
                    p.Strokes(frame, 5, 5, i => $"M{x - width / 2} {100 + i * 76}h{width}");
                }
            );
        }
        p.Box(0, 0, 756, 34, Ink.Clay, 4);
        p.Arch(0, 0, 116, 168, frame);
        p.Arch(0, 0, 92, 154, Ink.Green.Dark());
        p.Ball(0, 462, 18, Ink.Gold);
        p.Stands(760, 70);
    }

    public static void SignalBox(Pen p)
    {
        var paint = p.Tint(p.Accent);
        p.Pin(-200, 0);
        p.Block(0, 0, 310, 190, 130, Ink.Clay);
        p.Arch(-70, 0, 84, 140, Ink.Iron);
        p.Block(0, 190, 350, 180, 140, Ink.Cream);
        p.Box(0, 250, 316, 96, p.Glass, 6);
        // The worker goes on after the glass but before the bars and the lower panel, so he stands
        // behind the bars and is hidden below 252.
        p.Put("@hail:worker", -50, 240);
        p.Strokes(Ink.Cream, 9, 3, i => $"M{i * 104 - 104} 250v96");
        p.Box(0, 190, 350, 62, paint);
        p.Poly(p.Roof, -204, 366, -110, 476, 160, 476, 258, 436, 200, 366);
        p.Strokes(Ink.Iron, 6, 7, i => $"M64 {20 + i * 25}h50");
        p.Curve(Ink.Iron, 7, "M64 0V190M114 0V190");
    }
}
