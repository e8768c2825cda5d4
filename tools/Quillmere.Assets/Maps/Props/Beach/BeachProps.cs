/*
 * Draws the beach's props with a pen, one method for each, in coordinates whose y grows upwards
 * from the foot. Later calls draw over earlier ones, so each method works from back to front, and
 * moving a line can uncover a pin or bury a detail. The numbers within a method depend on each
 * other: a part that stands on another starts near the height where that one ends.
 */
namespace Quillmere.Assets;

[Props("beach")]
public static class BeachProps
{
    public static void Lighthouse(Pen p)
    {
        var paint = p.Tint(Ink.Red);
        p.Put("boulder", -140, 30, 1.3f);
        var tower = p.Drum(0, 30, 230, 540, Ink.White, topWidth: 130);
        // The three bands start at heights 190, 360 and 530. They are wider than the tower, whose
        // outline trims their ends, and they sag in the middle as if they ran around it.
        p.Inside(tower, () => p.Strokes(paint.Alpha(0.88f), 84, 3, i => $"M-140 {190 + i * 170}q140 -70 280 0"));
        p.Door(0, -6, Ink.Blue);
        p.Window(0, 216, 30, 44, arched: true);
        p.Window(0, 386, 30, 44, arched: true);
        p.Drum(0, 560, 200, 16, Ink.Iron);
        p.Drum(0, 580, 104, 90, Ink.Lamplight);
        p.Curve(Ink.Iron, 5, "M-50 580v90M0 562v90M50 580v90M-98 612q98 -62 196 0M-98 612v-36M98 612v-36");
        p.Dome(0, 672, 128, 66, paint);
        p.Ball(0, 746, 11, Ink.Gold);
        p.Tap(0, 620, beam => beam.Glow(0, 0, 170, 110, Ink.Lamplight));
        p.Put("boulder", 140, -10);
        p.Stands(300, 80);
    }

    public static void BeachHut(Pen p)
    {
        var paint = p.Tint(p.Accent).Light(0.15f);
        p.Pin(-92, 8);
        p.Block(0, 0, 160, 160, 100, paint);
        // The roof starts at 160, the height of the walls, and shares their width and depth, so
        // these must change together.
        p.GableRoof(0, 160, 160, 100, 64, Ink.Cream, paint);
        p.Strokes(Ink.Cream, 13, 5, i => $"M{i * 32 - 64} 7v146");
        p.Door(0, 0, paint.Dark(0.15f));
        p.Ring(0, 180, 12, 12, 7, Ink.White);
        p.Stands(190, 50);
    }

    public static void Towel(Pen p) =>
        p.OnGround(() =>
        {
            var towel = p.Poly(p.Accent, -92, -22, 78, -22, 96, 34, -74, 34);
            // The stripes overshoot the towel at both ends and are trimmed by it; their slant
            // nearly matches its short sides.
            p.Inside(towel, () => p.Curve(Ink.Cream, 9, "M-76 -26l22 66M-58 -26l22 66M58 -26l22 66"));
        });

    public static void Deckchair(Pen p)
    {
        p.Curve(p.Wood.Light(), 6, "M-50 0L48 84M44 0L-44 34M30 0L36 72");
        p.Curve(p.Accent, 14, "M-42 34Q6 4 46 82");
        // Someone lounges here in about seven of ten chairs. Only an empty chair offers a pin.
        if (p.Chance(0.7f))
            p.Put("@lounge +$drinks", 6, 26);
        else
            p.Pin(-4, 26);
    }

    public static void Sandcastle(Pen p)
    {
        var sand = p.Colour("sand").Dark(0.1f).Mix(Ink.Orange, 0.14f);
        // Set before the towers, because the right one spans 29 to 63 and so stands in front of
        // it.
        p.Pin(58, 8);
        p.Drum(0, 26, 44, 56, sand, topWidth: 36);
        p.Flag(0, 82, 36, p.Accent);
        p.Block(0, 0, 90, 36, 16, sand);
        p.BothSides(() => p.Drum(46, 2, 34, 52, sand, topWidth: 26));
        p.Arch(0, 0, 22, 26, sand.Dark(0.35f));
    }

