/*
 * Builds solid-looking bodies from flat shapes laid over one another, so the order of drawing
 * within each method decides what shows. Light comes from the upper left, so shade falls on the
 * right and highlights shift left and up. The returned path is the body's outline, or just the
 * front face for Block, and can be passed to Inside to clip further detail.
 */
namespace Quillmere.Assets;

// Shaded bodies, all placed by the middle of their front bottom edge.
public sealed partial class Pen
{
    /// <summary>How far right and up a point moves for each unit of depth.</summary>
    public const float DepthX = 0.42f;
    public const float DepthY = 0.5f;
    private const float SideShade = 0.24f;

    /// <summary>A box with its top and right side. One that stands on the ground casts a shadow.</summary>
    public SKPath Block(float x, float y, float width, float height, float depth, Ink ink, Ink? top = null)
    {
        var (left, right, up, dx, dy) = (x - width / 2, x + width / 2, y + height, depth * DepthX, depth * DepthY);
        // One block 70 or more deep clears this for the whole figure, as &= cannot set it again.
        _mirrors &= depth < 70;
        if (y == 0 && _role == Role.Standing)
        {
            // Taller blocks reach further: height 200 gives 50 + 6 = 56, and from 280 up it stays
            // at 76.
            float reach = Math.Min(height * 0.25f, 70) + 6;
            // Shears the unit square so that its far edge lies dx further right, in line with the
            // block's depth. AddShadow also stops Finish from adding the round shadow.
            AddShadow(studio.SquareShadow, new(width + reach, dx, left - 4, 0, dy + 10, -10, 0, 0, 1));
        }
        // Side and top start one unit inside the front, which is painted last and covers the seam.
        Poly(ink.Dark(SideShade), right - 1, y, right, y, right + dx, y + dy, right + dx, up + dy, right - 1, up);
        Poly(
            top ?? ink.Light(),
            left,
            up - 1,
            left,
            up,
            left + dx,
            up + dy,
            right + dx,
            up + dy,
            right,
            up,
            right,
            up - 1
        );
        return Box(x, y, width, height, ink);
    }

    /// <summary>An upright cylinder, which may taper to another width at the top.</summary>
    public SKPath Drum(float x, float y, float width, float height, Ink ink, Ink? top = null, float? topWidth = null)
    {
        var (low, high) = (width / 2, (topWidth ?? width) / 2);
        // The foot bulges below y by 0.36 of the half width: 18 for a drum 100 wide.
        var body = Shape(
            ink,
            $"M{x - low} {y}a{low} {low * 0.36f} 0 0 1 {width} 0L{x + high} {y + height}H{x - high}z"
        );
        Inside(
            body,
            () =>
                Poly(
                    Ink.Shade.Alpha(0.2f),
                    x + low * 0.4f,
                    y - low,
                    x + width,
                    y - low,
                    x + width,
                    y + height,
                    x + high * 0.4f,
                    y + height
                )
        );
        if (high > 0)
            Oval(x, y + height, high, high * 0.36f, top ?? ink.Light());
        return body;
    }

    /// <summary>
    /// Zero is not null, so Drum keeps it: the sides meet in a point and no lid is drawn.
    /// </summary>
    public SKPath Cone(float x, float y, float width, float height, Ink ink) =>
        Drum(x, y, width, height, ink, topWidth: 0);

    public SKPath Dome(float x, float y, float width, float height, Ink ink)
    {
        float radius = width / 2;
        string outline =
            $"M{x - radius} {y}a{radius} {radius * 0.3f} 0 0 1 {width} 0a{radius} {height} 0 0 1 {-width} 0z";
        var dome = Shape(ink.Dark(), outline);
        // The lit oval reaches 0.2 + 1.1 = 1.3 heights, so it needs the clip; its shift leaves a
        // dark crescent at the right.
        Inside(dome, () => Oval(x - radius * 0.25f, y + height * 0.2f, radius * 0.98f, height * 1.1f, ink));
        Oval(x - radius * 0.4f, y + height * 0.6f, radius * 0.16f, height * 0.14f, ink.Light(0.35f));
        return dome;
    }

    /// <summary>
    /// Here x and y are the centre. The lit disc needs no clip: its offset of about 0.14 radius
    /// plus 0.85 stays under 1.
    /// </summary>
    public SKPath Ball(float x, float y, float radius, Ink ink)
    {
        var ball = Dot(x, y, radius, ink.Dark());
        Dot(x - radius * 0.1f, y + radius * 0.1f, radius * 0.85f, ink);
        Dot(x - radius * 0.36f, y + radius * 0.38f, radius * 0.2f, ink.Light(0.45f));
        return ball;
    }

    /// <summary>A mass of leaves, dark below and sunlit above.</summary>
    public void Foliage(float x, float y, float rx, float ry, Ink ink)
    {
        Puff(x, y, rx, ry, ink.Dark(0.2f), 11);
        Puff(x - rx * 0.07f, y + ry * 0.14f, rx * 0.88f, ry * 0.82f, ink);
        Puff(x - rx * 0.24f, y + ry * 0.42f, rx * 0.52f, ry * 0.42f, Has("snow") ? Colour("snow") : ink.Light(0.2f), 7);
        Strokes(
            ink.Dark(0.2f),
            2.5f,
            (int)(rx / 14),
            _ => $"M{x + Any(-0.6f, 0.5f) * rx} {y + Any(-0.4f, 0.15f) * ry}q6 -7 12 0"
        );
    }
}
