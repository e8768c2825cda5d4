/*
 * Paints the street and household props that are not tied to one theme, from benches to a well.
 * Methods that take just a Pen paint a whole prop around the origin, with colours, goods and
 * chance supplied by that pen; Heap is the helper that piles goods for the crate, the stall and
 * the cart. Paint order stands in for depth: whatever should be partly hidden goes first. Crates
 * is assembled from the props named "crate" and "barrel", so its offsets depend on their sizes.
 */
namespace Quillmere.Assets;

/// <summary>What stands about in any inhabited place.</summary>
[Props]
public static class Furniture
{
    public static void Bench(Pen p)
    {
        var wood = p.Wood;
        p.Curve(Ink.Iron, 6, "M-56 0V70M56 0V70");
        p.Curve(wood, 11, "M-66 66h132M-66 51h132");
        p.Block(0, 24, 140, 8, 18, wood.Light(0.1f));
    }

    public static void Lamp(Pen p)
    {
        // The pool of light goes down before the post so that the post stands on top of it. The
        // same flag picks the ink of the lantern glass below.
        if (p.IsDark)
            p.OnGround(() => p.Glow(0, 0, 130, 60, Ink.Lamplight.Alpha(0.4f)));
        p.Line(Ink.Iron, 7, 0, 4, 0, 170);
        p.Drum(0, 0, 20, 28, Ink.Iron, topWidth: 11);
        p.Poly(p.IsDark ? Ink.Lamplight : Ink.Cream, -9, 168, 9, 168, 16, 200, -16, 200);
        p.Shape(Ink.Iron, "M-21 199h42L4 214v7h-8v-7zM-11 163h22v6h-22z");
        // Inside the callback 0, 0 is the tapped point, 185 up, which is the middle of the glass
        // between 168 and 200.
        p.Tap(0, 185, lit => lit.Glow(0, 0, 55, 55, Ink.Lamplight));
        p.Stands(26, 10);
        p.Huddles(0.4f);
    }

    public static void Crate(Pen p)
    {
        var wood = p.Wood.Light(0.25f);
        p.Block(0, 0, 64, 52, 40, wood);
        p.Curve(wood.Dark(0.16f), 5, "M-28 4h56v44h-56zl56 44");
        // Goods can be null, and the crate then stays bare. Choose runs once, before Heap, so all
        // three pieces show the same picture.
        if (p.Goods is { } goods)
            Heap(p, p.Choose(goods), 8, 54, 34);
    }

    public static void Crates(Pen p)
    {
        p.Pin(-52, 50);
        p.Put("crate", -36, 0);
        p.Put("crate|barrel", 34, 0);
        // Stacked on the lower pair, whose fronts are 52 high, and painted last to lie over them.
        p.Put("crate", 14, 56, 0.85f);
    }

    /// <summary>A crate large enough to serve as a cover.</summary>
    public static void BigCrate(Pen p)
    {
        var wood = p.Wood.Light(0.2f);
        p.Block(0, 0, 110, 104, 36, wood);
        p.Planks(0, 0, 110, 104, wood);
        p.Curve(wood.Dark(0.18f), 9, "M-49 6h98v92h-98zl98 92");
    }

    public static void Barrel(Pen p)
    {
        var wood = p.Tint(p.Wood);
        var body = p.Shape(wood, "M-24 4Q-35 36 -24 66H24Q35 36 24 4Q0 -8 -24 4z");
        // The hoops run from -32 to 32, but the barrel bulges only to about 29.5. Inside trims
        // them and the shaded side to the outline, so neither needs to follow the curve.
        p.Inside(
            body,
            () =>
            {
                p.Box(26, -8, 30, 80, Ink.Shade.Alpha(0.18f));
                p.Curve(Ink.Iron, 5, "M-32 20q32 -12 64 0M-32 52q32 -12 64 0");
            }
        );
        p.Oval(0, 66, 24, 8, wood.Light(0.3f));
        p.Pin(0, 62);
    }

    public static void Sacks(Pen p)
    {
        p.Pin(6, 28);
        // Each sack rolls its own shade and its own size, from 0.8 to 1, so the two do not look
        // like copies.
        foreach (float x in Pen.Spread(-24, 24, 2))
            p.At(
                x,
                0,
                () =>
                {
                    p.Shape(
                        ((Ink)0xE2C795).Dark(p.Any(0, 0.12f)),
                        "M-24 2Q-32 34 -8 50L-14 62H14L8 50Q32 34 24 2Q0 -6 -24 2z"
                    );
                    p.Line(Ink.Soil, 3, -9, 50, 9, 50);
                },
                p.Any(0.8f, 1)
            );
    }

