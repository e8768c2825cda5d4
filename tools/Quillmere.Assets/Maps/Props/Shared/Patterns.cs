/*
 * Fills a square of ground with random or regular marks, mostly as path strings handed to the
 * pen's Strokes, whose callback gets the index of the stroke. Scattered marks start their paths
 * with Somewhere, some of them over the soft patches of Mottle; laid ones work out row and column
 * from the index. Courses is the bond shared by Cobbles and Flagstones.
 */
namespace Quillmere.Assets;

/// <summary>
/// The marks on one square of ground, from 0,0 to <see cref="Side"/> both ways. The pen's tint is the ground's colour.
/// </summary>
[Props]
public static class Patterns
{
    /// <summary>
    /// The row steps of 24, 30, 48 and 60 used below divide 480 exactly, so the rows fill the
    /// square; keep that true when changing it.
    /// </summary>
    public const float Side = 480;

    public static void Turf(Pen p)
    {
        var grass = p.Tint(Ink.Green);
        Mottle(p, grass);
        p.Strokes(grass.Dark(0.16f), 3, 18, _ => $"{Somewhere(p)}l-5 10m9 -10v14m4 -14l5 10");
        p.Strokes(grass.Light(0.35f), 3, 12, _ => $"{Somewhere(p)}l-3 9m8 -9l3 10");
        p.Strokes(Ink.Cream, 6, 3, _ => $"{Somewhere(p)}h.1m13 6h.1m5 -12h.1");
        p.Strokes(p.Bloom, 6, 2, _ => $"{Somewhere(p)}h.1m-11 7h.1m19 3h.1");
    }

    public static void Grit(Pen p)
    {
        var sand = p.Tint(Ink.Straw);
        Mottle(p, sand);
        p.Strokes(sand.Dark(0.13f), 4, 26, _ => $"{Somewhere(p)}h{p.Any(0.1f, 5)}m9 6h.1");
        p.Strokes(sand.Light(0.45f), 5, 18, _ => $"{Somewhere(p)}h{p.Any(0.1f, 6)}");
    }

    public static void Dunes(Pen p)
    {
        Grit(p);
        p.Strokes(p.Tint(Ink.Straw).Dark(0.07f), 4, 6, _ => $"{Somewhere(p)}q20 10 40 0t40 0m-60 -16q20 10 40 0");
    }

    public static void Ripples(Pen p)
    {
        var water = p.Tint(Ink.Blue);
        p.Strokes(water.Dark(0.07f).Alpha(0.6f), 14, 6, _ => $"{Somewhere(p)}h{p.Any(40, 100)}");
        p.Strokes(water.Light(0.55f), 4, 8, _ => $"{Somewhere(p)}q11 -9 22 0q11 -9 22 0");
    }

    public static void Cobbles(Pen p) => Courses(p, 40, 24, 16, 0.42f);

    public static void Flagstones(Pen p)
    {
        var joint = p.Tint(Ink.Steel).Dark(0.07f);
        Courses(p, 80, 48, 38, 0.2f);
        p.Strokes(joint, 2.5f, 10, row => $"M0 {row * 48}h{Side}");
        // The upright joints repeat the half-stone shift of Courses, so they fall between its
        // stones: i = 7 is row 1, column 1, at x 80 + 40 = 120 and y 48.
        p.Strokes(joint, 2.5f, 60, i => $"M{i % 6 * 80 + i / 6 % 2 * 40} {i / 6 * 48}v48");
    }

    public static void Boards(Pen p)
    {
        var wood = p.Tint(Ink.Soil);
        // Multiples of 30 plus 15 centre these strips between the seams drawn next.
        p.Strokes(wood.Light(0.13f), 22, 9, _ => $"M{p.Any(20, 300)} {p.Dice.Below(16) * 30 + 15}h150");
        p.Strokes(wood.Dark(0.16f), 3, 16, row => $"M0 {row * 30}h{Side}M{p.Any(0, Side)} {row * 30}v30");
    }

    public static void Furrows(Pen p)
    {
        var soil = p.Tint(Ink.Soil);
        p.Strokes(soil.Dark(0.13f), 12, 8, row => $"M0 {row * 60}h{Side}");
        p.Strokes(soil.Light(0.12f), 7, 8, row => $"M0 {row * 60 + 24}h{Side}");
    }

    public static void Mown(Pen p)
    {
        // Two stripes 120 wide, starting at 0 and 240, leave gaps of the same width, so the
        // striping carries on from one square to the next.
        foreach (float x in Pen.Spread(60, 300, 2))
            p.Box(x, 0, 120, Side, Ink.White.Alpha(0.09f));
    }

    /// <summary>The start of a stroke anywhere in the square.</summary>
    public static string Somewhere(Pen p, float inset = 0) =>
        $"M{(int)p.Any(inset, Side - inset)} {(int)p.Any(inset, Side - inset)}";

    public static void Mottle(Pen p, Ink ground)
    {
        foreach (var ink in new[] { ground.Dark(0.1f), ground.Light(0.3f), ground.Light(0.2f) })
            p.Blob(p.Any(90, 390), p.Any(60, 420), p.Any(70, 150), p.Any(30, 60), ink.Alpha(0.3f), 0.25f);
    }

    /// <summary>Some stones of a bond, picked out lighter or darker.</summary>
    private static void Courses(Pen p, int width, int height, float thick, float share)
    {
        var stone = p.Tint(Ink.Steel);
        int across = (int)Side / width;
        foreach (var ink in new[] { stone.Dark(0.06f), stone.Light(0.25f) })
        {
            // The index gives the stone: for Cobbles, 13 is row 1, column 1, and becomes M71
            // 36h18. Half the thickness plus 3 is left free at both ends. Each ink has a chance of
            // share / 2, so over the two passes share is roughly the part of the stones that gets
            // marked.
            p.Strokes(
                ink,
                thick,
                across * (int)Side / height,
                i =>
                    p.Chance(share / 2)
                        ? $"M{i % across * width + i / across % 2 * width / 2 + thick / 2 + 3} {i / across * height + height / 2}h{width - thick - 6}"
                        : ""
            );
        }
    }
}
