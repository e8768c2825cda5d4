/*
 * Supplies stateless helpers for SkiaSharp's points, boxes and paths. The path helpers return new
 * paths and leave their input as it was. Spline and Rounded build theirs through Path, and share
 * the idea of a closed line whose indices wrap around and an open one that stops at its end
 * points.
 */
namespace Quillmere.Assets;

/// <summary>Small sums on points, rectangles and paths.</summary>
public static class Geometry
{
    public static readonly SKRect WholeMap = SKRect.Create(MapFile.Width, MapFile.Height);

    public static SKPoint Centre(this SKRect box) => new(box.MidX, box.MidY);

    public static SKPoint Times(this SKPoint point, float factor) => new(point.X * factor, point.Y * factor);

    public static SKRect Moved(this SKRect box, SKPoint by) => SKRect.Create(box.Location + by, box.Size);

    /// <summary>
    /// Moves each side, so a box 10 wide grown by 3 becomes 16 wide.
    /// </summary>
    public static SKRect Grown(this SKRect box, float by) => SKRect.Inflate(box, by, by);

    public static float Area(this SKRect box) => box.Width * box.Height;

    /// <summary>The box around those boxes that are not empty.</summary>
    public static SKRect Around(IEnumerable<SKRect> boxes) =>
        boxes.Where(box => !box.IsEmpty).DefaultIfEmpty().Aggregate(SKRect.Union);

    public static SKPath Path(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return builder.Detach();
    }

    public static SKPath Transformed(this SKPath path, SKMatrix matrix)
    {
        // Transform changes a path in place, so it is applied to a copy.
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return copy;
    }

    public static SKPath Moved(this SKPath path, float x, float y) =>
        path.Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>The shape that a stroke of this width along the path covers.</summary>
    public static SKPath Widened(this SKPath path, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = cap,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The 4 is a resolution scale: curves are approximated more finely than at 1.
        return paint.GetFillPath(path, 4);
    }

    /// <summary>A smooth line through the points.</summary>
    public static SKPath Spline(IReadOnlyList<SKPoint> points, bool closed) =>
        Path(path =>
        {
            int count = points.Count;
            // The loop asks for indices from -1 to count + 1. A closed line wraps them, and an
            // open one repeats its end points. There must be at least one point.
            SKPoint At(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];
            path.MoveTo(At(0));
            for (int i = 0; i < (closed ? count : count - 1); i++)
            {
                // The handles make a Catmull-Rom curve: the tangent at a point is half the step
                // between its neighbours, and a Bézier handle is a third of that. With x at 0, 60
                // and 120, the curve leaves 60 towards 80.
                var leave = At(i) + (At(i + 1) - At(i - 1)).Times(1 / 6f);
                var arrive = At(i + 1) - (At(i + 2) - At(i)).Times(1 / 6f);
                path.CubicTo(leave, arrive, At(i + 1));
            }
            if (closed)
                path.Close();
        });

    /// <summary>Straight lines through the points, with rounded corners.</summary>
    public static SKPath Rounded(IReadOnlyList<SKPoint> points, float radius, bool closed) =>
        Path(path =>
        {
            int count = points.Count;
            SKPoint Towards(int from, int to)
            {
                var step = points[(to + count) % count] - points[from];
                // Stopping at the middle of an edge keeps neighbouring corners from overlapping:
                // with radius 20, an edge of 30 is cut at 15. For equal points and a positive
                // radius the division gives infinity, Min makes it 0.5, and the point stays put.
                return points[from] + step.Times(Math.Min(0.5f, radius / step.Length));
            }
            // A closed line starts just before its first corner so that this one is rounded too.
            // An open line keeps both end points exactly.
            path.MoveTo(closed ? Towards(0, -1) : points[0]);
            for (int i = closed ? 0 : 1; i < (closed ? count : count - 1); i++)
            {
                path.LineTo(Towards(i, i - 1));
                path.QuadTo(points[i], Towards(i, i + 1));
            }
            if (closed)
                path.Close();
            else
                path.LineTo(points[^1]);
        });
}
