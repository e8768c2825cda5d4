/*
 * Draws things to hold with the grip at the origin, so that whatever places them need only move
 * the pen to a hand. Person.DrawFromHips does this for its goods at the front hand and undoes the
 * body's lean, so shapes here are drawn upright. Negative x is in front of the holder.
 */
namespace Quillmere.Assets;

/// <summary>Things that people hold, drawn from the grip.</summary>
[Props]
public static class HandProps
{
    public static void Balloons(Pen p)
    {
        foreach (float x in Pen.Spread(-26, 22, 1 + p.Dice.Below(3)))
        {
            float y = p.Any(75, 105);
            p.Line(Ink.White, 1.5f, 0, 0, x, y);
            // The ball's middle is 14 above the string's end and its radius is 17, so it overlaps
            // the string by 3.
            p.Ball(x, y + 14, 17, p.Accent);
        }
    }

    public static void Rod(Pen p)
    {
        p.Curve(Ink.Soil, 3.5f, "M12 -4Q-40 60 -100 66");
        p.Line(Ink.White, 1.3f, -100, 66, -104, -62);
        p.Ball(-104, -62, 5, Ink.Red);
    }

    public static void Rake(Pen p)
    {
        p.Line(p.Wood, 4, 14, 36, -26, -36);
        p.Curve(Ink.Iron, 3, "M-40 -36h28M-40 -36v-9M-31 -36v-9M-21 -36v-9M-12 -36v-9");
    }

    public static void Spade(Pen p)
    {
        p.Line(p.Wood, 4, 10, 26, -14, -22);
        p.Shape(Ink.Steel, "M-23 -15L-4 -25Q-10 -46 -25 -45Q-32 -34 -23 -15z");
    }

    public static void Tote(Pen p)
    {
        p.Ring(0, -4, 7, 10, 2, Ink.Soil);
        p.Box(0, -34, 27, 28, p.Accent, 4);
    }

    public static void Parcel(Pen p)
    {
        p.Block(-8, 1, 38, 30, 14, 0xD9A566);
        p.Box(-8, 1, 7, 30, Ink.Cream);
    }

    public static void FlyingKite(Pen p)
    {
        p.Curve(Ink.White, 1.5f, "M0 0Q-50 30 -90 120");
        p.Curve(p.Accent, 3, "M-84 98q20 -4 16 -18t18 -16");
        p.Poly(p.Accent, -84, 96, -120, 126, -106, 160, -72, 144);
        // Shares three corners with the kite, so it lightens just one half.
        p.Poly(Ink.White.Alpha(0.5f), -84, 96, -106, 160, -72, 144);
    }

    public static void Brolly(Pen p)
    {
        p.Line(Ink.Coal, 2.5f, 0, 0, 14, 70);
        p.At(14, 62, () => p.Dome(0, 0, 84, 28, p.Accent), turn: -12);
    }
}
