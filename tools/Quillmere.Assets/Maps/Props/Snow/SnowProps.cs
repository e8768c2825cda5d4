/*
 * Draws winter buildings, people on the slopes, ice and heaped snow, plus two sets of marks for
 * the ground. The methods are separate and work through the pen, painting from back to front;
 * figures and ready props come in by name through p.Put. Lift reaches along p.Span like the props
 * in Runs, and Drifts and Scratches start their strokes with Patterns.Somewhere, so they spread
 * over the same square as Patterns does.
 */
namespace Quillmere.Assets;

[Props("snow")]
public static class SnowProps
{
    public static void Chalet(Pen p)
    {
        var (wood, trim) = (p.Wood, p.Accent.Dark(0.1f));
        p.Pin(-200, 4);
        p.Block(0, 0, 350, 270, 170, p.Wall);
        p.GableRoof(0, 270, 390, 170, 130, p.Roof, wood);
        p.Box(0, 150, 350, 122, wood);
        p.Planks(0, 150, 350, 122, wood);
        p.BothSides(() =>
        {
            p.Window(84, 190, shutters: trim);
            p.LivedInWindow(112, 52, trim);
        });
        p.Pin(0, 168);
        // Eighteen posts 20 apart run from -170 to 170. They and the rails come after the wall and
        // windows, so the balcony stands in front.
        p.Strokes(wood.Dark(), 6, 18, i => $"M{i * 20 - 170} 150v36");
        p.Curve(wood.Dark(0.3f), 9, "M-180 148h360M-180 188h360");
        p.Line(Ink.White, 18, -208, 270, 0, 410, 208, 270);
        p.Window(0, 300, 34, 42, arched: true);
        p.Chimney(130, 380);
        p.Door(0, 0, trim);
        p.Stands(380, 70);
    }

    public static void Chapel(Pen p)
    {
        var (wall, roof) = (p.Tint(Ink.Cream), p.Roof);
        p.Block(110, 0, 420, 230, 170, wall);
        p.RidgeRoof(110, 230, 420, 170, 130, roof, wall);
        foreach (float x in Pen.Spread(20, 250, 3))
            p.Window(x, 70, 46, 106, arched: true);
        // The tower spans -260 to -80 and the nave starts at -100, so the tower must come second
        // to cover the 20 they share.
        p.Block(-170, 0, 180, 500, 80, wall);
        p.Bricks(-170, 0, 180, 500, wall);
        p.Clock(-170, 420, 44);
        p.Window(-170, 230, 44, 80, arched: true);
        p.Spire(-170, 500, 180, 80, 250, roof);
        p.Star(-153, 766, 22, Ink.Gold);
        p.Door(-170, 0, Ink.Red.Dark(), 80, 140);
        p.Pin(-290, 0);
    }

    public static void SnowFigure(Pen p)
    {
        var snow = Ink.White.Mix(Ink.Blue, 0.05f);
        p.Pin(46, 0);
        // The arms come before the body because their inner ends, at x 24 on either side, are to
        // be hidden by the middle ball.
        p.Curve(Ink.Soil, 4, "M-24 84l-36 22M24 84l36 18");
        p.Ball(0, 36, 42, snow);
        p.Ball(0, 84, 31, snow);
        p.Ball(0, 124, 22, snow);
        p.Curve(Ink.Coal, 5, "M-10 129h.1M4 129h.1M-3 88h.1M-3 74h.1");
        p.Poly(Ink.Orange, -3, 124, -3, 117, -28, 119);
        p.Line(p.Accent, 8, -18, 104, 18, 104, 22, 80);
        p.At(0, 127, () => Clothes.Bowler(p));
    }

    public static void SnowHeap(Pen p)
    {
        p.Shape(Ink.White.To(0xC4D8F2), "M-74 2Q-84 70 -52 104Q-20 134 30 116Q84 96 74 2Q0 -10 -74 2z");
        p.Curve(0xB4CBEB, 4, "M-40 44q16 -12 34 0M14 76q14 -10 28 0");
    }

    public static void Drift(Pen p)
    {
        p.Pin(0, 26);
        p.Shape(Ink.White.To(0xD2E2F6), "M-76 0Q-56 46 -16 40Q20 62 50 28Q70 22 78 0Q0 -10 -76 0z");
        p.NoShadow();
    }

    public static void Skier(Pen p)
    {
        // The spray stays outside p.At, so it lies level while skis, skier and poles tilt together
        // by 12.
        p.Puff(60, 22, 34, 14, Ink.White);
        p.At(
            0,
            0,
            () =>
            {
                p.Curve(p.Accent, 6, "M-66 12Q-58 0 -44 0H56");
                p.Put("@glide", 0, 2);
                p.Curve(Ink.Iron, 3, "M-50 72L-20 4M42 74L78 16");
            },
            turn: 12
        );
    }

    public static void Sledger(Pen p)
    {
        p.Curve(Ink.Red, 5, "M-62 26Q-70 0 -44 0H50M-30 0v18M30 0v18");
        p.Box(0, 16, 104, 9, p.Wood, 3);
        p.Put("@lounge:kid|@lounge", 14, 24);
    }

