/*
 * Gives Pen the parts that buildings and other props are made of, as extension methods that hold
 * no state. Callers pass the size of the wall, and a part works out its own overhang, frame or
 * number of repeats. Depth is drawn at a slant: multiplied by Pen.DepthX and Pen.DepthY it gives
 * the shift of the far edge. RidgeRoof and Spire clip Tiles to their outline, and LivedInWindow
 * adds life to a plain Window. Where the theme has a "snow" colour, roofs and awnings show it.
 */
namespace Quillmere.Assets;

/// <summary>The parts that buildings share. Each is placed by the middle of its bottom edge.</summary>
public static class Masonry
{
    /// <summary>
    /// How far a roof reaches past the wall at the side, so that it does not end flush.
    /// </summary>
    private const float Eaves = 16;

    /// <summary>A roof whose ridge runs from left to right, over a block of the same width and depth.</summary>
    public static void RidgeRoof(this Pen p, float x, float y, float width, float depth, float rise, Ink roof, Ink wall)
    {
        var (dx, dy, right) = (depth * Pen.DepthX, depth * Pen.DepthY, x + width / 2);
        // The ridge lies above the middle of the depth, hence half of dy on top of the rise. The
        // overhang is added on the left alone, because the right end shows the gable wall.
        var (left, top) = (x - width / 2 - Eaves, y + dy / 2 + rise);
        // The triangle of wall under the right end of the roof. It starts 1 below the wall's top
        // so that no gap shows between them.
        p.Poly(wall.Dark(0.24f), right, y - 1, right + dx, y + dy - 1, right + dx / 2, top);
        p.Line(roof.Dark(0.3f), 11, right + dx / 2 + 4, top - 4, right + dx + 6, y + dy - 4);
        p.Box(x, y - 24, width, 24, Ink.Shade.Alpha(0.16f));
        var slope = p.Poly(
            roof.Light(0.1f).To(roof.Dark(0.05f)),
            left,
            y - 8,
            right + 6,
            y - 8,
            right + dx / 2 + 8,
            top,
            left + dx / 2,
            top
        );
        // The slope leans by dx / 2 from eaves to ridge, so its middle is at x + dx / 4. The extra
        // dx of width makes the rows reach both slanted ends, and Inside trims the rest.
        p.Inside(slope, () => p.Tiles(x + dx / 4, y, width + dx, top - y, roof));
        p.Line(roof.Dark(0.22f), 8, left, y - 8, right + 6, y - 8, right + dx / 2 + 8, top);
        p.Line(p.Has("snow") ? p.Colour("snow") : roof.Light(0.25f), 10, left + dx / 2, top, right + dx / 2 + 8, top);
    }

    /// <summary>A roof whose gable faces the viewer.</summary>
    public static void GableRoof(this Pen p, float x, float y, float width, float depth, float rise, Ink roof, Ink wall)
    {
        var (dx, dy, half) = (depth * Pen.DepthX, depth * Pen.DepthY, width / 2 + Eaves);
        // Extends the slope down past the wall's top by the overhang. For width 300 and rise 130,
        // half is 166 and the eaves hang about 12.5 below y, which lets the edge pass within about
        // 1.2 of the wall's corner.
        var (top, low) = (y + rise, y - Eaves * rise / half);
        // Snow replaces the roof ink on both slopes, but the front edge painted last keeps the
        // roof's own colour.
        var cover = p.Has("snow") ? p.Colour("snow") : roof;
        p.Poly(cover.Light(0.15f), x - half, low, x, top, x + dx, top + dy, x - half + dx, low + dy);
        p.Poly(cover.Dark(0.1f), x + half, low, x, top, x + dx, top + dy, x + half + dx, low + dy);
        // Five lines divide the right slope into sixths, skipping ridge and eaves. Each runs back
        // by dx, dy, parallel to the ridge.
        p.Strokes(
            cover.Dark(0.22f),
            3,
            5,
            i => $"M{x + half * (i + 1) / 6} {top + (low - top) * (i + 1) / 6}l{dx} {dy}"
        );
        // The gable wall goes over the slopes, and the dark roof edge then covers the seam between
        // them.
        p.Poly(wall, x - width / 2, y - 2, x + width / 2, y - 2, x, top - 2);
        p.Line(Ink.Shade.Alpha(0.14f), 14, x - width / 2 + 8, y - 8, x, top - 14, x + width / 2 - 8, y - 8);
        p.Line(roof.Dark(0.15f), 13, x - half, low, x, top, x + half, low);
    }