    public static void Planter(Pen p)
    {
        p.Pin(32, 0);
        p.Drum(0, 2, 34, 32, Ink.Clay, Ink.Soil, 46);
        p.Foliage(0, 60, 32, 32, p.Leaf);
        // A stroke 0.1 long and 8 wide shows as a dot, which makes a flower without a circle for
        // each.
        p.Strokes(p.Bloom, 8, 5, _ => $"M{p.Any(-20, 20)} {p.Any(46, 78)}h.1");
    }

    public static void Table(Pen p)
    {
        p.Curve(Ink.Iron, 5, "M0 4V48M-18 0L0 10L18 0");
        p.Drum(0, 46, 92, 6, p.Tint(Ink.Cream));
        if (p.Goods is { } goods)
            p.Picture(goods, -16, 46, 34);
        p.Pin(14, 46);
    }

    public static void Stool(Pen p)
    {
        p.Curve(p.Wood.Dark(), 5, "M-14 0L-10 26M14 0L10 26");
        p.Drum(0, 22, 38, 5, p.Wood);
    }

    public static void LongTable(Pen p)
    {
        var wood = p.Wood;
        p.Curve(wood.Dark(), 8, "M-80 0L-66 44M80 0L66 44");
        p.Block(-10, 40, 200, 9, 60, wood, p.Tint(wood.Light()));
        // Without goods from the theme the table falls back to "$meal", so it is never laid empty.
        foreach (float x in Pen.Spread(-66, 66, 3))
            p.Picture(p.Goods ?? "$meal", x, 54, 40);
        p.Pin(34, 50);
    }

    public static void Parasol(Pen p)
    {
        var cloth = p.Tint(p.Accent);
        p.Line(Ink.Cream.Dark(0.1f), 5, 0, 0, 0, 160);
        p.Shape(
            cloth,
            "M-88 146Q-60 198 0 200Q60 198 88 146Q70 134 52 141Q34 128 18 137Q0 126 -18 137Q-34 128 -52 141Q-70 134 -88 146z"
        );
        // Describes the right-hand panel and lets BothSides add its mirror image. The panel reuses
        // the points 52 141 and 18 137 from the canopy's edge, so moving a scallop means editing
        // both paths.
        p.BothSides(() => p.Shape(Ink.Cream, "M0 200Q38 190 52 141Q34 128 18 137Q14 180 0 200z"));
        p.Dot(0, 202, 5, cloth.Dark());
        p.Shadow(16, 0, 78, 24);
        p.Stands(40, 14);
    }

    public static void Blanket(Pen p) =>
        p.OnGround(() =>
        {
            var cloth = p.Tint(p.Accent).Alpha(0.5f);
            p.Poly(Ink.Cream, -130, -45, 100, -45, 135, 50, -95, 50);
            // Five slanted stripes, 26 wide and 51 apart, start on the left edge at -130. The last
            // one ends at 100 on top and 135 below, exactly the cloth's right corners.
            for (int i = 0; i < 5; i++)
                p.Poly(cloth, -130 + i * 51, -45, -104 + i * 51, -45, -69 + i * 51, 50, -95 + i * 51, 50);
            // Three cross bands follow the cloth's slant: 14 sideways per 38 up matches its 35 per
            // 95. The last covers 31 to 50 and so ends on the far edge. As the ink is half
            // transparent, crossings come out darker and form the check.
            for (int i = 0; i < 3; i++)
                p.At(i * 14, i * 38, () => p.Poly(cloth, -130, -45, 100, -45, 107, -26, -123, -26));
        });

    public static void Stall(Pen p)
    {
        var (cloth, wood) = (p.Tint(p.Accent), p.Wood);
        p.Curve(wood.Dark(), 8, "M-104 0V190M104 0V190");
        // The vendor comes before the counter, which then hides everything below its top.
        p.Put("@hold:vendor|@wave:vendor|@talk:vendor", p.Any(-40, 40), 26);
        p.Block(-6, 0, 216, 52, 40, wood.Light(0.15f));
        p.Planks(-6, 0, 216, 52, wood);
        p.Box(-6, 36, 220, 16, cloth, 3);
        // A roll of 0, 1 or 2 leaves that tray free for an item; 3 or 4 matches no tray, so all
        // three are filled. The pin beside the stall is there in either case.
        int gap = p.Dice.Below(5);
        string goods = p.Goods ?? "$wares";
        foreach (var (i, x) in Pen.Spread(-70, 70, 3).Index())
        {
            if (i == gap)
                p.Pin(x, 56);
            else
                Heap(p, p.Choose(goods), x, 58, 34);
            p.Box(x, 52, 64, 13, wood.Light(0.4f), 2);
        }
        p.Awning(0, 180, 250, 56, cloth);
        p.Pin(138, 0);
    }

