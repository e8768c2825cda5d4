/*
 * Draws graveyard and haunted-house scenery, one public method per prop. Each takes its colours
 * and random picks from the pen it receives and draws on that same pen, with no fields and no
 * calls between props. Lines run back to front, because later paint covers earlier. Parts that
 * must lean or scale together are drawn inside At, whose lambda works from a new local origin;
 * DeadTree nests At recursively to grow its branches.
 */
namespace Quillmere.Assets;

[Props("spooky")]
public static class Haunts
{
    public static void Manor(Pen p)
    {
        var (wall, roof) = (p.Tint(p.Wall), p.Roof);
        p.Block(0, 0, 760, 320, 160, wall);
        p.Planks(0, 0, 760, 320, wall, 30);
        p.RidgeRoof(0, 320, 760, 160, 130, roof, wall);
        p.Chimney(200, 450);
        foreach (var (x, height, turn) in new[] { (-400, 460, 3f), (400, 400, -4), (0, 580, 0) })
            p.At(
                x,
                0,
                () =>
                {
                    p.Block(0, 0, 190, height, 60, wall.Light(0.1f));
                    p.Spire(0, height, 210, 60, 230, roof);
                    // Windows climb in steps of 130 while they stay more than 80 below the spire.
                    // The 400 tower gets one at 200, the 460 one gets 200 and 330, the 580 one
                    // gets 200, 330 and 460.
                    for (float y = 200; y < height - 80; y += 130)
                        p.LivedInWindow(0, y, arched: true);
                },
                turn: turn
            );
        p.BothSides(() =>
        {
            foreach (float y in Pen.Spread(60, 200, 2))
                p.LivedInWindow(200, y, Ink.Coal, arched: true);
            p.Window(400, 60, arched: true);
        });
        p.Door(0, 28, Ink.Red.Dark(0.3f), 90, 140);
        p.Steps(0, -14, 260, 3, p.Stone);
        p.Picture("spider-web", -270, 250, 70);
        p.Stands(1020, 80);
    }

    public static void CrookedHouse(Pen p)
    {
        var (wall, roof) = (p.Wall, p.Roof);
        p.Pin(-140, 2);
        p.Block(0, 0, 230, 160, 110, wall.Dark(0.1f));
        p.Door(-46, 0, p.Accent.Dark());
        p.Window(58, 56, 40, 56, arched: true);
        // The upper storey starts 8 below the top of the 160-high ground floor, so the two overlap
        // at the pivot. Walls, windows and hat share the lambda and so take the same tilt of up to
        // 6 either way.
        p.At(
            0,
            152,
            () =>
            {
                p.Block(0, 1, 270, 130, 100, wall);
                p.Planks(0, 0, 270, 130, wall);
                p.BothSides(() => p.LivedInWindow(62, 34, arched: true));
                var hat = p.Shape(
                    roof,
                    "M-166 120Q-40 190 -10 340Q30 400 110 370Q60 350 64 310Q90 210 206 150L160 116z"
                );
                p.Inside(hat, () => p.Tiles(20, 110, 380, 270, roof));
                p.Dot(14, 200, 22, Ink.Lamplight);
            },
            turn: p.Any(-6, 6)
        );
    }

    public static void DeadTree(Pen p)
    {
        var bark = p.Colour("bark");
        // Draws one branch upward from the current origin, then two shorter ones inside its own
        // frame, so turns add up along a limb. forks falls by one per level and ends the recursion
        // at 0: starting at 3 gives 1 + 2 + 4 + 8 = 15 strokes, with widths 25.6, 13.6, 6.4 and 4.
        void Bough(float length, int forks)
        {
            p.Curve(bark, 4 + forks * forks * 2.4f, $"M0 0Q{p.Any(-18, 18)} {length / 2} 0 {length}");
            if (forks == 0)
                return;
            p.At(0, length, () => Bough(length * 0.66f, forks - 1), turn: p.Any(20, 55));
            p.At(0, length * 0.85f, () => Bough(length * 0.72f, forks - 1), turn: -p.Any(20, 55));
        }
        p.Pin(32, 0);
        p.Shape(bark, "M-36 -4Q-12 14 -10 50H10Q12 14 36 -4z");
        Bough(p.Any(100, 135), 3);
        if (p.Chance(0.4f))
            p.Curve(Ink.Lamplight, 6, "M-6 70v3M5 70v3");
        p.Stands(60, 18);
        p.Huddles(0.6f);
    }

