/*
 * Draws clothing about an origin that the caller has already moved: Person.Wear is called at the
 * middle of the head for hats and at the hips for what goes over the chest. Nothing here places
 * itself, so coordinates must keep to those two frames. The wearer faces left, so the front is at
 * negative x.
 */
namespace Quillmere.Assets;

/// <summary>Hats, drawn about the middle of a head of radius 19, and what is worn over a chest 30 wide and 40 tall.</summary>
[Props]
public static class Clothes
{
    public static void Cap(Pen p)
    {
        var cloth = p.Accent;
        p.Arch(0, 8, 41, 17, cloth);
        // The peak reaches out to -31 on the left, past the head's edge at -19, to stand out over
        // the face.
        p.Line(cloth.Dark(), 5, -31, 9, -4, 9);
    }

    public static void SunHat(Pen p)
    {
        p.Oval(0, 12, 33, 7, Ink.Straw.Dark(0.08f));
        p.Arch(0, 12, 34, 18, Ink.Straw.Light());
        p.Box(0, 12, 34, 5, p.Accent);
    }

    public static void Beanie(Pen p)
    {
        var wool = p.Accent;
        p.Arch(0, 9, 40, 20, wool);
        p.Box(0, 7, 43, 8, wool.Light(0.5f), 4);
        p.Dot(1, 31, 6, Ink.White);
    }

    public static void Bowler(Pen p)
    {
        p.Arch(0, 13, 32, 19, Ink.Coal);
        p.Box(0, 14, 32, 4, p.Accent);
        p.Line(Ink.Coal, 4, -24, 13, 24, 13);
    }

    public static void Toque(Pen p)
    {
        p.Puff(0, 33, 24, 13, Ink.White, 6);
        // Painted after the puff so that the band covers its lower edge.
        p.Box(0, 12, 33, 16, 0xF0EEF5, 3);
    }

    public static void HardHat(Pen p)
    {
        p.Arch(0, 9, 41, 19, Ink.Gold);
        p.Line(Ink.Gold.Dark(0.12f), 5, -26, 9, 22, 9);
    }

    public static void Headscarf(Pen p) =>
        p.Shape(p.Accent, "M-21 5Q-20 24 1 24Q24 22 21 0L31 -8L22 -12L17 -2Q4 14 -21 5z");

    public static void Shades(Pen p) => p.Shape(Ink.Coal, "M-19 4H14V1H8Q8 -6 2 -6T-4 1Q-5 -6 -11 -6T-19 4z");

    public static void Apron(Pen p) => p.Shape(Ink.Cream, "M-8 34H7L8 18L14 14V-14H-15V14L-9 18z");

    public static void Dungarees(Pen p)
    {
        p.Shape(0x4A6FB0, "M-15 -2H15V12L9 14V40H5V27H-6V40H-10V14L-15 12z");
        // Strokes only 0.1 long but 3 wide show as two buttons.
        p.Curve(Ink.Gold, 3, "M-8 25h.1M7 25h.1");
    }

    public static void Muffler(Pen p) => p.Line(p.Accent, 8, -12, 37, 11, 37, 6, 18);

    public static void Tie(Pen p)
    {
        p.Poly(Ink.White, -8, 40, 6, 40, -1, 16);
        p.Line(p.Accent, 4, -1, 35, -1, 18);
    }

    public static void Sash(Pen p) => p.Line(p.Accent, 6, -13, 7, 13, 7);
}