    public static void Handcart(Pen p)
    {
        var wood = p.Wood;
        p.Curve(wood.Dark(), 6, "M50 44L112 58M56 40V0");
        // The load goes first and the boards after it, so the foot of the heap sinks behind their
        // top edge at 72. The wheel comes last because it is nearest.
        Heap(p, p.Choose(p.Goods ?? "$wares"), -28, 70, 38);
        p.Pin(28, 58);
        p.Block(0, 30, 130, 42, 0, wood.Light(0.1f));
        p.Planks(0, 30, 130, 42, wood);
        p.Wheel(-18, 28, 27, wood);
    }

    public static void Signpost(Pen p)
    {
        var wood = p.Wood;
        p.Line(wood.Dark(), 8, 0, 2, 0, 124);
        p.Poly(wood.Light(0.3f), -30, 96, 34, 96, 48, 107, 34, 118, -30, 118);
        p.Poly(p.Accent, 30, 68, -34, 68, -48, 79, -34, 90, 30, 90);
        p.Curve(Ink.Cream, 3, "M-20 107h44M-24 79h42");
        p.Stands(30, 10);
    }

    public static void Washing(Pen p)
    {
        p.Curve(p.Wood, 7, "M-140 0V140M140 0V140");
        p.Curve(Ink.Cream, 2, "M-140 134Q0 104 140 134");
        p.Pin(p.Any(-80, 80), 0);
        p.NoShadow();
        foreach (float x in Pen.Spread(-100, 100, 5))
        {
            // Each cut is a relative path that starts on the line and returns to it with z, so it
            // can hang at any point. Its widths run to both sides of the start, which keeps the
            // garment about centred on x.
            string cut = p.Dice.Pick(
                "h-14l-11 -13l8 -6l5 5v-30h26v30l5 -5l8 6l-11 13z",
                "h-15l-3 -54h14l4 34l4 -34h14l-3 54z",
                "h-20v-58h40v58z"
            );
            // The height follows the sagging line, whose curve is close to 119 + x * x / 1307. At
            // x = 0 the cloth hangs from 120 and at x = 100 from about 127.7. A change to the
            // line's sag needs a new divisor here.
            p.Shape(p.Colour("cloth").Light(0.2f), $"M{x} {120 + x * x / 1300}{cut}");
        }
    }

    public static void Campfire(Pen p)
    {
        p.OnGround(() => p.Glow(0, 4, 100, 50, Ink.Orange.Shining().Alpha(0.4f)));
        // Nine stones at steps of 0.7 radians make 6.3, just about one full circle. The radii of
        // 38 and 13 flatten it into a ring seen from the side.
        p.Strokes(p.Stone.Dark(), 15, 9, i => $"M{MathF.Cos(i * 0.7f) * 38} {MathF.Sin(i * 0.7f) * 13 + 4}h4");
        p.Curve(Ink.Soil, 10, "M-22 0L22 12M22 0L-22 12");
        // The flames are drawn with the pen passed to the callback, around their own origin at 0,
        // 8, so the pulse moves them and leaves stones and logs still.
        p.Moving(
            MapMotion.Pulse,
            0,
            8,
            0.9f,
            flame =>
            {
                flame.Shape(Ink.Orange.Shining(), "M0 0Q-30 4 -18 36L-10 28Q-10 50 4 62Q4 44 18 34Q30 4 0 0z");
                flame.Shape(Ink.Lamplight, "M0 2Q-16 8 0 34Q16 8 0 2z");
            }
        );
        p.NoShadow();
    }

    public static void Well(Pen p)
    {
        var stone = p.Stone;
        p.Drum(0, 12, 110, 48, stone);
        p.Oval(0, 60, 42, 13, Ink.Coal);
        p.Bricks(0, 0, 150, 50, stone);
        p.Curve(p.Wood, 8, "M-48 56V150M48 56V150M-48 118h96");
        // The rope drops from the crossbar at 118 to 90, and the bucket, painted next with its top
        // at 92, covers the end.
        p.Line(Ink.Cream, 2, 0, 118, 0, 90);
        p.Drum(0, 74, 20, 18, Ink.Steel);
        p.RidgeRoof(-4, 150, 104, 30, 40, p.Roof, p.Wood);
        p.Tap(EffectType.Water, 0, 60, 100);
        p.Pin(78, 0);
    }

    /// <summary>Three of one picture, piled up.</summary>
    public static void Heap(Pen p, string picture, float x, float y, float size)
    {
        // The raised piece is painted first so the two front ones overlap it. At size 34 it sits
        // 10.2 higher, and the others stand 14.28 to each side.
        p.Picture(picture, x, y + size * 0.3f, size);
        p.Picture(picture, x - size * 0.42f, y, size);
        p.Picture(picture, x + size * 0.42f, y, size);
    }
}