    public static void Willow(Pen p)
    {
        var leaf = p.Leaf;
        p.Pin(36, 0);
        p.Curve(p.Colour("bark"), 28, "M0 10Q-16 90 4 190");
        // i - 5 runs from -5 to 5, so strands start up to 70 out and swing up to 40 further. The
        // minus before Any makes them hang, ending between y 130 and 60; the foliage goes on
        // afterwards, over their tops.
        p.Strokes(
            leaf.Dark(0.15f),
            17,
            11,
            i => $"M{(i - 5) * 14} 220q{(i - 5) * 8} -20 {(i - 5) * 8} {-p.Any(90, 160)}"
        );
        p.Foliage(0, 222, 100, 56, leaf);
        p.Tap(EffectType.Leaf, 0, 190, 140);
        p.Stands(60, 20);
        p.Huddles(0.62f);
    }

    public static void Gravestone(Pen p)
    {
        var stone = p.Stone.Dark(p.Any(0, 0.15f));
        p.Pin(26, 14);
        p.Oval(0, -8, 40, 15, Ink.Soil.Dark());
        p.At(
            0,
            0,
            () =>
            {
                // The darker arch, shifted 6 right, goes first and shows only along the edge,
                // which gives the slab its thickness.
                p.Arch(6, 0, 58, 82, stone.Dark(0.25f));
                p.Arch(0, 0, 58, 80, stone);
                p.Curve(stone.Dark(0.35f), 3.5f, "M-14 54h28M-14 42h28M-8 30h16");
            },
            p.Any(0.85f, 1.2f),
            p.Any(-9, 9)
        );
    }

    public static void Crypt(Pen p)
    {
        var stone = p.Stone;
        p.Block(0, 0, 250, 180, 130, stone);
        p.Bricks(0, 0, 250, 180, stone);
        p.GableRoof(0, 180, 250, 130, 80, stone.Dark(0.3f), stone.Light(0.1f));
        p.BothSides(() => p.Drum(96, 4, 28, 166, stone.Light()));
        p.Door(0, 0, Ink.Iron, 84, 136);
        p.Picture("skull", 0, 186, 40);
        p.Pin(-150, 0);
    }

    public static void Cauldron(Pen p)
    {
        Ink brew = 0x8CF26A;
        p.Glow(0, 70, 120, 100, brew.Shining().Alpha(0.35f));
        p.Star(0, 10, 40, Ink.Orange.Shining(), 9, 0.6f);
        p.Ball(0, 52, 50, Ink.Coal.Light(0.1f));
        p.Oval(0, 88, 46, 14, Ink.Iron);
        p.Oval(0, 89, 38, 10, brew.Shining());
        p.Moving(
            MapMotion.Drift,
            0,
            108,
            2.5f,
            fumes => fumes.Curve(brew.Shining(), 13, "M-12 0h.1M12 16h.1M-4 34h.1"),
            6,
            60
        );
        p.Pin(70, 0);
    }

    public static void Spook(Pen p)
    {
        var sheet = Ink.White.Shining().Alpha(0.85f);
        p.Shape(
            sheet,
            "M-34 100Q-34 146 0 146T34 100Q34 60 62 34Q40 30 30 40Q18 22 4 38Q-12 22 -22 42Q-36 60 -34 72L-58 84z"
        );
        p.Curve(Ink.Coal, 8, "M-18 112v5M2 112v5M-8 92v3");
        p.NoShadow();
    }

    public static void Railings(Pen p)
    {
        var to = p.Span;
        p.Curve(Ink.Coal, 4, $"M0 16l{to.X} {to.Y}M0 62l{to.X} {to.Y}");
        // Posts stand at 0, 20, 40, 60 and 80 percent of the span, with none at the far end.
        p.Strokes(Ink.Coal, 4, 5, i => $"M{to.X * i / 5} {to.Y * i / 5}v84l-4 -9h8l-4 9");
        p.Box(0, -2, 20, 88, p.Stone, 3);
        p.NoShadow();
    }

    public static void Mist(Pen p)
    {
        p.OnGround(() => p.Glow(0, 0, p.Any(200, 320), 70, Ink.White.Shining().Alpha(0.22f)));
    }
}
