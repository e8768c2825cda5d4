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
    private const int BlobPoints = 9;

    public bool IsPath => Width > 0;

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
            ("oval", [var centre, var radii]) => Ring(centre, radii, () => 1),
            ("blob", [var centre, var radii]) => Ring(centre, radii, () => dice.Between(0.86f, 1.12f)),
            ("curve", { Length: > 2 } points) => Geometry.Spline(Clockwise(points), true),
            ("poly", { Length: > 2 } points) => Geometry.Rounded(Clockwise(points), Corner, true),
            _ => throw new InvalidDataException($"\"{text}\" is not a shape."),
        };
        return new(edge, edge);
    }

    private static SKPath Ring(SKPoint centre, SKPoint radii, Func<float> reach)
    {
        var turns = Enumerable.Range(0, BlobPoints).Select(i => MathF.SinCos(MathF.Tau * i / BlobPoints));
        return Geometry.Spline(
            [.. turns.Select(turn => centre + new SKPoint(turn.Cos * radii.X, turn.Sin * radii.Y).Times(reach()))],
            true
        );
    }

    private static SKPoint[] Clockwise(SKPoint[] points) =>
        points.Zip([.. points[1..], points[0]], (a, b) => a.X * b.Y - b.X * a.Y).Sum() > 0
            ? points
            : [.. Enumerable.Reverse(points)];
}
