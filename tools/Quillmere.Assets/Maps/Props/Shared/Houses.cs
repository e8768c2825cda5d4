/*
 * Builds homes and shops out of the Masonry parts. Cottage is complete in itself, while Townhouse
 * and Shop hand a ground-floor callback to Terraced. Terraced rolls the size and style, paints the
 * walls, one of three roofs and the upper windows, then calls back with the final width and trim
 * ink. The callback thus paints over a finished wall and has to place its parts from that width.
 */
namespace Quillmere.Assets;

/// <summary>Homes and shops that suit many kinds of place.</summary>
[Props]
public static class Houses
{
    /// <summary>
    /// A window starts 42 above its floor line and is 66 high, so a storey of 112 leaves 4 above
    /// the glass.
    /// </summary>
    public const float Storey = 112;
    private const float Depth = 130;
    /// <summary>
    /// The upper floors begin here. The shop's round sign, centred at 178, deliberately crosses
    /// this line.
    /// </summary>
    private const float GroundFloor = 165;

    public static void Cottage(Pen p)
    {
        var (wall, roof, trim, width) = (p.Tint(p.Wall), p.Roof, p.Accent.Dark(0.1f), p.Any(290, 340));
        p.Pin(-width / 2 - 22, 6);
        p.Block(0, 0, width, 170, 150, wall);
        p.Bricks(0, 0, width, 150, wall);
        p.Box(0, 0, width, 22, p.Stone);
        // Both roofs start at 170, the top of the wall block. Just the ridge roof gets a chimney,
        // and just the gable has a wall face for an attic window.
        if (p.Chance(0.5f))
        {
            p.RidgeRoof(0, 170, width, 150, 100, roof, wall);
            p.Chimney(width * 0.3f, 262);
        }
        else
        {
            p.GableRoof(0, 170, width, 150, 130, roof, wall);
            p.Window(0, 190, 40, 50, arched: true);
        }
        p.LivedInWindow(-width * 0.31f, 58, trim);
        p.LivedInWindow(width * 0.31f, 58, trim);
        p.Door(0, 0, trim);
        p.Stands(width + 20, 70);
    }

    public static void Townhouse(Pen p) =>
        Terraced(
            p,
            (width, trim) =>
            {
                p.LivedInWindow(width * 0.22f, 56, trim);
                p.Door(-width * 0.25f, 0, trim);
            }
        );

    public static void Shop(Pen p) =>
        Terraced(
            p,
            (width, trim) =>
            {
                string goods = p.Choose(p.Goods ?? "$shop-goods");
                // Leaves 118 for the door and margins. At a width of 248 the pane is 130 wide and
                // spans -25 to 105, clear of the door, which ends at -49, and it shows two goods.
                float pane = width - 118;
                p.Box(0, 0, width - 8, 150, trim.Dark(0.25f), 3);
                p.Box(40, 28, pane, 100, p.Glass.Light(0.45f), 4);
                foreach (float x in Pen.Spread(68 - pane / 2, 12 + pane / 2, (int)(pane / 46)))
                    p.Picture(goods, x, 34, 44);
                if (p.Chance(0.5f))
                    p.Pin(40, 30);
                p.Box(40, 24, pane + 10, 11, Ink.Cream, 3);
                p.Door(48 - width / 2, 0, trim, 54, 112);
                p.Awning(0, 136, width + 10, 42, trim);
                p.Dot(0, 178, 27, trim.Dark(0.2f));
                p.Dot(0, 178, 23, Ink.Cream);
                p.Picture(goods, 0, 162, 34);
            }
        );

    private static void Terraced(Pen p, Action<float, Ink> groundFloor)
    {
        var (wall, roof, trim) = (p.Tint(p.Wall), p.Roof, p.Accent);
        var (columns, floors, arched) = (2 + p.Dice.Below(2), 1 + p.Dice.Below(2), p.Chance(0.35f));
        // Two columns give a width of 248 to 268, three give 332 to 352; one upper floor makes the
        // house 305 high, two make it 417.
        var (width, height) = (columns * 84 + p.Any(80, 100), GroundFloor + floors * Storey + 28);
        // Arched windows get no shutters, since Window paints these as a plain rectangle.
        Ink? shutters = !arched && p.Chance(0.5f) ? trim.Dark(0.1f) : null;
        p.Block(0, 0, width, height, Depth, wall);
        p.Bricks(0, 0, width, height, wall);
        p.Box(0, GroundFloor, width, 9, wall.Light(0.5f));
        float style = p.Dice.Next();
        if (style < 0.45f)
        {
            p.RidgeRoof(0, height, width, Depth, 85, roof, wall);
            // A dormer in front of the slope: its wall is 50 high, so its own gable starts at
            // height + 66.
            p.Block(-20, height + 16, 56, 50, 0, wall);
            p.GableRoof(-20, height + 66, 56, 30, 30, roof, wall);
            p.Window(-20, height + 26, 28, 34);
            p.Chimney(width * 0.34f, height + 76);
        }
        else if (style < 0.82f)
        {
            p.GableRoof(0, height, width, Depth, width * 0.42f, roof, wall);
            p.Dot(0, height + 34, 24, Ink.Cream);
            p.Dot(0, height + 34, 18, p.Glass);
        }
        else
        {
            p.Block(0, height, width + 12, 14, Depth, wall.Light(0.4f), p.Stone.Dark(0.1f));
            // Planter, person and pin stand on the flat roof, and the railing follows so that it
            // passes in front of them.
            p.Put("planter", -width * 0.25f, height + 40, 0.8f);
            p.Put("@wave|@talk|@point", width * 0.3f, height + 34, 0.9f);
            p.Pin(10, height + 26);
            p.Strokes(Ink.Cream, 4, (int)(width / 20) + 1, i => $"M{i * 20 - width / 2} {height + 14}v32");
            p.Line(Ink.Cream, 6, -width / 2, height + 46, width / 2, height + 46);
        }
        for (int floor = 0; floor < floors; floor++)
        {
            foreach (float x in Pen.Spread(60 - width / 2, width / 2 - 60, columns))
                p.LivedInWindow(x, GroundFloor + 42 + floor * Storey, shutters, arched);
        }
        // Has to stay after the walls, which would otherwise cover the ground floor.
        groundFloor(width, trim);
        p.Stands(width, 60);
    }
}
