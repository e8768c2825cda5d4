/*
 * Draws the reef's larger props: vessels, shell buildings and a laboratory. A method gets a Pen,
 * takes inks from it and paints around its own origin with y growing upward, and no state is kept
 * between calls. Later shapes cover earlier ones, so what lies behind comes first. PearlPalace
 * places props named "shell-house", which matches ShellHouse, and Wreck borrows Boats.Hull, so a
 * change to either of those also alters these pictures.
 */
namespace Quillmere.Assets;

[Props("reef")]
public static class Deeps
{
    public static void Submarine(Pen p)
    {
        var paint = p.Tint(Ink.Gold);
        p.Line(Ink.Iron, 10, -20, 250, -20, 320, -50, 320);
        p.Box(0, 190, 120, 76, paint.Dark(0.1f), 18);
        p.Poly(Ink.Red, 190, 130, 290, 200, 290, 60);
        p.Box(0, 50, 480, 160, paint.Light(0.15f).To(paint.Dark(0.18f)), 80);
        foreach (float x in Pen.Spread(-130, 110, 3))
        {
            // The iron disc is 9 larger in radius than the glass, which leaves a rim, and the
            // sailor must follow both to be seen.
            p.Dot(x, 132, 46, Ink.Iron);
            p.Dot(x, 132, 37, p.Glass);
            p.Put("@peek:sailor", x, 100, 0.76f);
        }
        p.Pin(130, 204);
    }

    public static void Wreck(Pen p)
    {
        var wood = p.Wood.Dark(0.2f);
        // Everything in this callback, pins included, shares one frame turned by -7, so its
        // coordinates can be written as if the ship lay level. The growth placed after it is not
        // turned.
        p.At(
            0,
            0,
            () =>
            {
                p.Curve(wood, 18, "M-160 150V600M140 150V420l30 40M-280 520h240");
                p.Shape(Ink.Cream.Alpha(0.8f), "M-270 514h220l-10 -170l-40 60l-30 -90l-50 100l-40 -60l-34 40z");
                p.Block(340, 160, 220, 160, 0, wood.Light(0.12f));
                p.Strokes(Ink.Coal, 34, 3, i => $"M{276 + i * 62} 262v14");
                p.Pin(0, 170);
                Boats.Hull(p, 960, 220, wood);
                p.Strokes(
                    wood.Dark(0.3f),
                    3,
                    3,
                    i => $"M{-400 - i * 20} {80 + i * 42}Q0 {40 + i * 30} {430 + i * 6} {80 + i * 40}"
                );
                p.Poly(Ink.Coal, -150, 20, -180, 90, -120, 110, -90, 150, -40, 110, 20, 124, 0, 60, 30, 20);
                p.Pin(-80, 24);
            },
            turn: -7
        );
        foreach (float x in new[] { -380f, -240, 150, 300, 420 })
            p.Put("kelp|staghorn|boulder", x, -50);
    }

    public static void ShellHouse(Pen p)
    {
        var shell = p.Tint(p.Wall);
        p.Pin(-140, 0);
        // Runs from the top whorl down, so each lower whorl covers the foot of the one above.
        // Whorl 4 is 62 wide and spans 272 to 340, where the ball rests; whorl 0 is 270 wide and
        // spans 0 to 140.
        for (int whorl = 4; whorl >= 0; whorl--)
        {
            float width = 270 - whorl * 52;
            p.Box(
                whorl * 5,
                whorl * 84 - whorl * whorl * 4,
                width,
                140 - whorl * 18,
                shell.Light(0.25f).To(shell.Dark(0.16f)),
                60 - whorl * 10
            );
        }
        p.Ball(22, 356, 16, Ink.White);
        p.Dot(8, 172, 22, Ink.Cream);
        p.Dot(8, 172, 16, Ink.Lamplight);
        p.Door(-20, 0, p.Accent, 60, 106);
        p.Dot(72, 70, 18, Ink.Lamplight);
    }

    public static void PearlPalace(Pen p)
    {
        foreach (var (x, y, size) in new[] { (-190, 150, 1.5f), (190, 150, 1.5f), (-380, 20, 1.15f), (380, 20, 1.15f) })
            p.Put("shell-house", x, y, size);
        var fan = p.Puff(0, 250, 290, 270, Ink.Pink.Light(0.4f).To(Ink.Pink), 14);
        // Eleven ribs fan out from the base: i = 5 goes straight up to 620, i = 0 ends at -550,
        // 270. They overshoot on purpose, and Inside trims them to the fan.
        p.Inside(
            fan,
            () => p.Strokes(Ink.Pink.Dark(0.15f), 6, 11, i => $"M0 0L{(i - 5) * 110} {620 - Math.Abs(i - 5) * 70}")
        );
        p.Ball(0, 330, 66, Ink.White);
        p.Door(0, 30, Ink.Gold, 130, 190);
        // Four steps from -24 reach 32.5, just over the door's foot at 30.
        p.Steps(0, -24, 420, 4, Ink.Cream);
    }

    public static void SeaLab(Pen p)
    {
        p.Curve(Ink.Iron, 14, "M-150 0L-120 90M150 0L120 90");
        p.Pin(0, 0);
        p.Drum(0, 110, 360, 40, Ink.Gold);
        p.Put("@wave:sailor", -60, 130);
        p.Put("planter", 70, 140);
        p.Dome(0, 150, 340, 200, Ink.White.Alpha(0.3f));
    }
}
