/*
 * Draws the living things of the reef, and the rock they grow on, one prop per public method.
 * Random draws from the Pen vary bend, length and turn, while shapes are mostly SVG-style path
 * strings, in which lowercase commands are relative to the point before. Staghorn grows by
 * recursion and RockArch places other props by name, such as "sea-fan" for SeaFan. Nothing is
 * stored between calls.
 */
namespace Quillmere.Assets;

[Props("reef")]
public static class SeaLife
{
    public static void Kelp(Pen p)
    {
        var leaf = p.Leaf;
        p.Pin(p.Any(-24, 24), 0);
        foreach (float x in Pen.Spread(-34, 34, 3))
        {
            float bend = p.Any(50, 84);
            // One bend value serves both edges, so they meet at the tip. The left edge climbs four
            // bends, giving a height of 200 to 336, and the right edge comes down four. The x
            // steps add up to 14, from x - 7 to x + 7, before z closes the base. Changing one step
            // means changing its counterpart.
            p.Shape(
                leaf.Dark(p.Any(0, 0.22f)),
                $"M{x - 7} 0q-26 {bend / 2} -4 {bend}t0 {bend}t12 {bend}q-2 {-bend / 2} 10 {-bend}t0 {-bend}t-4 {-bend}z"
            );
        }
        p.Tap(EffectType.Water, 0, 100, 110);
        p.Stands(80, 16);
        p.Huddles(0.65f);
    }

    public static void Staghorn(Pen p)
    {
        var coral = p.Tint(p.Bloom);
        void Branch(float length, int forks)
        {
            // forks counts down from 3 to 0, which ends the recursion after 1 + 2 + 4 + 8 = 15
            // segments. It also sets the look: the stem is 21 thick and darkest, the tips are 9
            // thick in the plain ink.
            p.Line(coral.Dark(forks * 0.06f), 9 + forks * 4, 0, 0, 0, length);
            if (forks == 0)
                return;
            // The origin moves to the tip of this segment, so the child again draws from 0, 0 and
            // the turns add up along a branch. Each side rolls its own angle, which keeps the
            // coral uneven.
            p.At(0, length, () => Branch(length * 0.78f, forks - 1), turn: p.Any(20, 42));
            p.At(0, length, () => Branch(length * 0.78f, forks - 1), turn: -p.Any(20, 42));
        }
        p.Pin(34, 0);
        Branch(p.Any(44, 68), 3);
        p.Stands(70, 16);
        p.Huddles(0.7f);
    }

    public static void SeaFan(Pen p)
    {
        var coral = p.Bloom;
        p.Pin(-36, 0);
        p.Puff(0, 100, 88, 76, coral.Alpha(0.85f), 12);
        // The ribs mirror around i = 3: the middle one rises to 160, the outermost end at x = -69
        // and 69, 97 high.
        p.Strokes(coral.Dark(0.25f), 4, 7, i => $"M0 0Q{(i - 3) * 4} 50 {(i - 3) * 23} {160 - (i - 3) * (i - 3) * 7}");
        p.Stands(60, 16);
        p.Huddles(0.75f);
    }

    public static void BrainCoral(Pen p)
    {
        var coral = p.Bloom.Light(0.15f);
        p.Box(0, 0, 116, 80, coral.Dark(0.2f), 24);
        var mound = p.Puff(0, 56, 76, 62, coral, 10);
        // Each wavy row is seven waves of 24, or 168 long, and odd rows shift by 12 so the waves
        // do not line up. Inside cuts off what passes the mound.
        p.Inside(
            mound,
            () =>
                p.Strokes(
                    coral.Dark(0.2f),
                    4,
                    6,
                    i => $"M{-84 + i % 2 * 12} {8 + i * 19}q12 16 24 0t24 0t24 0t24 0t24 0t24 0t24 0"
                )
        );
    }

    public static void TubeSponge(Pen p)
    {
        var sponge = p.Bloom;
        p.Pin(0, 50);
        // The middle tube comes last so that it stands in front; the outer two turn by 10 and -10,
        // away from each other.
        foreach (float x in new[] { -30f, 30, 0 })
            p.At(
                x,
                4,
                () => p.Drum(0, 0, 24, p.Any(50, 110), sponge.Dark(p.Any(0, 0.14f)), sponge.Dark(0.5f), 36),
                turn: -x / 3
            );
    }

