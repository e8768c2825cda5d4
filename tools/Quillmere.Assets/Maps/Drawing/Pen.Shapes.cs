namespace Quillmere.Assets;

// Flat shapes. Each returns its outline, for Inside.
public sealed partial class Pen
{
    /// <summary>A rectangle whose bottom edge has its middle at the point.</summary>
    public SKPath Box(float x, float y, float width, float height, Ink ink, float round = 0) =>
        Add(
            Geometry.Path(path => path.AddRoundRect(SKRect.Create(x - width / 2, y, width, height), round, round)),
            ink
        );

    public SKPath Oval(float x, float y, float rx, float ry, Ink ink) => Add(Ellipse(x, y, rx, ry), ink);

    public SKPath Dot(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    public void Ring(float x, float y, float rx, float ry, float width, Ink ink) =>
        Add(Ellipse(x, y, rx, ry), ink, width);

    /// <summary>A rectangle with a round top, placed like a box.</summary>
    public SKPath Arch(float x, float y, float width, float height, Ink ink)
    {
        float radius = width / 2;
        float rise = Math.Min(radius, height);
        return Shape(ink, $"M{x - radius} {y}v{height - rise}a{radius} {rise} 0 0 0 {width} 0V{y}z");
    }

    /// <summary>A polygon through x, y, x, y and so on.</summary>
    public SKPath Poly(Ink ink, params float[] points) => Add(Through(points, closed: true), ink);

    public void Line(Ink ink, float width, params float[] points) => Add(Through(points, closed: false), ink, width);

    /// <summary>A filled shape in SVG path notation (with y up).</summary>
    public SKPath Shape(Ink ink, string path) => Add(Parse(path), ink);

    /// <summary>A stroke in SVG path notation (with y up).</summary>
    public void Curve(Ink ink, float width, string path) => Add(Parse(path), ink, width);

    /// <summary>Many short strokes as one mark: boards, bricks, rungs.</summary>
    public void Strokes(Ink ink, float width, int count, Func<int, string> path) =>
        Curve(ink, width, "M0 0" + string.Concat(Enumerable.Range(0, count).Select(path)));

    /// <summary>A smooth, uneven oval.</summary>
    public SKPath Blob(float x, float y, float rx, float ry, Ink ink, float wobble = 0.15f) =>
        Add(Geometry.Spline(Round(x, y, rx, ry, 8, _ => 1 + Any(-wobble, wobble)), closed: true), ink);

    /// <summary>An oval with a scalloped edge: foliage, smoke, wool.</summary>
    public SKPath Puff(float x, float y, float rx, float ry, Ink ink, int lobes = 9)
    {
        var points = Round(x, y, rx, ry, lobes, _ => Any(0.8f, 0.92f));
        var arcs = points.Select(
            (from, i) =>
            {
                var to = points[(i + 1) % lobes];
                float radius = (to - from).Length * 0.58f;
                return $"A{radius} {radius} 0 0 1 {to.X} {to.Y}";
            }
        );
        return Shape(ink, $"M{points[0].X} {points[0].Y}{string.Concat(arcs)}z");
    }

    public SKPath Star(float x, float y, float radius, Ink ink, int tips = 5, float waist = 0.48f)
    {
        var points = Round(x, y, radius, radius, tips * 2, i => i % 2 == 0 ? 1 : waist);
        return Add(Geometry.Path(path => path.AddPoly(points)), ink);
    }

    /// <summary>A soft patch of light or shade.</summary>
    public void Glow(float x, float y, float rx, float ry, Ink ink) =>
        Add(Ellipse(x, y, rx, ry), ink.To(ink.Alpha(0)), radial: true);

    /// <summary>Evenly spaced values from the first to the last; the middle, if there is only one.</summary>
    public static IEnumerable<float> Spread(float first, float last, int count) =>
        Enumerable.Range(0, count).Select(i => first + (last - first) * (count == 1 ? 0.5f : i / (count - 1f)));

    private static SKPoint[] Round(float x, float y, float rx, float ry, int count, Func<int, float> reach) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * i / count + MathF.PI / 2);
                    float far = reach(i);
                    return new SKPoint(x + cos * rx * far, y + sin * ry * far);
                }),
        ];

    private static SKPath Ellipse(float x, float y, float rx, float ry) =>
        Geometry.Path(path => path.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry)));

    private static SKPath Through(float[] points, bool closed) =>
        Geometry.Path(path => path.AddPoly([.. points.Chunk(2).Select(xy => new SKPoint(xy[0], xy[1]))], closed));

    private static SKPath Parse(string path) =>
        SKPath.ParseSvgPathData(path) ?? throw new InvalidDataException($"\"{path}\" is not a path.");
}
