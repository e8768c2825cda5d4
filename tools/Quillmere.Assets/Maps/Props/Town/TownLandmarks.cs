/*
 * Draws the large town buildings and monuments, one public method each, on the pen passed in.
 * Parts are added roughly from the back forward, since later calls cover earlier ones. Heights are
 * mostly literal numbers that continue from the part below, so a change low down must be carried
 * through to what stands on it. Tower instead works its heights out from a random floor count. The
 * methods share no state and do not call each other.
 */
namespace Quillmere.Assets;

[Props("town")]
public static class TownLandmarks
{
    public static void TownHall(Pen p)
    {
        var (wall, roof, stone) = (p.Tint(0xF6DDB0), (Ink)0x4FA39A, p.Stone);
        p.Block(0, 0, 900, 320, 170, wall);
        p.Bricks(0, 0, 900, 320, wall);
        p.Box(0, 0, 900, 36, stone);
        p.Box(0, 170, 900, 10, Ink.Cream);
        p.RidgeRoof(0, 320, 900, 170, 100, roof, wall);
        // The columns of windows leave out the middle: the innermost reaches in to 180, clear of
        // the entrance bay, which is 290 wide and ends at 145.
        foreach (float x in new[] { -385f, -295, -205, 205, 295, 385 })
        {
            p.Window(x, 62, 50, 84, arched: true);
            p.LivedInWindow(x, 208);
        }
        p.Block(0, 380, 170, 230, 70, wall.Light(0.15f));
        p.Clock(0, 530, 50);
        p.Block(0, 606, 194, 16, 76, Ink.Cream);
        p.Spire(0, 624, 170, 70, 150, roof);
        p.Flag(15, 770, 60, Ink.Red);
        p.Box(0, 0, 290, 330, wall.Dark(0.12f));
        p.GableRoof(0, 334, 310, 30, 100, roof, Ink.Cream);
        p.Star(0, 372, 24, Ink.Gold);
        p.Window(0, 214, 56, 84, arched: true);
        p.Door(0, 42, Ink.Red.Dark(), 84, 140);
        foreach (float x in new[] { -132f, -76, 76, 132 })
            p.Drum(x, 46, 28, 272, Ink.Cream);
        p.Box(0, 312, 316, 22, Ink.Cream, 3);
        p.Steps(0, -14, 380, 4, stone);
        p.BothSides(() => p.Put("planter", 220, -10));
        p.Stands(920, 90);
    }

    public static void Fountain(Pen p)
    {
        var (stone, water) = (p.Stone, p.Water.Light(0.2f));
        p.Drum(0, 50, 380, 36, stone);
        p.Oval(0, 86, 166, 54, water.Dark(0.1f).To(water.Light()));
        p.Ring(0, 84, 96, 29, 3, Ink.White.Alpha(0.6f));
        p.Drum(0, 82, 56, 84, stone, topWidth: 30);
        p.Drum(0, 160, 70, 26, stone, water, 170);
        p.Drum(0, 186, 24, 56, stone);
        p.Drum(0, 238, 30, 14, stone, water, 80);
        p.BothSides(() =>
            p.Curve(Ink.White.Alpha(0.75f), 6, "M78 184Q110 176 114 92M36 252Q58 246 60 192M40 164Q54 140 54 70")
        );
        // The jet is drawn on the pen handed to the lambda, where (0, 0) is the nozzle, just above
        // the upper bowl that ends at 238 + 14 = 252.
        p.Moving(
            MapMotion.Pulse,
            0,
            254,
            1.4f,
            jet => jet.BothSides(() => jet.Curve(water.Light(0.7f), 7, "M0 0V60M0 10Q14 76 36 30"))
        );
        p.Tap(EffectType.Water, 0, 170, 150);
        p.Pin(-128, 40);
        p.Stands(380, 110, shadow: false);
    }

