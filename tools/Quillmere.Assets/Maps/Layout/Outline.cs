namespace Quillmere.Assets;

/// <summary>
/// A district's shape, read from "all", "box corner corner", "oval centre radii", "blob centre radii", "curve points"
/// (smooth), "poly points" (straight), or, for paths, "path width points" (winding) and "street width points".
/// </summary>
/// <param name="Line">A path's middle, or the edge of anything else, clockwise.</param>
/// <param name="Width">A path's width; 0 for anything else.</param>
public sealed record Outline(SKPath Area, SKPath Line, float Width = 0)
{
    private const float Corner = 70;
    private const int RingPoints = 36;
    private const float LeastReach = 0.86f;
    private const float MostReach = 1.16f;

    /// <summary>The bays and headlands of a blob: how many go round it, and how deep they are.</summary>
    private static readonly (int Count, float Depth)[] Swells = [(2, 0.04f), (3, 0.075f), (5, 0.06f), (8, 0.028f)];

    public bool IsPath => Width > 0;

    /// <summary>Where a path begins and ends.</summary>
    public SKPoint[] Ends => [Line.Points[0], Line.Points[^1]];

    public static Outline Parse(string text, Dice dice)
    {
        string[] words = text.Split(' ', 2);
        if (words is ["path" or "street", var rest] && rest.Split(' ', 2) is [var across, var through])
        {
            float width = Part.Number(across) * ThemeRecipe.Unit;
            var stops = ThemeRecipe.Points(through);
            var line = words[0] == "path" ? Geometry.Spline(stops, false) : Geometry.Rounded(stops, width, false);
            return new(line.Widened(width).Simplify(), line, width);
        }
        var edge = (words[0], ThemeRecipe.Points(words.ElementAtOrDefault(1) ?? "")) switch
        {
            ("all", []) => Geometry.Path(path => path.AddRect(Geometry.WholeMap.Grown(Corner))),
            ("box", [var a, var b]) => Geometry.Rounded([a, new(b.X, a.Y), b, new(a.X, b.Y)], Corner, true),
            ("oval", [var centre, var radii]) => Ring(centre, radii, _ => 1),
            ("blob", [var centre, var radii]) => Ring(centre, radii, Shoreline(dice)),
            ("curve", { Length: > 2 } points) => Geometry.Spline(Clockwise(points), true),
            ("poly", { Length: > 2 } points) => Geometry.Rounded(Clockwise(points), Corner, true),
            _ => throw new InvalidDataException($"\"{text}\" is not a shape."),
        };
        return new(edge, edge);
    }

    /// <param name="reach">The share of the radii that the edge lies at, by angle.</param>
    private static SKPath Ring(SKPoint centre, SKPoint radii, Func<float, float> reach)
    {
        SKPoint At(float angle) =>
            centre + new SKPoint(MathF.Cos(angle) * radii.X, MathF.Sin(angle) * radii.Y).Times(reach(angle));
        return Geometry.Spline([.. Enumerable.Range(0, RingPoints).Select(i => At(MathF.Tau * i / RingPoints))], true);
    }

    private static Func<float, float> Shoreline(Dice dice)
    {
        var swells = Swells.Select(swell => (swell.Count, swell.Depth, Start: dice.Between(0, MathF.Tau))).ToList();
        return angle =>
            Math.Clamp(
                1 + swells.Sum(swell => swell.Depth * MathF.Sin(swell.Count * angle + swell.Start)),
                LeastReach,
                MostReach
            );
    }

    private static SKPoint[] Clockwise(SKPoint[] points) =>
        points.Zip([.. points[1..], points[0]], (a, b) => a.X * b.Y - b.X * a.Y).Sum() > 0
            ? points
            : [.. Enumerable.Reverse(points)];
}