    public static void Anemone(Pen p)
    {
        var ink = p.Bloom;
        p.Dome(0, 4, 46, 20, ink.Dark());
        p.Strokes(
            ink.Light(),
            8,
            7,
            i => $"M{(i - 3) * 5} 16q{(i - 3) * 3} 22 {(i - 3) * 11} {42 - Math.Abs(i - 3) * 6}"
        );
        p.NoShadow();
    }

    public static void Starfish(Pen p)
    {
        p.OnGround(() =>
            p.At(
                0,
                0,
                () =>
                {
                    // Five equal arms look the same again after 72 degrees, so a turn of 0 to 70
                    // gives nearly every distinct pose.
                    p.Star(0, 0, 24, p.Bloom, 5, 0.42f);
                    p.Dot(0, 0, 4, Ink.Cream);
                },
                turn: p.Any(0, 70)
            )
        );
    }

    public static void Shoal(Pen p)
    {
        var scales = p.Accent.Light(0.15f);
        // Integer division pairs the fish into a wedge: i = 0 leads at -60, 70, then 1 and 2 share
        // a column, and so on. Before the random shift of up to 9, i = 5 sits at 54, 115 and i = 6
        // at 54, 25.
        for (int i = 0; i < 7; i++)
            p.At(
                (i + 1) / 2 * 38 - 60,
                70 + (i + 1) / 2 * (i % 2 * 2 - 1) * 15 + p.Any(-9, 9),
                () =>
                {
                    p.Shape(scales, "M-18 0Q-4 17 11 2L21 9V-9L11 -2Q-4 -17 -18 0z");
                    p.Dot(-10, 2, 2, Ink.Coal);
                }
            );
        p.NoShadow();
    }

    public static void Ray(Pen p)
    {
        var skin = p.Tint(0x6A7FC4);
        p.Curve(skin, 5, "M40 90q50 -14 90 6");
        p.Shape(skin, "M-70 90Q-30 110 10 170Q14 110 54 90Q14 70 10 20Q-30 70 -70 90z");
        p.Curve(Ink.White, 6, "M-46 98h.1M-46 82h.1M0 110h.1M8 88h.1M-4 68h.1");
    }

    public static void AirBubbles(Pen p)
    {
        foreach (var (x, y, size) in new[] { (0, 0, 7), (14, 26, 10), (-6, 56, 13) })
            p.Ring(x, y, size, size, 3, Ink.White.Alpha(0.75f));
        p.NoShadow();
    }

    public static void RockArch(Pen p)
    {
        var stone = p.Stone;
        p.Pin(0, 0);
        p.Shape(
            stone.Light(0.15f).To(stone.Dark()),
            "M-330 0Q-320 300 -150 400Q40 470 200 380Q340 250 330 0Q240 -24 160 0Q170 230 10 250Q-160 240 -170 0Q-250 -24 -330 0z"
        );
        // Even marks get a negative x and odd ones a positive x, so they alternate between the two
        // legs and miss the opening.
        p.Strokes(stone.Dark(0.25f), 16, 8, i => $"M{(i % 2 * 2 - 1) * p.Any(200, 280)} {30 + i * 28}h14");
        foreach (var (x, y) in new[] { (-210, 330), (-80, 400), (70, 410), (210, 340), (-270, -6), (250, -10) })
            p.Put("staghorn|sea-fan|tube-sponge", x, y, 0.9f);
    }

    public static void Merfolk(Pen p)
    {
        var tail = p.Accent;
        p.Shape(tail, "M-16 84Q-24 24 30 26L52 4Q62 26 54 32Q72 42 70 60L34 44Q12 52 16 84z");
        p.Put("@hail:mer|@peek:mer", 0, 78);
    }

    public static void Caustics(Pen p)
    {
        Patterns.Dunes(p);
        // Somewhere supplies the start of each path, so its text must be something a relative q
        // can follow.
        p.Strokes(Ink.White.Alpha(0.14f), 9, 6, _ => $"{Patterns.Somewhere(p)}q30 26 64 6t60 4m-60 -4q-4 -26 -30 -34");
    }
}
