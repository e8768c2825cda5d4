/*
 * Draws construction-site machines and materials, one public method per prop, on the pen passed
 * in. Repeated parts such as lattice, scaffolding and brick joints come from Strokes, whose lambda
 * turns an index starting at 0 into path text. Tipper and Mixer draw their load first and then
 * call the private Lorry, which paints chassis, cab and wheels over it. Random picks settle the
 * colour of loose materials and the number of floors in Framework.
 */
namespace Quillmere.Assets;

[Props("works")]
public static class Machines
{
    public static void TowerCrane(Pen p)
    {
        var paint = p.Tint(Ink.Gold);
        p.Block(0, 0, 170, 44, 60, p.Stone);
        // Eleven cells of 66 climb from y 50 to 776, exactly where the jib begins; a change to the
        // count or cell size has to move the jib, cables and hanging load too.
        p.Strokes(paint, 8, 11, i => $"M-26 {50 + i * 66}v66h66v-66l-66 66");
        // After z the path is back at the cell's lower left corner, so m28 46 reaches the
        // triangle's tip and h56 draws the top chord on to the next tip. Fifteen cells of 56 cover
        // x -600 to 240.
        p.Strokes(paint, 7, 15, i => $"M{i * 56 - 600} 776h56l-28 46zm28 46h56");
        p.Curve(Ink.Iron, 4, "M-440 822L8 930L230 822M8 776V930");
        p.Block(210, 716, 90, 66, 20, p.Stone);
        p.Box(-56, 690, 90, 84, Ink.Cream, 12);
        p.Box(-62, 720, 62, 44, p.Glass, 8);
        p.Moving(
            MapMotion.Bob,
            -480,
            440,
            6,
            load =>
            {
                load.Curve(Ink.Coal, 3, "M-70 26L0 90L70 26M0 90V350");
                load.Box(0, 0, 260, 28, Ink.Red.Dark(0.1f), 2);
            },
            dy: 22
        );
        p.Pin(110, 0);
        p.Stands(190, 50);
        p.Huddles(0.35f);
    }

    public static void Framework(Pen p)
    {
        var (floors, steel) = (2 + p.Dice.Below(3), p.Tint(Ink.Red.Dark(0.12f)));
        for (int floor = 0; floor < floors; floor++)
        {
            float y = floor * 170;
            p.Block(0, y, 560, 18, 120, p.Stone);
            if (floor < floors - 1)
            {
                // floor % 2 alternates sides: even floors have the brick bay at -135 and the
                // worker at 190, odd ones the bay at 135 and the worker at -190. The top floor
                // stays open. The bay's 152 is the storey height of 170 less the 18 slab.
                p.Box(floor % 2 * 270 - 135, y + 18, 260, 152, Ink.Clay);
                p.Bricks(floor % 2 * 270 - 135, y + 18, 260, 150, Ink.Clay.Dark(0.1f));
                p.Window(floor % 2 * 270 - 135, y + 64);
            }
            p.Put(p.Dice.Pick("@work +spade", "@carry +parcel", "@point", "@wave"), 190 - floor % 2 * 380, y + 24);
            p.Pin(70 - floor % 2 * 140, y + 22);
            p.Strokes(steel, 14, 3, i => $"M{i * 270 - 270} {y + 20}v146");
        }
        p.Line(steel, 14, -270, floors * 170, 270, floors * 170);
        // Six lifts of 26 per floor make 156, less than the 170 storey, so the scaffold stays
        // below the top beam: 312 against 340 for two floors.
        p.Strokes(Ink.Steel, 4, floors * 6, i => $"M-330 {i * 26}v26h36v-26");
        p.Stands(640, 80);
    }

    public static void Digger(Pen p)
    {
        var paint = p.Tint(Ink.Gold);
        p.Line(paint.Dark(0.1f), 24, -30, 90, -130, 210, -220, 110);
        p.Shape(Ink.Iron, "M-200 120Q-270 120 -256 50L-190 44l-16 20z");
        p.Box(40, 46, 180, 66, paint, 12);
        p.Box(0, 90, 96, 100, paint, 14);
        p.Box(-2, 106, 74, 72, p.Colour("glass"), 8);
        p.Put("@peek:worker", 0, 102, 0.76f);
        p.Pin(96, 108);
        p.Box(30, 0, 220, 48, Ink.Coal, 24);
        p.Strokes(Ink.Steel, 22, 5, i => $"M{i * 42 - 54} 24h.1");
    }

