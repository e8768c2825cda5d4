/*
 * Paints the people, gear, garden pieces and sky props of a castle court, one prop per public
 * method. Each works on the Pen it is handed and layers from back to front, so a figure put down
 * before a box or hull ends up behind it. Detail is mostly written for the right half and repeated
 * by BothSides, or generated from an index. Standard borrows its cloth from Strongholds.Banner and
 * Airship its gondola from Boats.Hull; otherwise the methods do not depend on one another.
 */
namespace Quillmere.Assets;

[Props("castle")]
public static class CourtProps
{
    public static void Jouster(Pen p)
    {
        var colours = p.Tint(p.Accent);
        p.Picture("horse", 0, 0, 180);
        p.Shape(colours, "M-36 104H66L76 40l-20 10l-18 -12l-20 12l-20 -12l-20 12l-18 -10z");
        p.Put("@ride:knight", 22, 70);
        p.Line(Ink.Cream, 8, 50, 124, -170, 160);
        // The bands are placed by hand along the lance drawn just above, which rises 36 over 220
        // units. At x = -40 that gives 124 + 90 * 36 / 220 = 138.7, and each 36-unit step adds
        // 5.9. Move the lance and these numbers must follow.
        p.Strokes(colours, 8, 4, i => $"M{-40 - i * 36} {138.7f + i * 5.9f}l-14 2.3");
    }

    public static void Grandstand(Pen p)
    {
        var cloth = p.Tint(p.Accent);
        p.Box(0, 0, 520, 290, p.Wood.Dark(0.35f));
        // The upper row goes first, so the plank front added at the end of each pass hides the
        // feet of its own row, and the lower row then overlaps the upper front.
        foreach (float y in new[] { 130f, 66 })
        {
            foreach (float x in Pen.Spread(-210, 210, 7))
            {
                // A seat gets either a pin or a spectator. With 14 seats at 0.14, about two pins
                // are expected.
                if (p.Chance(0.14f))
                    p.Pin(x, y - 4);
                else
                    p.Put("@hail|@peek|@hail flip", x + p.Any(-8, 8), y);
            }
            p.Box(0, y - 66, 520, 70, p.Wood);
        }
        foreach (float x in Pen.Spread(-208, 208, 5))
            p.Shape(p.Accent, $"M{x - 50} 68a50 44 0 0 1 100 0z");
        p.BothSides(() =>
        {
            p.Line(p.Wood, 12, 260, 0, 260, 290);
            p.Flag(256, 330, 60, p.Accent);
        });
        p.Awning(0, 272, 570, 70, cloth);
    }

    public static void Butt(Pen p)
    {
        p.Curve(p.Wood, 6, "M-30 0L0 100L30 0");
        // Radii shrink by 9 and 11 per ring, from 38 by 44 down to 11 by 11. A fifth colour would
        // come out 2 by 0, so adding one means changing the steps.
        foreach (var (i, ink) in new[] { Ink.Straw, Ink.Cream, Ink.Blue, Ink.Gold }.Index())
            p.Oval(0, 74, 38 - i * 9, 44 - i * 11, ink);
        p.Line(Ink.Soil, 3, 4, 78, 44, 88);
        p.Pin(-46, 0);
    }

    public static void Standard(Pen p)
    {
        p.Curve(p.Wood.Dark(), 6, "M0 0V220M-32 206h64");
        // Hung from y 204, just under the crossbar at 206; the cloth is 56 wide against the bar's
        // 64.
        Strongholds.Banner(p, 0, 204, p.Accent);
        p.Stands(30, 10);
    }

    public static void Catapult(Pen p)
    {
        var wood = p.Wood;
        p.Pin(-20, 30);
        p.Curve(wood.Dark(), 12, "M-60 30L-10 130L40 30M-110 28H110");
        p.Line(wood.Light(), 10, -50, 40, 110, 160);
        p.Ball(112, 176, 20, p.Stone);
        p.BothSides(() => p.Wheel(76, 25, 24, wood));
    }

    public static void Anvil(Pen p)
    {
        p.Drum(0, 4, 50, 26, p.Wood);
        p.Shape(Ink.Iron, "M-18 30L-10 46Q-34 48 -46 64H30V50L12 46L18 30z");
        p.Tap(EffectType.Normal, 0, 50, 80);
    }

    public static void Sword(Pen p)
    {
        p.Line(Ink.Steel.Light(), 6, 0, 8, -14, 62);
        p.Line(Ink.Gold, 5, -11, 7, 9, 12);
    }

    public static void Topiary(Pen p)
    {
        var leaf = p.Colour("pine").Light(0.1f);
        p.Pin(38, 0);
        p.Block(0, 0, 52, 36, 24, Ink.Cream);
        p.Line(p.Colour("bark"), 7, 4, 40, 4, 90);
        // Two clipped shapes share one tub and trunk: a single cone, or a large ball with a
        // smaller one above.
        if (p.Chance(0.5f))
            p.Cone(4, 66, 78, 130, leaf);
        else
        {
            p.Ball(4, 90, 38, leaf);
            p.Ball(4, 148, 25, leaf);
        }
    }