    public static void Bandstand(Pen p)
    {
        var roof = p.Tint(p.Roof);
        p.Drum(0, 50, 400, 40, p.Stone, p.Wood.Light(0.4f));
        // These are the rear posts. They go in before the players, and the front posts at ±186 and
        // ±66 after them, which places the band inside.
        p.Curve(Ink.Cream.Dark(), 10, "M-110 140V320M110 140V320");
        p.Put("@hold:formal +trumpet|saxophone", -104, 76);
        p.Put("@hold:formal +violin|banjo", 10, 96);
        p.Put("@hold:formal +accordion|guitar", 116, 76);
        p.Pin(-30, 44);
        p.Curve(Ink.Cream, 12, "M-186 84V310M186 84V310M-66 30V290M66 30V290");
        p.Drum(0, 312, 450, 90, roof, topWidth: 130);
        // The ribs start at the eaves, where the squared offset raises the outer ones (y 270, 246,
        // 238, 246, 270), and close in from 92 apart to 26 apart at y 390.
        p.Strokes(
            roof.Light(0.3f),
            4,
            5,
            i => $"M{(i - 2) * 92} {238 + Math.Abs(i - 2) * Math.Abs(i - 2) * 8}L{(i - 2) * 26} 390"
        );
        p.Dome(0, 402, 130, 64, roof.Light(0.15f));
        p.Flag(0, 462, 50, p.Accent);
        p.Steps(0, -34, 150, 4, p.Stone);
        p.Stands(400, 120, shadow: false);
    }

    public static void Station(Pen p)
    {
        Ink brick = 0xCF7A5C;
        var roof = (Ink)0x5E6B8C;
        p.Block(0, 0, 1000, 220, 150, brick);
        p.Bricks(0, 0, 1000, 220, brick);
        p.RidgeRoof(0, 220, 1000, 150, 80, roof, brick);
        p.Chimney(-340, 290);
        p.Chimney(400, 290);
        foreach (float x in new[] { -430f, -330, -230, 230, 330, 430 })
            p.Window(x, 44, 54, 90, arched: true);
        p.BothSides(() => p.Awning(335, 156, 330, 36, Ink.Green.Dark(0.1f)));
        p.Arch(0, 0, 350, 440, Ink.Cream);
        p.Arch(0, 0, 322, 426, brick.Light(0.12f));
        var fan = p.Arch(0, 170, 260, 226, p.Glass);
        // The outer bars aim at x ±330, far beyond the 260-wide window, and Inside cuts them at
        // its edge.
        p.Inside(fan, () => p.Strokes(Ink.Cream, 5, 7, i => $"M0 170L{(i - 3) * 110} 420"));
        p.Clock(0, 280, 46);
        p.Door(-56, 0, Ink.Green.Dark(), 76, 136);
        p.Door(56, 0, Ink.Green.Dark(), 76, 136);
        p.Pin(-530, 0);
        p.Stands(1020, 80);
    }

    public static void Tower(Pen p)
    {
        // Width and floors are picked once, and the layout below follows from them. Below(3) adds
        // 0 to 2, so there are 4 to 6 floors and a height from 170 + 4 * 92 = 538 to 722, where
        // 170 is the ground floor.
        var (wall, width, floors) = (p.Tint(p.Wall), p.Any(300, 380), 4 + p.Dice.Below(3));
        float height = 170 + floors * 92;
        p.Block(0, 0, width, height, 170, wall);
        p.Block(0, height, width + 14, 14, 176, wall.Light(0.4f), p.Stone.Dark(0.12f));
        p.Drum(-40, height + 50, 70, 64, p.Wood);
        p.Cone(-40, height + 114, 84, 40, p.Roof);
        p.Pin(90, height + 30);
        for (int floor = 0; floor < floors; floor++)
        {
            float y = 176 + floor * 92;
            // For a width of 300 the panes sit at about -98, -33, 33 and 98; the inset of 52 keeps
            // a 54-wide pane 25 from the wall's end.
            foreach (float x in Pen.Spread(52 - width / 2, width / 2 - 52, 4))
                p.Box(x, y, 54, 60, p.Glass.Dark(p.Any(0, 0.2f)), 4);
            p.Box(0, y - 12, width, 8, wall.Light(0.45f));
            p.Poly(
                p.Glass.Dark(0.35f),
                width / 2 + 18,
                y + 20,
                width / 2 + 54,
                y + 63,
                width / 2 + 54,
                y + 116,
                width / 2 + 18,
                y + 73
            );
        }
        p.BothSides(() => p.Box(width * 0.31f, 26, width * 0.26f, 92, p.Glass, 4));
        p.Door(0, 0, p.Accent, 70);
        p.Awning(0, 134, width - 10, 26, p.Accent);
        p.Stands(width + 10, 80);
    }
}