    /// <summary>A roof that rises to a point.</summary>
    public static void Spire(this Pen p, float x, float y, float width, float depth, float rise, Ink roof)
    {
        var (dx, dy, half) = (depth * Pen.DepthX, depth * Pen.DepthY, width / 2 + 10);
        // The shaded side face goes first and shares its tip with the front face, which overlaps
        // it by 1 so that no gap shows.
        p.Poly(roof.Dark(0.25f), x + half - 1, y - 4, x + half + dx, y + dy, x + dx / 2, y + rise);
        var face = p.Poly(roof, x - half, y - 4, x + half, y - 4, x + dx / 2, y + rise);
        // The face is width / 2 + 10 to each side, so the tiles need width + 20 to fill it.
        p.Inside(face, () => p.Tiles(x, y, width + 20, rise, roof));
    }

    /// <summary>Rows of roof tiles, or snow where the theme has it. Use it inside the roof's outline.</summary>
    public static void Tiles(this Pen p, float x, float y, float width, float height, Ink roof)
    {
        // Three spare scallops make up for the rounded-down count and for rows that start early.
        // At width 300 there are 13, or 364 in all: even rows cover -178 to 186, odd rows -192 to
        // 172.
        string row = string.Concat(Enumerable.Repeat("q14 -13 28 0", (int)(width / 28) + 3));
        // Rows are 24 apart and every other one shifts by half a tile. A height below 24 gives no
        // rows.
        p.Strokes(
            roof.Dark(0.14f),
            2.5f,
            (int)(height / 24),
            i => $"M{x - width / 2 - 28 - i % 2 * 14} {y + 20 + i * 24}{row}"
        );
        // Comes after the rows so that the snow lies over most of them. It is clipped just as they
        // are, provided the caller wrapped this call in Inside.
        if (p.Has("snow"))
            p.Puff(x, y + height * 0.85f, width, height * 0.85f, p.Colour("snow"), 22);
    }

    /// <summary>A few bricks or stones that show in a wall.</summary>
    public static void Bricks(this Pen p, float x, float y, float width, float height, Ink wall) =>
        p.Strokes(
            wall.Dark(0.09f),
            7,
            (int)(width * height / 7000),
            _ => $"M{x + p.Any(-width / 2 + 8, width / 2 - 40)} {y + p.Any(8, height - 20)}h16m-6 11h18"
        );

    /// <summary>Upright boards across a wall.</summary>
    public static void Planks(this Pen p, float x, float y, float width, float height, Ink wall, float step = 22) =>
        p.Strokes(
            wall.Dark(0.14f),
            2.5f,
            (int)((width - 4) / step),
            i => $"M{x - width / 2 + (i + 1) * step} {y + 2}v{height - 4}"
        );

    /// <summary>
    /// Stacks shutters, frame, glass and bars in that order. The shutters are one box 40 wider than
    /// the glass, of which the frame, 10 wider, leaves 15 showing on each side. The frame starts 4
    /// below y, so y is the foot of the glass and not of the frame.
    /// </summary>
    public static void Window(
        this Pen p,
        float x,
        float y,
        float width = 50,
        float height = 66,
        Ink? shutters = null,
        bool arched = false
    )
    {
        var glass = p.Glass;
        if (shutters is { } paint)
            p.Box(x, y, width + 40, height, paint, 3);
        if (arched)
        {
            p.Arch(x, y - 4, width + 10, height + 9, Ink.Cream);
            p.Arch(x, y, width, height, glass.Dark(0.12f).To(glass.Light()));
        }
        else
        {
            p.Box(x, y - 4, width + 10, height + 9, Ink.Cream, 3);
            p.Box(x, y, width, height, glass.Dark(0.12f).To(glass.Light()));
        }
        p.Curve(Ink.Cream, 3.5f, $"M{x} {y}v{height}M{x - width / 2} {y + height * 0.58f}h{width}");
        p.Line(Ink.Shade.Alpha(0.18f), 5, x - width / 2 - 3, y - 8, x + width / 2 + 5, y - 8);
    }