    public static void Tipper(Pen p)
    {
        p.Pin(30, 138);
        p.Dome(60, 124, 180, 56, p.Dice.Pick(p.Stone, Ink.Straw, Ink.Soil));
        p.Poly(p.Accent, -50, 56, 150, 56, 176, 134, -56, 134);
        Lorry(p);
    }

    public static void Mixer(Pen p)
    {
        p.At(
            56,
            116,
            () =>
            {
                var drum = p.Oval(0, 0, 108, 62, Ink.Cream);
                p.Inside(drum, () => p.Strokes(p.Accent, 22, 3, i => $"M{i * 60 - 80} -70l40 140"));
            },
            turn: 12
        );
        Lorry(p);
    }

    public static void Spoil(Pen p)
    {
        var grit = p.Tint(p.Dice.Pick(Ink.Straw, p.Stone, Ink.Soil.Light()));
        p.Shape(grit.Light(0.12f).To(grit.Dark(0.14f)), "M-86 2Q-74 130 0 136Q74 130 86 2Q0 -14 -86 2z");
        p.Strokes(grit.Dark(0.25f), 5, 14, _ => $"M{p.Any(-54, 54)} {p.Any(8, 90)}h2");
    }

    public static void BrickStack(Pen p)
    {
        p.Pin(10, 82);
        p.Block(0, 0, 124, 10, 44, p.Wood);
        p.Block(0, 12, 112, 64, 40, Ink.Clay);
        // Four courses of 16 fill the 64-high stack. The two joints in a course sit at -28 and 10
        // on even rows and 18 further right on odd ones, which staggers them.
        p.Strokes(
            Ink.Cream.Alpha(0.6f),
            2,
            4,
            i => $"M-56 {12 + i * 16}h112M{i % 2 * 18 - 28} {12 + i * 16}v16m38 0v-16"
        );
    }

    public static void Pipes(Pen p)
    {
        var pipe = p.Dice.Pick(p.Stone, Ink.Blue, Ink.Orange);
        foreach (var (x, y) in new[] { (-38, 36), (38, 36), (0, 100) })
        {
            p.Line(pipe.Dark(), 72, x, y, x + 46, y + 40);
            p.Dot(x, y, 36, pipe.Light());
            p.Dot(x, y, 26, Ink.Coal);
        }
        p.Pin(-88, 0);
    }

    public static void Theodolite(Pen p)
    {
        p.Curve(Ink.Gold.Dark(0.1f), 6, "M-30 0L0 84L30 0M0 84L6 -6");
        p.Box(0, 82, 26, 30, Ink.Orange, 5);
        p.Line(Ink.Coal, 12, -24, 102, 20, 102);
    }

    public static void Cones(Pen p)
    {
        foreach (float x in Pen.Spread(-44, 44, 3))
        {
            p.Box(x, -3, 36, 6, Ink.Orange.Dark(), 2);
            p.Cone(x, 5, 26, 46, Ink.Orange);
            p.Line(Ink.White, 6, x - 5, 24, x + 5, 24);
        }
        p.NoShadow();
    }

    public static void Barrier(Pen p)
    {
        var to = p.Span;
        p.Curve(Ink.Iron, 6, $"M0 0v60M{to.X} {to.Y}v60");
        p.Line(Ink.White, 15, 0, 48, to.X, to.Y + 48);
        // Stripes start at 0.15 and 0.65 of the span and each covers an eighth of it, slope
        // included. For a level span of 160 that is 24 to 44 and 104 to 124.
        p.Strokes(Ink.Red, 15, 2, i => $"M{to.X * (i + 0.3f) / 2} {48 + to.Y * (i + 0.3f) / 2}l{to.X / 8} {to.Y / 8}");
        p.NoShadow();
    }

    public static void SiteOffice(Pen p)
    {
        var paint = p.Accent;
        p.Block(0, 0, 320, 150, 100, paint);
        p.Planks(0, 0, 320, 150, paint, 18);
        p.LivedInWindow(20, 60);
        p.Window(104, 60);
        p.Door(-96, 0, Ink.Steel);
        p.Pin(40, 164);
    }

    private static void Lorry(Pen p)
    {
        p.Box(0, 28, 330, 26, Ink.Iron, 5);
        p.Shape(Ink.Orange, "M-170 34V104L-146 160H-66V34z");
        p.Poly(p.Colour("glass"), -156, 104, -138, 148, -84, 148, -84, 104);
        p.Curve(Ink.Coal, 58, "M-112 28h.1M50 28h.1M116 28h.1");
        p.Curve(Ink.Steel, 24, "M-112 28h.1M50 28h.1M116 28h.1");
    }
}
