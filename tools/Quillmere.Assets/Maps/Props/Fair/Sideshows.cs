/*
 * Paints the smaller fair stalls and circus acts, one per method, on the Pen passed in. Stalls are
 * layered from the dark interior outwards, then the occupant, then the counter or roof in front.
 * Acts combine a figure with gear whose coordinates must meet its feet or hands, so move both
 * together. Marquee takes its roof from Rides.Canopy.
 */
namespace Quillmere.Assets;

[Props("fair")]
public static class Sideshows
{
    public static void Booth(Pen p)
    {
        var paint = p.Accent;
        p.Block(0, 0, 250, 200, 60, paint.Dark(0.1f));
        p.Box(0, 60, 220, 130, paint.Dark(0.5f));
        // Chosen once, before the loop, so the three prizes on the shelf match; choosing inside it
        // could mix them.
        string prize = p.Choose("teddy-bear|bullseye|duck|bowling|nesting-dolls|trophy");
        foreach (float x in Pen.Spread(-84, 0, 3))
            p.Picture(prize, x, 122, 42);
        p.Box(0, 116, 220, 7, Ink.Cream);
        p.Put("@hail:vendor", 62, 62);
        p.Pin(-44, 58);
        // The counter follows the vendor and hides the lower body.
        p.Box(0, 0, 250, 62, Ink.Cream);
        p.Strokes(paint, 16, 7, i => $"M{(i - 3) * 36} 8v46");
        p.Arch(0, 204, 170, 70, Ink.Gold);
        p.Star(0, 244, 22, paint);
        p.Awning(0, 188, 280, 36, paint);
    }

    public static void Marquee(Pen p)
    {
        var cloth = p.Tint(p.Accent);
        p.Pin(-128, 14);
        var wall = p.Drum(0, 36, 230, 130, Ink.Cream);
        p.Inside(wall, () => p.Strokes(cloth.Alpha(0.85f), 22, 5, i => $"M{(i - 2) * 48} -10v200"));
        p.Shape(Ink.Coal, "M-44 -2Q-12 50 0 124Q12 50 44 -2z");
        p.Canopy(0, 172, 270, 120, cloth);
        p.Flag(0, 288, 44, p.Accent);
    }

    public static void Caravan(Pen p)
    {
        var paint = p.Accent;
        p.Pin(0, 0);
        p.Block(0, 40, 270, 140, 50, paint);
        p.Planks(0, 40, 270, 140, paint);
        p.Shape(p.Roof, "M-152 172Q10 262 172 192L152 172z");
        p.LivedInWindow(-60, 88, Ink.Gold);
        p.Window(64, 88, shutters: Ink.Gold);
        p.BothSides(() => p.Wheel(88, 34, 34, Ink.Gold));
    }

    public static void CircusRing(Pen p)
    {
        p.OnGround(() =>
        {
            // The same oval 16 lower and darker gives the ring's kerb its thickness.
            p.Oval(0, -10, 330, 150, Ink.Red.Dark());
            p.Oval(0, 6, 330, 150, Ink.Red);
            p.Oval(0, 6, 298, 126, Ink.Straw.Light(0.4f));
            p.Oval(0, 6, 130, 54, Ink.Gold);
        });
    }

    public static void Podium(Pen p)
    {
        p.Drum(0, 10, 110, 46, p.Accent, Ink.Cream, 90);
        p.Star(-6, 16, 14, Ink.Gold);
    }

    public static void Juggler(Pen p)
    {
        p.Put("@cheer:clown", 0, 0);
        p.Moving(
            MapMotion.Spin,
            0,
            176,
            2.2f,
            balls =>
            {
                // Five balls stand 72 degrees apart. The range stops at 288 because 360 would land
                // on the first ball again.
                foreach (float turn in Pen.Spread(0, 288, 5))
                    balls.At(0, 0, () => balls.Ball(0, 38, 9, balls.Accent), turn: turn);
            }
        );
    }

    public static void Tightrope(Pen p)
    {
        p.Pin(-190, 0);
        p.BothSides(() =>
        {
            p.Line(Ink.Steel, 9, 220, 0, 220, 250);
            p.Line(Ink.Cream, 2, 220, 220, 280, 0);
            p.Flag(220, 250, 36, p.Accent);
        });
        // The rope bends at (0, 204), the very point where the performer is put, so it sags under
        // the feet. Change both together.
        p.Curve(Ink.Cream, 4, "M-220 220L0 204L220 220");
        p.Put("@glide:clown +brolly", 0, 204);
        p.NoShadow();
    }

    public static void Stilts(Pen p)
    {
        p.Curve(p.Accent, 11, "M-24 2L-13 112M26 2L14 112");
        // The feet at y 104 overlap the stilts' tops at 112, leaving no gap.
        p.Put("@wave:clown", 0, 104);
    }
}
