/*
 * Builds the castle's large structures: keep, turret, wall length, palace and timbered house. Keep
 * and Turret assemble their towers with RoundTower, and Keep crowns its walls with Merlons; both
 * helpers take a bottom-centre position and the colours chosen by the caller, so parts of one
 * building match. Banner is public because CourtProps.Standard hangs it too. Work proceeds from
 * the rear of a building to its front, and several heights are sums of earlier ones, so they have
 * to be changed together.
 */
namespace Quillmere.Assets;

[Props("castle")]
public static class Strongholds
{
    public static void Keep(Pen p)
    {
        var (stone, roof) = (p.Tint(p.Stone), p.Roof);
        RoundTower(p, -190, 200, 130, 480, stone, roof);
        RoundTower(p, 250, 200, 130, 420, stone, roof);
        p.Block(20, 120, 340, 440, 110, stone.Light(0.1f));
        Merlons(p, 20, 560, 350, stone.Light(0.1f));
        RoundTower(p, 50, 600, 120, 130, stone, roof);
        foreach (float x in Pen.Spread(-80, 120, 3))
            p.LivedInWindow(x, 440, arched: true);
        // These figures stand at the height of the curtain wall's top and are painted before it,
        // so its merlons cover their feet. Moving them below the wall would put them in front.
        p.Put("@point:knight", -250, 250);
        p.Put("@wave:noble", 0, 256);
        p.Pin(240, 262);
        p.Block(0, 0, 800, 250, 0, stone);
        p.Bricks(0, 0, 800, 250, stone);
        Merlons(p, 0, 250, 800, stone);
        p.Arch(0, 0, 190, 210, stone.Dark());
        var gate = p.Arch(0, 0, 150, 190, Ink.Coal);
        // The bars start at y 110, leaving the lower gateway open as if the grille were raised.
        // They overrun the 190-high arch and are cut to its outline.
        p.Inside(gate, () => p.Strokes(Ink.Steel.Dark(), 5, 6, i => $"M{i * 26 - 65} 110v90M-80 {122 + i * 24}h160"));
        p.BothSides(() => Banner(p, 190, 220, roof));
        RoundTower(p, -420, 10, 180, 370, stone, roof);
        RoundTower(p, 420, 10, 180, 370, stone, roof);
        p.Stands(1020, 200, shadow: false);
    }

    public static void Turret(Pen p)
    {
        var stone = p.Tint(p.Stone);
        p.Pin(92, 0);
        RoundTower(p, 0, 20, 160, p.Any(260, 380), stone, p.Roof);
        p.Door(0, -6, p.Wood, 52, 100);
    }

    /// <summary>A length of town wall.</summary>
    public static void Rampart(Pen p)
    {
        var (stone, to) = (p.Stone, p.Span);
        // Span is the offset to the far end, so the wall shears with the slope while its sides
        // stay upright. The extra unit in x makes it overlap whatever continues from there.
        p.Poly(stone.Dark(0.08f), 0, 0, to.X + 1, to.Y, to.X + 1, to.Y + 150, 0, 150);
        p.Line(stone.Light(), 22, 0, 150, to.X, to.Y + 150);
        p.Strokes(stone.Dark(0.18f), 7, 5, i => $"M{to.X * (i + 0.3f) / 6} {to.Y * i / 6 + p.Any(20, 116)}h14");
        // Blocks sit at 0.17, 0.5 and 0.83 of the length. Across a joint the gap is 0.17 + 0.17 =
        // 0.34, close to the 0.33 inside, so lengths laid end to end keep an even rhythm.
        foreach (float along in Pen.Spread(0.17f, 0.83f, 3))
            p.Box(to.X * along, to.Y * along + 140, 34, 46, stone, 3);
        p.NoShadow();
    }

