/*
 * Draws things that float on, rise from or swim under water. Methods for what breaks the surface
 * call p.Wake before the body, so that the ripples lie under it, while flat things go through
 * p.OnGround instead.
 */
namespace Quillmere.Assets;

/// <summary>What breaks the surface of the water.</summary>
[Props]
public static class WaterLife
{
    /// <summary>Adrift with room for an item, which would otherwise have to lie on the water.</summary>
    public static void Raft(Pen p)
    {
        var wood = p.Wood;
        p.Wake(150);
        // The back log is drawn first. Logs are 17 thick but 12 apart, so a nearer one covers the
        // lower edge of the one behind, and the shift of 7 a row matches the slant of the ropes,
        // 14 across.
        foreach (int row in new[] { 2, 1, 0 })
        {
            p.Box(row * 7 - 7, row * 12, 140 + p.Any(-10, 10), 17, wood.Light(row * 0.12f), 8);
            p.Dot(row * 7 - 68, row * 12 + 8, 6, wood.Light(0.5f));
        }
        p.Curve(Ink.Straw, 4, "M-44 1l14 39M36 1l14 39");
        p.Pin(-16, 16);
        p.Put("gull|rope|crate", 48, 12, 0.7f);
    }

    public static void GiantPad(Pen p)
    {
        var leaf = p.Leaf;
        p.OnGround(() =>
        {
            p.Oval(0, -4, 72, 29, leaf.Dark(0.25f));
            p.Oval(0, 2, 70, 26, leaf.Light(0.15f));
            // Nine veins 0.7 radians apart span 5.6, leaving a last gap of about 0.68, so the fan
            // looks even. 62 and 22 flatten it to the pad's shape.
            p.Strokes(leaf.Dark(0.1f), 2.5f, 9, i => $"M0 2l{MathF.Cos(i * 0.7f) * 62} {MathF.Sin(i * 0.7f) * 22}");
        });
        p.Pin(-6, -4);
    }

    /// <summary>A rock in the water, with a flat top for whoever rests on it.</summary>
    public static void Skerry(Pen p)
    {
        var stone = p.Stone;
        p.Wake(220);
        // The dark shape is the whole rock; where the lighter faces drawn next leave it bare, it
        // reads as the shaded side.
        p.Shape(stone.Dark(0.24f), "M-108 0L-86 52L-44 72L22 68L44 40L96 36L116 0Q0 -16 -108 0z");
        p.Poly(stone.Dark(0.08f), -108, 0, -86, 52, -10, 44, -22, -7);
        p.Poly(stone.Light(0.2f), -86, 52, -44, 72, 22, 68, 14, 46, -40, 42);
        p.Poly(stone.Light(0.1f), 30, 28, 44, 40, 96, 36, 88, 22);
        p.Put("$shore-life", -32, 52);
        p.Pin(66, 26);
    }

    public static void SurfacingWhale(Pen p)
    {
        // The type is spelled out because the literals are ints and would otherwise be picked as
        // ints.
        var hide = p.Tint(p.Dice.Pick<Ink>(0x46608F, 0x5A76A8, 0x3F4C70));
        p.Wake(380);
        p.Shape(
            hide.Dark(0.1f),
            "M120 0Q156 20 156 66Q118 72 108 108Q146 108 168 88Q192 112 226 104Q214 70 182 66Q186 24 172 0z"
        );
        var body = p.Shape(hide, "M-180 0Q-186 104 -84 108Q30 110 110 0Q-30 -14 -180 0z");
        p.Inside(
            body,
            () =>
            {
                // The pale patch reaches x -190, past the body's edge, and relies on Inside to
                // trim it.
                p.Shape(0xE4F0FA, "M-190 36Q-120 14 -70 30Q-50 10 -40 -14H-190z");
                p.Oval(-100, 92, 44, 9, hide.Light(0.25f));
            }
        );
        p.Dot(-84, 50, 8, Ink.White);
        p.Dot(-86, 50, 5, Ink.Coal);
        // The origin moves to the blowhole so that BothSides mirrors the spout about x -90 rather
        // than about 0.
        p.At(
            -90,
            110,
            () =>
                p.BothSides(() =>
                {
                    p.Curve(Ink.White.Alpha(0.85f), 9, "M0 0Q0 76 40 56");
                    p.Dot(54, 40, 6, Ink.White.Alpha(0.85f));
                })
        );
    }

    public static void Fin(Pen p)
    {
        // This flat shadow is the whole swimmer, and the shape drawn last is the part that stands
        // out of the water.
        p.OnGround(() =>
            p.Shape(Ink.Shade.Alpha(0.2f), "M-100 0Q-30 36 76 4L112 24L100 0L112 -24L76 -4Q-30 -36 -100 0z")
        );
        p.Wake(70);
        p.Shape(0x6E7C94, "M-34 0Q-16 52 30 64Q14 30 32 0z");
    }

    /// <summary>The ring of spray under something that leaps.</summary>
    public static void Splash(Pen p)
    {
        p.Wake(110);
        p.BothSides(() => p.Curve(Ink.White.Alpha(0.8f), 5, "M16 4Q24 30 40 28M36 2Q46 18 60 14"));
    }

    /// <summary>A tussock for a tree to root in, out in a marsh.</summary>
    public static void Hummock(Pen p) =>
        p.OnGround(() =>
        {
            p.Oval(0, -8, 112, 42, Ink.White.Alpha(0.2f));
            p.Oval(0, -8, 98, 34, p.Colour("soil"));
            p.Blob(0, 2, 98, 32, p.Colour("moss"), 0.08f);
        });
}
