/*
 * Draws small craft and things that float, each sitting in the foam that Masonry's Wake paints
 * first. Rowboat and Yacht paint their people and then call Hull, whose side hides the lower
 * bodies. Hull is also used on its own by the reef's wreck, so it takes its size and ink as
 * arguments and paints no foam.
 */
namespace Quillmere.Assets;

/// <summary>What floats.</summary>
[Props]
public static class Boats
{
    public static void Rowboat(Pen p)
    {
        var paint = p.Tint(p.Accent);
        p.Wake(190);
        p.Oval(0, 40, 92, 18, p.Wood.Dark());
        p.Put(p.Chance(0.4f) ? "@hail +rod" : "@peek", 30, 28);
        // The second seat holds either a child or a pin, never both, so an item cannot land on a
        // passenger.
        if (p.Chance(0.2f))
            p.Put("@hail:kid flip", -36, 30);
        else
            p.Pin(-42, 30);
        Hull(p, 200, 42, paint);
        p.Line(p.Wood.Light(), 6, 16, 44, 66, -8);
    }

    public static void Yacht(Pen p)
    {
        p.Wake(240);
        p.Line(p.Wood, 7, -10, 30, -10, 300);
        p.Shape(Ink.White, "M-18 280Q-100 170 -112 66H-18z");
        var sail = p.Shape(Ink.Cream, "M-2 296Q80 200 104 96H-2z");
        p.Inside(sail, () => p.Curve(p.Accent, 28, "M-10 140l130 14M-10 204l130 14"));
        p.Put("@hail", 76, 36, 0.85f);
        p.Pin(4, 40);
        Hull(p, 260, 48, p.Tint(p.Accent));
    }

    public static void Swimmer(Pen p)
    {
        var ring = p.Accent;
        p.Wake(80);
        p.Ring(0, 14, 30, 11, 15, ring);
        p.Put("@hail:bather|@peek:bather|@hail:kid:bather", 0, 6);
        // Repeats the near half of the ring over the swimmer, who then appears to sit inside it.
        p.Curve(ring, 15, "M-30 14A30 11 0 0 1 30 14");
        p.Curve(Ink.White, 7, "M-14 0v9M14 0v9");
    }

    public static void Buoy(Pen p)
    {
        p.Wake(50);
        p.Drum(0, 4, 44, 14, Ink.Red);
        p.Drum(0, 18, 28, 40, Ink.Cream, topWidth: 12);
        p.Ball(0, 62, 9, Ink.Red);
    }

    /// <summary>A hull with its bow to the left.</summary>
    public static void Hull(Pen p, float length, float height, Ink paint)
    {
        float half = length / 2;
        var hull = p.Shape(
            paint,
            $"M{-half} {height * 1.15f}Q0 {height * 0.55f} {half * 0.95f} {height}Q{half * 0.92f} 0 {half * 0.7f} -2H{-half * 0.55f}Q{-half * 0.9f} 4 {-half} {height * 1.15f}z"
        );
        p.Inside(hull, () => p.Box(0, -4, length, height * 0.32f, paint.Dark(0.25f)));
        // Retraces the top edge of the hull path, so both strings must change together. For length
        // 200 and height 42 the rim runs from -100, 48.3 at the bow to 95, 42 at the stern.
        p.Curve(Ink.Cream, 7, $"M{-half} {height * 1.15f}Q0 {height * 0.55f} {half * 0.95f} {height}");
    }
}