    public static void Maze(Pen p)
    {
        // Each character is a 100-unit cell: '#' is hedge and anything else is path. Rows run from
        // the far side to the near one, so nearer hedges paint over farther ones. The gap in the
        // last row is the way in, at x 0, y 0.
        string[] plan =
        [
            "###########",
            "#   #     #",
            "# # # ### #",
            "# #     # #",
            "# ### # # #",
            "#   # #   #",
            "##### #####",
        ];
        foreach (var (row, cells) in plan.Index())
        {
            float y = (plan.Length - 1 - row) * 100;
            foreach (var (column, cell) in cells.Index())
            {
                // The 5 is the middle column of an 11-character row, giving x from -500 to 500. A
                // plan of another width needs a new value here and in Stands below.
                float x = (column - 5) * 100;
                if (cell != '#')
                {
                    p.Put("@walk|@run:kid|@point|pin|pin ?0.35", x, y + 10);
                    continue;
                }
                var leaf = p.Colour("pine");
                p.Box(x, y, 104, 70, leaf.Dark(0.15f), 10);
                // The leafy top ends at y + 148, overlapping the cell behind by 48, while the
                // width of 104 closes the joints between neighbours.
                p.Box(x, y + 44, 104, 104, leaf.Light(0.14f), 14);
                // The tufts are 12 wide, so starting between -40 and 28 keeps them within 40 of
                // the hedge's middle.
                p.Strokes(leaf.Dark(0.1f), 2.5f, 3, _ => $"M{x + p.Any(-40, 28)} {y + p.Any(60, 134)}q6 -7 12 0");
            }
        }
        p.Stands(1100, 700, shadow: false);
    }

    public static void Coach(Pen p)
    {
        p.Picture("horse", -220, 0, 175);
        p.Line(Ink.Gold, 5, -170, 70, -70, 60);
        p.Shape(p.Accent.Light(0.4f), "M-90 180Q-110 50 0 46Q110 50 90 180Q0 214 -90 180z");
        p.Arch(0, 100, 76, 76, Ink.Coal.Light());
        p.Put("@hail:noble", 0, 94, 0.8f);
        p.Curve(Ink.Gold, 7, "M-96 182Q0 218 96 182M-44 96h88");
        p.BothSides(() => p.Wheel(76, 38, 37, Ink.Gold));
    }

    public static void Cloud(Pen p)
    {
        // One random width drives the other measures, so large and small clouds keep the same
        // proportions.
        float width = p.Any(70, 130);
        p.Pin(0, width * 0.66f);
        p.Puff(4, width * 0.3f, width, width * 0.42f, 0xDCD8F7);
        p.Puff(0, width * 0.38f, width * 0.94f, width * 0.38f, Ink.White);
        p.NoShadow();
    }

    public static void CloudBank(Pen p)
    {
        p.Box(0, 0, 116, 100, 0xE6E0FA, 24);
        p.Puff(0, 50, 80, 66, 0xE6E0FA);
        p.Puff(-4, 60, 70, 54, Ink.White);
    }

    public static void RainbowArch(Pen p)
    {
        // Bands share the centre (0, 40), with radii falling from 420 to 300 in steps of 24. At 25
        // wide they overlap by one unit, which leaves no gap between colours.
        foreach (var (i, ink) in new[] { Ink.Red, Ink.Orange, Ink.Gold, Ink.Green, Ink.Blue, (Ink)0x9A6BD8 }.Index())
            p.Curve(ink.Light(0.2f), 25, $"M{i * 24 - 420} 40A{420 - i * 24} {420 - i * 24} 0 0 0 {420 - i * 24} 40");
        // Centred on 360, midway between the outer and inner radii, so the clouds cover the arch's
        // cut ends.
        p.BothSides(() => p.Puff(360, 36, 130, 60, Ink.White));
        p.NoShadow();
    }

    public static void Airship(Pen p)
    {
        var cloth = p.Accent;
        p.Curve(Ink.Soil, 3, "M-80 50L-110 190M80 50L110 190");
        p.Poly(cloth.Dark(), 150, 240, 250, 320, 236, 240, 250, 160);
        var bag = p.Oval(0, 240, 210, 90, Ink.Cream);
        // The stripes are confined to the bag; the level one runs to 220, past the bag's 210, so
        // it reaches the edge.
        p.Inside(
            bag,
            () =>
            {
                p.Ring(0, 240, 230, 58, 22, cloth);
                p.Line(cloth, 22, -220, 240, 220, 240);
            }
        );
        // Passengers precede the hull, whose side then covers their lower parts.
        p.Put("@hail", -34, 40);
        p.Pin(40, 36);
        Boats.Hull(p, 220, 52, p.Wood);
        p.NoShadow();
    }
}
