/*
 * Paints fairground rides and the striped tent roof they share, each ride being one method that
 * draws on the given Pen. Riders are put down between the back and the front of their seat, so the
 * front hides their legs; keep that order when editing. Canopy is an extension method on Pen,
 * called from here and from other prop classes, so a change to its shape alters tents and shelters
 * elsewhere as well. Long curves and stripe patterns are defined once and reused or trimmed with
 * Inside.
 */
namespace Quillmere.Assets;

[Props("fair")]
public static class Rides
{
    public static void BigWheel(Pen p)
    {
        const float Hub = 500,
            Radius = 380;
        var paint = p.Tint(Ink.Blue.Light());
        // The rear legs go under the wheel and the matching pair further down goes over it, which
        // places the wheel between them.
        p.Line(Ink.Steel.Dark(), 20, -130, 50, 0, Hub, 190, 50);
        p.Ring(0, Hub, Radius, Radius, 14, paint);
        p.Ring(0, Hub, Radius - 60, Radius - 60, 7, p.Accent);
        for (int i = 0; i < 12; i++)
        {
            // Twelve cars sit 30 degrees apart, starting at the right: i = 0 is at (380, 500) and
            // i = 3 at the top, (0, 880).
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 12);
            var (x, y, car) = (cos * Radius, Hub + sin * Radius, p.Accent);
            p.Line(paint, 6, 0, Hub, x, y);
            p.Curve(Ink.Iron, 3, $"M{x - 38} {y - 70}v56M{x + 38} {y - 70}v56");
            // Cars 1, 4, 7 and 10 take a pin; the other eight take a passenger.
            if (i % 3 == 1)
                p.Pin(x, y - 84);
            else
                p.Put("@hail|@peek|@hail:kid", x, y - 84, 0.8f);
            // The body follows the passenger, so it covers everything below its upper edge.
            p.Shape(car, $"M{x - 48} {y - 70}h96q0 -40 -30 -40h-36q-30 0 -30 40z");
            p.Dome(x, y - 12, 96, 26, car);
        }
        p.Line(p.Accent, 24, -190, 14, 0, Hub, 190, 14);
        // Only the hub ornament turns. The callback draws around 0, 0, which is the wheel's centre
        // at (0, Hub), while the rim and cars stay still.
        p.Moving(
            MapMotion.Spin,
            0,
            Hub,
            9,
            hub =>
            {
                hub.Star(0, 0, 84, Ink.Gold.Shining(), 10, 0.6f);
                hub.Ball(0, 0, 32, Ink.Red);
            }
        );
        p.Block(0, 0, 460, 30, 40, p.Wood);
        p.Stands(520, 70);
    }

    public static void Carousel(Pen p)
    {
        var cloth = p.Tint(p.Accent);
        p.Drum(0, 60, 460, 28, cloth.Dark(0.1f), Ink.Cream);
        p.Drum(0, 100, 110, 220, Ink.Gold);
        // The far pair at y 80 comes before the near pair at y 30, so nearer horses overlap
        // farther ones. The pole tops at 300 vanish under the canopy added later.
        foreach (var (x, y) in new[] { (-165, 80), (165, 80), (-62, 30), (70, 30) })
        {
            p.Line(Ink.Gold, 6, x, y, x, 300);
            p.Picture("carousel-horse", x, y + 10, 130);
            p.Put("@ride:kid ?0.8", x + 10, y + 52);
        }
        p.Pin(0, 24);
        p.Canopy(0, 310, 500, 150, cloth);
        p.Flag(0, 456, 50, Ink.Gold);
        p.Stands(460, 140, shadow: false);
    }

    public static void BigTop(Pen p)
    {
        var cloth = p.Tint(Ink.Red);
        p.Pin(-410, 60);
        var wall = p.Drum(0, 130, 780, 220, Ink.Cream);
        p.Inside(wall, () => p.Strokes(cloth.Alpha(0.9f), 46, 9, i => $"M{(i - 4) * 92} -20v400"));
        p.Shape(Ink.Coal, "M-110 -4Q-40 90 0 220Q40 90 110 -4Q0 -16 -110 -4z");
        p.BothSides(() => p.Curve(Ink.Gold, 12, "M110 -2Q40 90 0 220"));
        p.Put("@wave:clown", 0, -4);
        // The hem dips 860 * 0.13, about 112, below y 370 at the front, hiding the wall's top edge
        // at 350.
        p.Canopy(0, 370, 860, 350, cloth);
        p.Flag(0, 716, 80, Ink.Gold);
        p.Stands(780, 240, shadow: false);
    }

    public static void Coaster(Pen p)
    {
        // Left open so it can serve both as the rail and, with the ending added below, as the area
        // beneath it. That ending returns to x = -640, so it must change if the start does.
        const string Course = "M-640 90C-520 90 -500 470 -340 470S-170 130 -30 130S120 350 250 350S420 70 640 90";
        var under = p.Shape(Ink.White.Alpha(0.12f), Course + "V0H-640z");
        p.Pin(-340, 0);
        p.Pin(300, 0);
        // The trestle is trimmed to the area under the track, so posts 480 high stop at the rail
        // even though its peak is only 470.
        p.Inside(
            under,
            () =>
            {
                p.Strokes(Ink.Cream, 9, 22, i => $"M{i * 60 - 630} 0v480");
                // Each brace climbs 480 while moving 480 right, so the series starts 420 left of
                // the first post to fill the left end too.
                p.Strokes(Ink.Cream.Dark(0.1f), 4, 28, i => $"M{i * 60 - 1050} 0l480 480");
            }
        );
        var paint = p.Tint(Ink.Red);
        p.Curve(paint.Dark(), 24, Course);
        p.Curve(paint.Light(), 9, Course);
        // Cars are placed by hand on the track with a tilt to suit the slope: positive climbs to
        // the right, negative descends. Riders are drawn inside the same At and tilt with their
        // car. A new course needs new entries.
        foreach (var (x, y, turn) in new[] { (-432, 418, 50), (-352, 478, 6), (-262, 440, -44), (250, 360, 0) })
            p.At(
                x,
                y,
                () =>
                {
                    p.Put("@hail|@hail:kid", 0, 24, 0.85f);
                    p.Box(0, 0, 84, 42, p.Accent, 14);
                },
                turn: turn
            );
        p.Stands(1280, 50, shadow: false);
    }

    public static void HelterSkelter(Pen p)
    {
        var paint = p.Accent;
        p.Pin(120, 0);
        var tower = p.Drum(0, 26, 200, 440, Ink.Cream, topWidth: 120);
        p.Inside(tower, () => p.Strokes(paint.Alpha(0.85f), 18, 5, i => $"M{(i - 2) * 44} -20L{(i - 2) * 26} 470"));
        p.Strokes(
            Ink.Gold.Dark(),
            36,
            3,
            i => $"M{-116 + i * 14} {40 + i * 130}Q0 {20 + i * 130} {108 - i * 14} {140 + i * 130}"
        );
        p.Put("@hail:kid", 0, 196);
        // Repeats the chute 6 lower and narrower, leaving the darker pass visible as a raised back
        // edge. The child is put down between the two passes, so this one lies in front.
        p.Strokes(
            Ink.Gold,
            20,
            3,
            i => $"M{-116 + i * 14} {34 + i * 130}Q0 {14 + i * 130} {108 - i * 14} {134 + i * 130}"
        );
        p.Canopy(0, 480, 180, 110, paint);
        p.Flag(0, 586, 44, p.Accent);
    }

    public static void BouncyCastle(Pen p)
    {
        var (skin, towers) = (p.Accent, p.Accent.Light());
        p.Box(0, 60, 280, 120, skin.Dark(0.1f), 26);
        p.Box(0, 0, 330, 84, skin.Light(0.3f), 30);
        p.Box(0, 0, 330, 36, skin, 18);
        p.Put("@jump:kid", -50, 50);
        p.Put("@jump:kid flip", 60, 62);
        p.Pin(4, 40);
        p.BothSides(() =>
        {
            p.Box(150, 6, 56, 190, towers, 24);
            p.Cone(150, 190, 70, 62, Ink.Gold);
        });
    }

    public static void Teacup(Pen p)
    {
        var china = p.Accent.Light(0.3f);
        p.Drum(0, 18, 170, 8, Ink.Cream);
        p.Oval(0, 84, 70, 20, china.Dark(0.3f));
        // Riders come after the dark inside of the cup and before its front, so they appear to sit
        // in it.
        p.Put("@hail:kid", -26, 70);
        p.Put("@peek", 28, 66);
        p.Ring(76, 56, 20, 20, 9, china);
        p.Shape(china, "M-72 84Q0 48 72 84Q64 16 0 16T-72 84z");
        p.Curve(Ink.White, 13, "M-38 50h.1M0 40h.1M38 50h.1");
    }

    public static void Dodgem(Pen p)
    {
        p.Line(Ink.Iron, 3, 44, 30, 48, 150);
        p.Put("@peek|@hail|@hail:kid", 8, 34);
        p.Shape(p.Accent, "M-58 12Q-60 50 -24 48L-8 36H30L36 62Q58 60 56 12z");
        p.Box(0, 0, 130, 20, Ink.Coal, 10);
    }

    public static void HotAirBalloon(Pen p)
    {
        var cloth = p.Accent;
        p.Curve(Ink.Soil, 3, "M-34 50L-50 170M34 50L50 170");
        p.Put("@hail", -8, 44, 0.9f);
        // The lid colour is fully transparent, so the basket covers the passenger's legs without
        // an opaque top crossing the body.
        p.Drum(0, 6, 72, 44, Ink.Straw.Dark(0.1f), Ink.Straw.Alpha(0), 84);
        var bag = p.Shape(cloth, "M-44 150C-230 300 -140 470 0 470S230 300 44 150z");
        p.Inside(
            bag,
            () =>
            {
                p.Oval(0, 310, 98, 170, Ink.Cream);
                p.Oval(0, 310, 40, 170, p.Accent);
                p.Oval(150, 270, 70, 200, Ink.Shade.Alpha(0.12f));
            }
        );
        p.Pin(64, 0);
        p.Stands(110, 30);
    }

    /// <summary>A round, striped tent roof with a scalloped hem.</summary>
    public static void Canopy(this Pen p, float x, float y, float width, float rise, Ink cloth)
    {
        const int Gores = 9;
        // Returns a point on the front half of an ellipse: i = 0 is the left end, i = Gores the
        // right, both at height y. Between them the hem dips by up to about 0.13 of the width.
        SKPoint Hem(int i) =>
            new(x - MathF.Cos(MathF.PI * i / Gores) * width / 2, y - MathF.Sin(MathF.PI * i / Gores) * width * 0.13f);
        for (int i = 0; i < Gores; i++)
        {
            // An odd number of gores puts cloth at both ends, with cream between. Shade starts at
            // the sixth gore: i = 5 darkens by 0.045 and i = 8 by 0.18.
            var (from, to, ink) = (
                Hem(i),
                Hem(i + 1),
                (i % 2 == 0 ? cloth : Ink.Cream).Dark(Math.Max(0, i - 4) * 0.045f)
            );
            // Draws a hem point in to 35% of its distance from the centre, which makes the roof
            // sweep inwards as it rises to the peak.
            float Pull(SKPoint hem) => x + (hem.X - x) * 0.35f;
            // The scallop goes first so that the roof panel covers its top. Its curve hangs about
            // 25 below the hem at the middle.
            p.Shape(
                ink.Dark(0.12f),
                $"M{from.X} {from.Y + 1}v-12Q{(from.X + to.X) / 2} {(from.Y + to.Y) / 2 - 40} {to.X} {to.Y - 11}v12z"
            );
            // The right edge is pushed out by half a unit so that adjacent panels overlap and no
            // seam shows.
            p.Shape(
                ink,
                $"M{from.X} {from.Y}L{to.X + 0.5f} {to.Y}Q{Pull(to) + 0.5f} {y + rise * 0.4f} {x} {y + rise}Q{Pull(from)} {y + rise * 0.4f} {from.X} {from.Y}z"
            );
        }
    }
}