    /// <summary>A window of a home: someone may look out of it, or it may have flowers or room for an item.</summary>
    public static void LivedInWindow(this Pen p, float x, float y, Ink? shutters = null, bool arched = false)
    {
        p.Window(x, y, shutters: shutters, arched: arched);
        // One roll decides among four outcomes: 0.1 gives a person, 0.2 flowers with a pin, 0.4
        // flowers alone, and 0.7 a plain window.
        float life = p.Dice.Next();
        if (life < 0.14f)
        {
            // Blots out glass and bars so the window seems open. The 50 and 66 repeat Window's
            // default size, which the call above relies on, so they must change together; an
            // arched window stops at 48 so the square corners stay below the curve.
            p.Box(x, y, 50, arched ? 48 : 66, p.IsDark ? Ink.Lamplight : Ink.Coal.Light(0.12f));
            p.Put("@peek|@hail", x, y - 2, 0.74f);
            // The sill covers the cut-off foot of the figure, which starts at y - 2.
            p.Box(x, y - 8, 66, 10, Ink.Cream, 3);
        }
        else if (life < 0.5f)
        {
            if (life < 0.3f)
                p.Pin(x, y);
            p.Puff(x, y + 4, 34, 11, p.Leaf);
            p.Strokes(p.Bloom, 8, 5, i => $"M{x - 24 + i * 12} {y + p.Any(4, 13)}h.1");
            p.Box(x, y - 14, 64, 15, p.Wood, 3);
        }
    }

    /// <summary>A door that opens for a moment when it is tapped.</summary>
    public static void Door(this Pen p, float x, float y, Ink paint, float width = 62, float height = 118)
    {
        p.Arch(x, y, width + 14, height + 7, Ink.Cream);
        p.Arch(x, y, width, height, paint);
        p.Arch(x, y + height * 0.6f, width * 0.56f, height * 0.28f, p.Glass);
        p.Box(x, y + 12, width * 0.56f, height * 0.34f, paint.Dark(0.14f), 3);
        p.Dot(x - width * 0.37f, y + height * 0.46f, 3.5f, Ink.Gold);
        p.Box(x, y - 6, width + 24, 9, p.Stone, 3);
        // The callback draws around the tapped point, 3 above the door's foot, so the opening is 3
        // shorter to end at the same top.
        p.Tap(
            x,
            y + 3,
            open =>
            {
                open.Arch(0, 0, width, height - 3, Ink.Coal.To(Ink.Soil));
                // Scales the person to the door and never above full size: a door of 118 gives
                // about 0.79, one of 190 gives 1.
                open.Put("@wave", 4, 0, Math.Min(height / 150, 1));
                // The opened leaf, seen almost edge-on, hinges on the right side and sticks out by
                // 16.
                open.Poly(
                    paint.Dark(),
                    width / 2,
                    0,
                    width / 2 + 16,
                    -8,
                    width / 2 + 16,
                    height * 0.8f,
                    width / 2,
                    height * 0.78f
                );
            }
        );
    }

    /// <summary>A striped awning whose scalloped edge hangs at y.</summary>
    public static void Awning(this Pen p, float x, float y, float width, float height, Ink cloth)
    {
        // The count is always odd, so both outer stripes have the cloth's ink. A width of 250
        // gives 9, and anything under 60 gives 1, which keeps the divisions below from meeting
        // zero.
        int stripes = (int)(width / 60) * 2 + 1;
        // The top is 26 narrower than the hanging edge, 13 at each end, so the stripes taper: 27.8
        // to 24.9 at width 250.
        var (low, high) = (width / stripes, (width - 26) / stripes);
        for (int i = 0; i < stripes; i++)
        {
            var (ink, left) = (i % 2 == 0 ? cloth : Ink.Cream, x - width / 2 + i * low);
            p.Shape(ink.Dark(0.1f), $"M{left} {y + 1}v-7a{low / 2} 11 0 0 1 {low} 0v7z");
            // The extra 0.5 makes each stripe run under the next one, so no hairline gap shows
            // between them.
            p.Shape(
                ink,
                $"M{left} {y}h{low + 0.5f}L{x - width / 2 + 13 + (i + 1) * high + 0.5f} {y + height}h{-high - 0.5f}z"
            );
        }
        if (p.Has("snow"))
            p.Line(p.Colour("snow"), 18, x - width / 2 + 16, y + height - 3, x + width / 2 - 16, y + height - 3);
    }

