/*
 * Draws costume hats about the middle of the head and dress from the hips, for a wearer facing
 * left. Person puts on hats as the last step of drawing a head, so they may paint over the face.
 * It puts on dress after the chest but before the arms and head, so those lie on top. ClownWig is
 * built on PartyHat, while the others stand alone.
 */
namespace Quillmere.Assets;

/// <summary>Hats and dress of far places and other times, drawn as <see cref="Clothes"/> are.</summary>
[Props]
public static class Costumes
{
    public static void Turban(Pen p)
    {
        var cloth = p.Dice.Pick(Ink.Cream, p.Accent);
        p.Oval(1, 17, 24, 14, cloth);
        p.Curve(cloth.Dark(), 2, "M-20 11Q2 14 14 27M20 10Q0 16 -8 28");
    }

    public static void Fez(Pen p)
    {
        p.Drum(1, 17, 26, 17, Ink.Red, topWidth: 20);
    }

    public static void Stetson(Pen p)
    {
        var felt = p.Dice.Pick(Ink.Soil, Ink.Cream, Ink.Coal, Ink.Clay);
        p.Shape(felt, "M-16 12L-13 32Q0 26 13 32L16 12z");
        p.Curve(felt.Dark(), 6, "M-31 19Q-24 10 0 11T31 19");
    }

    public static void Tricorn(Pen p)
    {
        p.Shape(Ink.Coal, "M-31 11Q-18 18 -12 30Q0 38 12 30Q18 18 31 11Q0 6 -31 11z");
        p.Dot(-2, 22, 4.5f, Ink.Cream);
    }

    public static void Helm(Pen p)
    {
        // The right edge runs down to -14 to cover the back of the head, while the front stops at
        // 6 and leaves the face open.
        p.Shape(Ink.Steel, "M-21 6Q-20 25 0 25Q23 24 22 -14H12V6z");
        p.Curve(p.Accent, 8, "M0 26Q8 42 24 30");
    }

    public static void HornedHelm(Pen p)
    {
        // Horns come first so that the dome hides their roots.
        p.BothSides(() => p.Shape(Ink.Cream, "M16 12Q34 14 30 36Q26 22 12 21z"));
        p.Arch(0, 8, 41, 18, Ink.Steel);
    }

    public static void Circlet(Pen p)
    {
        p.Poly(Ink.Gold, -14, 17, -17, 33, -7, 25, 0, 36, 7, 25, 17, 33, 14, 17);
    }

    public static void PointedHat(Pen p)
    {
        var felt = p.Dice.Pick(Ink.Coal, (Ink)0x6B4AA8);
        p.Shape(felt, "M-17 13Q-4 50 20 58Q10 36 17 13z");
        p.Line(p.Accent, 5, -13, 18, 14, 18);
        p.Oval(0, 12, 32, 5, felt);
    }

    public static void PartyHat(Pen p)
    {
        p.Cone(2, 20, 26, 32, p.Accent);
        // The cone starts at 20 and is 32 high, so its tip is at 52, where the bobble sits.
        p.Dot(2, 52, 5, Ink.White);
    }

    public static void ClownWig(Pen p)
    {
        var wig = p.Accent;
        p.BothSides(() => p.Puff(20, 11, 12, 13, wig, 6));
        PartyHat(p);
        // A nose, which shows because hats are painted after the face.
        p.Dot(-5, -4, 4.5f, Ink.Red);
    }

    public static void PithHelmet(Pen p)
    {
        p.Oval(0, 11, 28, 6, 0xC9B27E);
        p.Arch(0, 11, 38, 19, 0xE8D7A8);
    }

    public static void StrawCone(Pen p)
    {
        p.Cone(0, 17, 62, 20, Ink.Straw);
    }

    public static void Feathers(Pen p)
    {
        // Each feather is turned about its foot at y 14, and the gold band drawn afterwards covers
        // the feet.
        foreach (float turn in Pen.Spread(-40, 40, 4))
            p.At(0, 14, () => p.Oval(0, 14, 5, 14, p.Accent), turn: turn);
        p.Line(Ink.Gold, 5, -18, 12, 18, 12);
    }

    public static void Bubble(Pen p)
    {
        // The radius of 27 clears the head's 19, and the faint fill lets the face show through.
        p.Dot(0, 3, 27, Ink.White.Alpha(0.25f));
        p.Ring(0, 3, 27, 27, 4, Ink.White);
        p.Curve(Ink.White, 3, "M-18 12Q-14 21 -5 23");
    }

    public static void BrassHelmet(Pen p)
    {
        p.Ring(0, 2, 23, 23, 11, Ink.Gold.Dark(0.1f));
        p.Dot(-1, 1, 18, Ink.White.Alpha(0.25f));
        p.Box(0, 28, 12, 7, Ink.Gold.Dark(0.25f), 2);
    }

    public static void Antennae(Pen p)
    {
        p.BothSides(() =>
        {
            p.Line(Ink.Green, 3, 8, 18, 16, 36);
            p.Dot(16, 38, 5, Ink.Lamplight);
        });
    }

    public static void Hood(Pen p)
    {
        p.Ring(0, 1, 21, 21, 9, Ink.Cream);
    }

    public static void ChestPanel(Pen p)
    {
        p.Box(-2, 13, 20, 16, Ink.Iron, 3);
        p.Curve(Ink.Lamplight, 4, "M-7 21h.1M2 21h.1");
    }

    public static void Tabard(Pen p)
    {
        p.Box(0, -10, 22, 48, p.Accent, 3);
        p.Star(0, 22, 7, Ink.Gold);
    }

    public static void Ribs(Pen p)
    {
        p.Curve(Ink.Cream.Shining(), 3, "M0 4V36M-10 31h20M-10 23h20M-8 15h16");
    }

    public static void Wings(Pen p)
    {
        // Drawn on the right alone, since that is the side of the wearer's back.
        p.Shape(Ink.White.Alpha(0.7f).Shining(), "M14 28Q50 72 54 44Q52 26 26 24Q52 10 38 0Q22 0 14 28z");
    }
}