    public static void Palace(Pen p)
    {
        var (wall, roof) = (p.Tint(0xFFE9C4), (Ink)0x5C76AC);
        p.Block(0, 0, 1400, 300, 150, wall);
        p.RidgeRoof(0, 300, 1400, 150, 70, roof, wall);
        // Windows fall every 88 units; those at -88, 0 and 88 are later covered by the middle
        // pavilion, whose front reaches 125 each way.
        foreach (float x in Pen.Spread(-440, 440, 11))
        {
            p.Window(x, 40, 44, 96, arched: true);
            p.LivedInWindow(x, 190);
        }
        foreach (float x in new[] { -610f, 0, 610 })
        {
            p.Block(x, 0, 250, 380, 30, wall.Light(0.3f));
            p.Dome(x + 6, 396, 240, x == 0 ? 190 : 120, roof);
            // The pole starts 2 below the dome's top: 396 + 190 = 586 against 584, and 396 + 120 =
            // 516 against 514. Change dome and flag together.
            p.Flag(x + 6, x == 0 ? 584 : 514, 56, Ink.Gold);
            p.Box(x, 368, 270, 20, Ink.Gold, 4);
            p.Window(x, 210, 76, 120, arched: true);
            p.Door(x, 28, roof, 84, 136);
            p.Strokes(Ink.White, 20, 2, i => $"M{x - 96 + i * 192} 30v326");
            p.Steps(x, -14, 280, 3, p.Stone);
        }
        p.Stands(1500, 80);
    }

    public static void Timbered(Pen p)
    {
        // The openings and framing scale with this width, so they stay in place on both the
        // narrowest and the widest house.
        var (wall, beam, width) = (p.Wall, p.Wood.Dark(0.35f), p.Any(240, 290));
        p.Block(0, 0, width - 24, 150, 130, p.Stone);
        p.Bricks(0, 0, width - 24, 140, p.Stone);
        p.Block(0, 146, width, 130, 130, wall);
        p.GableRoof(0, 276, width, 130, 150, p.Roof, wall);
        p.BothSides(() =>
            p.Curve(beam, 9, $"M0 148H{width / 2 - 4}V274H0V410M{width / 2 - 4} 148l-34 126M0 330l60 -54")
        );
        p.BothSides(() => p.LivedInWindow(width * 0.19f, 182));
        p.Window(width * 0.22f, 56, 44, 54);
        p.Door(-width * 0.2f, 0, p.Wood);
        p.Stands(width, 60);
    }

    private static void RoundTower(Pen p, float x, float y, float width, float height, Ink stone, Ink roof)
    {
        p.Drum(x, y, width, height, stone);
        p.Bricks(x, y, width, height - 40, stone);
        p.Arch(x - 6, y + height - 116, 28, 56, p.IsDark ? Ink.Lamplight : Ink.Coal);
        p.Drum(x, y + height - 14, width + 24, 24, stone.Light(0.15f));
        p.Cone(x, y + height + 12, width + 40, width * 1.15f, roof);
        // The foot sits 12 below the cone's tip. A tower 160 wide and 300 high at y 20 has its tip
        // at 516 and its flag at 504.
        p.Flag(x, y + height + width * 1.15f, 50, p.Accent);
    }

    private static void Merlons(Pen p, float x, float y, float width, Ink stone)
    {
        p.Box(x, y - 14, width, 20, stone.Light(0.2f));
        // The 18 inset is half a merlon, so the end ones finish flush with the wall. The count
        // truncates: a width of 800 gives 13 + 1 = 14.
        foreach (float at in Pen.Spread(x - width / 2 + 18, x + width / 2 - 18, (int)(width / 60) + 1))
            p.Box(at, y, 36, 38, stone.Light(0.2f), 3);
    }

    public static void Banner(Pen p, float x, float top, Ink cloth)
    {
        p.Poly(cloth, x - 28, top, x + 28, top, x + 28, top - 110, x, top - 88, x - 28, top - 110);
        p.Star(x, top - 42, 16, Ink.Gold);
    }
}