    public static void Chimney(this Pen p, float x, float y)
    {
        p.Block(x, y, 30, 58, 24, Ink.Clay.Dark(0.1f));
        p.Block(x, y + 54, 38, 10, 28, p.Stone, Ink.Coal);
        // About a third of chimneys smoke. The puff is drawn around its own origin above the pot,
        // through the callback's pen, so that it drifts without the bricks.
        if (p.Chance(0.35f))
            p.Moving(
                MapMotion.Drift,
                x + 8,
                y + 88,
                4,
                smoke => smoke.Puff(0, 0, 24, 18, Ink.White.Alpha(0.8f), 6),
                30,
                80
            );
    }

    public static void Flag(this Pen p, float x, float y, float height, Ink cloth)
    {
        p.Line(Ink.Iron, 4, x, y, x, y + height);
        // The cloth is 58 long and 32 deep at the pole, measured down from the top, so a height
        // under 32 would put it below the pole's foot.
        p.Shape(cloth, $"M{x + 2} {y + height}q16 6 28 -3t30 -8q-14 -14 -30 -13t-28 -8z");
        p.Dot(x, y + height + 3, 5, Ink.Gold);
    }

    public static void Clock(this Pen p, float x, float y, float radius)
    {
        p.Dot(x, y, radius + 7, Ink.Gold.Dark(0.1f));
        p.Dot(x, y, radius, Ink.Cream.Shining());
        // Both hands are one line bent at the centre: about 0.5 of the radius on the left, 0.75 on
        // the right.
        p.Line(
            Ink.Coal,
            radius / 8,
            x - radius * 0.4f,
            y + radius * 0.3f,
            x,
            y,
            x + radius * 0.35f,
            y + radius * 0.66f
        );
    }

    public static void Wheel(this Pen p, float x, float y, float radius, Ink wood)
    {
        // Four lines through the hub make eight spokes, 45 degrees apart. The added 0.3 radians
        // keeps them off the upright and level, and the rim and hub painted afterwards hide their
        // ends and crossing.
        p.Strokes(
            wood,
            radius / 8,
            4,
            i =>
            {
                var (sin, cos) = MathF.SinCos(i * MathF.PI / 4 + 0.3f);
                return $"M{x - cos * radius} {y - sin * radius}L{x + cos * radius} {y + sin * radius}";
            }
        );
        p.Ring(x, y, radius, radius, radius / 5, wood.Dark());
        p.Dot(x, y, radius / 5, wood.Dark());
    }

    /// <summary>Broad steps up to a height.</summary>
    public static void Steps(this Pen p, float x, float y, float width, int count, Ink stone)
    {
        // Steps rise by 14 and narrow by 20, with 0.5 of overlap to close the seams. Four steps at
        // width 420 end 360 wide and 56.5 high. Keep (count - 1) * 20 below width, or the top
        // steps have no width left.
        for (int i = 0; i < count; i++)
        {
            p.Box(x, y + i * 14, width - i * 20, 14.5f, stone.Dark(0.12f));
            p.Box(x, y + i * 14 + 8, width - i * 20, 6.5f, stone.Light());
        }
    }

    /// <summary>The ring of foam around something that floats.</summary>
    public static void Wake(this Pen p, float width)
    {
        // The foam grows with the boat: 190 gives radii of 110.2 and 18.5, a little wider than the
        // rowboat's 200-long hull. Paint it before the boat.
        p.Oval(0, 2, width * 0.58f, 9 + width * 0.05f, Ink.White.Alpha(0.35f));
        // Applies to the whole prop, so whatever calls Wake needs no NoShadow of its own.
        p.NoShadow();
    }
}