    /// <summary>A length of ski lift.</summary>
    public static void Lift(Pen p)
    {
        const float Height = 300;
        var to = p.Span;
        // The mast stands at the near end alone; a joined length brings the one at the far end of
        // the cable.
        p.Curve(Ink.Iron, 11, $"M0 0v{Height}m-34 0h68");
        p.Line(Ink.Coal, 3, 0, Height, to.X, to.Y + Height);
        // The hanger ends 160 above the cabin's origin, so taking 160 off the cable's height at
        // mid-span makes the two meet.
        p.At(
            to.X / 2,
            to.Y / 2 + Height - 160,
            () =>
            {
                var paint = p.Accent;
                p.Line(Ink.Coal, 5, 0, 110, 0, 160);
                p.Box(0, 0, 104, 116, paint, 22);
                p.Box(0, 46, 86, 58, p.Glass, 12);
                p.Put("@peek", 0, 36, 0.74f);
                // This panel comes after the rider and covers the cabin up to 48, so the rider
                // looks out over it.
                p.Box(0, 12, 104, 36, paint, 4);
            }
        );
        p.NoShadow();
    }

    public static void Slalom(Pen p)
    {
        p.Flag(-40, 0, 80, Ink.Red);
        p.Flag(50, 10, 80, Ink.Blue);
        p.OnGround(() => p.Curve(0xC4D8F2, 4, "M60 90Q-30 40 10 0T-50 -70M72 90Q-18 40 22 0T-38 -70"));
        p.NoShadow();
    }

    public static void Igloo(Pen p)
    {
        var dome = p.Dome(0, 26, 270, 150, 0xF2F8FF);
        p.Inside(
            dome,
            () =>
            {
                p.Strokes(0xB4CBEB, 3, 4, i => $"M-140 {50 + i * 36}q140 -60 280 0");
                // Three rows of five upright joints, with the middle row moved by 24 so that the
                // joints don't line up: i = 6 starts at x -34, y 66.
                p.Strokes(0xB4CBEB, 3, 15, i => $"M{i % 5 * 52 - 110 + i / 5 % 2 * 24} {30 + i / 5 * 36}v26");
            }
        );
        p.Arch(-40, -18, 116, 100, Ink.White);
        p.Arch(-40, -18, 78, 78, 0x3F5A8C);
        p.Pin(-40, -18);
    }

    public static void Iceberg(Pen p)
    {
        p.Wake(260);
        p.At(
            0,
            0,
            () =>
            {
                p.Poly(0xA9D6F2, -140, 0, -100, 90, -60, 80, -14, 200, 50, 130, 84, 140, 140, 0);
                // The white face repeats the outline's first four points up to the peak, so change
                // both together.
                p.Poly(Ink.White, -140, 0, -100, 90, -60, 80, -14, 200, 6, 90, -30, 0);
            },
            p.Any(0.7f, 1.1f)
        );
    }

    public static void Floe(Pen p)
    {
        p.Wake(200);
        p.Drum(0, 14, 200, 16, 0xB9DDF5, Ink.White);
        p.Put("penguin|seal", -36, 24);
        p.Pin(44, 22);
    }

    public static void PolarHut(Pen p)
    {
        var paint = p.Tint(p.Accent);
        // The legs reach 60 and the hut starts at 54, so their tops are hidden.
        p.Curve(Ink.Iron, 10, "M-150 0v60M0 0v60M150 0v60");
        p.Pin(70, 0);
        p.Block(0, 54, 380, 150, 110, paint, Ink.White);
        foreach (float x in Pen.Spread(-30, 130, 3))
        {
            p.Dot(x, 140, 28, Ink.White);
            p.Dot(x, 140, 21, p.Glass);
        }
        p.Door(-124, 58, Ink.Iron);
        p.Steps(-124, -4, 130, 4, Ink.Steel);
        p.Picture("satellite-antenna", 110, 220, 110);
        p.Flag(-100, 230, 90, p.Accent);
    }

    public static void FestiveTree(Pen p)
    {
        p.Put("pine", 0, 0, 2.3f);
        // p.Accent is read once a pass, giving four sets of nine lights. Their spread shrinks from
        // 150 either side at the bottom to 30 at i = 8, in step with the tree's taper.
        for (int colour = 0; colour < 4; colour++)
            p.Strokes(
                p.Accent.Light().Shining(),
                22,
                9,
                i => $"M{p.Any(-1, 1) * (150 - i * 15)} {110 + i * 50 + p.Any(0, 30)}h.1"
            );
        // The width of 280 - i * 60 is twice the distance from the start to the middle, so a
        // garland stays centred as it shortens: i = 3 runs from x -50 to 50.
        p.Strokes(Ink.Lamplight, 5, 4, i => $"M{-140 + i * 30} {190 + i * 110}q{140 - i * 30} -70 {280 - i * 60} 20");
        p.Stands(340, 90);
    }

    public static void Drifts(Pen p)
    {
        var snow = p.Tint(Ink.White);
        for (int i = 0; i < 3; i++)
            p.Blob(p.Any(90, 390), p.Any(60, 420), p.Any(70, 150), p.Any(20, 44), Ink.Blue.Alpha(0.06f), 0.25f);
        p.Strokes(snow.Mix(Ink.Blue, 0.2f), 4, 6, _ => $"{Patterns.Somewhere(p)}q22 12 44 0");
        // Five short prints step from side to side while moving along, like a trail: their heights
        // go 0, 14, 6, 20, 12.
        p.Strokes(snow.Mix(Ink.Blue, 0.18f), 7, 2, _ => $"{Patterns.Somewhere(p)}h5m12 14h5m14 -8h5m12 14h5m14 -8h5");
    }

    public static void Scratches(Pen p)
    {
        // The scratch ends level with its start, 70 to 120 further on; the control point, up to 40
        // above or below, gives it its bend.
        p.Strokes(
            Ink.White.Alpha(0.6f),
            3,
            7,
            _ => $"{Patterns.Somewhere(p)}q{p.Any(20, 70)} {p.Any(-40, 40)} {p.Any(70, 120)} 0"
        );
    }
}