    public static void Watchtower(Pen p)
    {
        p.Pin(0, 4);
        p.Curve(Ink.Cream, 9, "M-70 0L-52 140M70 0L52 140M-66 30L56 120M66 30L-56 120M-56 140V290M56 140V290");
        // The lifeguard comes before the red panel, which hides the legs. The white cross is
        // centred on that panel, at (-4, 162).
        p.Put("@point:lifeguard", 0, 150);
        p.Block(-4, 136, 140, 52, 20, Ink.Red);
        p.Curve(Ink.White, 9, "M-18 162h28M-4 148v28");
        p.Spire(0, 292, 140, 30, 56, Ink.Red);
        p.Flag(6, 344, 44, Ink.Gold);
    }

    public static void BeachBar(Pen p)
    {
        var wood = p.Wood;
        p.Box(0, 30, 280, 170, wood.Dark(0.35f));
        foreach (float x in Pen.Spread(-104, 104, 5))
            p.Picture("$drinks", x, 124, 36);
        p.Box(0, 118, 270, 7, wood.Light());
        p.Put("@wave:vendor", 50, 22);
        p.Curve(wood, 12, "M-144 0V200M144 0V200");
        p.Pin(-66, 62);
        // Drawn after the vendor and the pin, so the counter covers what lies behind it up to 62.
        p.Block(-4, 0, 300, 62, 20, Ink.Straw.Dark(0.1f));
        p.Planks(-4, 0, 300, 62, Ink.Straw.Dark(0.1f), 14);
        p.Shape(
            Ink.Straw.Light().To(Ink.Straw.Dark(0.1f)),
            "M-200 180L-70 310H70L200 180" + string.Concat(Enumerable.Repeat("l-12 -14l-13 14", 16)) + "z"
        );
        p.Strokes(
            Ink.Straw.Dark(0.2f),
            3,
            26,
            i => $"M{(i % 13 - 6) * (25 - i / 13 * 9)} {190 + i / 13 * 56}l{6 - i % 13} 34"
        );
    }

    public static void Surfboards(Pen p)
    {
        p.Pin(66, 0);
        foreach (float x in Pen.Spread(-40, 40, 3))
            p.At(
                x,
                0,
                () =>
                {
                    p.Shape(p.Accent, "M-14 0Q-32 100 0 160Q32 100 14 0z");
                    p.Line(Ink.Cream, 6, 0, 6, 0, 144);
                },
                p.Any(0.85f, 1.05f),
                -x / 6
            );
    }

    public static void Surfer(Pen p)
    {
        p.Puff(56, 12, 70, 24, Ink.White.Alpha(0.85f));
        p.At(0, 10, () => p.Oval(0, 0, 78, 12, p.Accent), turn: -7);
        p.Put("@glide:bather", 0, 10);
        p.NoShadow();
    }

    public static void Net(Pen p)
    {
        // The 13 cords run from 90 to 144, exactly between the lowest and the highest of the lines
        // across.
        p.Strokes(Ink.White, 2, 13, i => $"M{i * 20 - 120} 90v54");
        p.Curve(Ink.White, 3, "M-130 90h260M-130 108h260M-130 126h260M-130 144h260");
        p.Curve(p.Accent, 8, "M-132 0V152M132 0V152");
        p.NoShadow();
    }

    /// <summary>A striped beach tent, closed, so that it serves as a cover.</summary>
    public static void Cabana(Pen p)
    {
        var cloth = p.Accent;
        var tent = p.Box(0, 0, 116, 108, Ink.Cream, 6);
        // Stripes 13 wide at steps of 26 leave equal gaps of cream. They rise above the tent's 108
        // and are trimmed by its outline.
        p.Inside(tent, () => p.Strokes(cloth, 13, 5, i => $"M{i * 26 - 52} 0v110"));
        p.Line(cloth.Dark(0.4f), 3, 0, 2, 0, 100);
        p.Shape(cloth.Dark(0.08f), "M-66 102Q-20 118 0 146Q20 118 66 102Q0 88 -66 102z");
    }
}
