/*
 * Derives edges, tests and new boxes from a corner and a size, whose sign is never checked.
 */
namespace Quillmere.Engine;

/// <summary>A rectangle given by its bottom-left corner and its size, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: rectangles that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Rect Grown(Vector2 margin) => new(Min - margin, Size + 2 * margin);

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Rectangles apart give a negative size: 0 to 2 with 5 to 6 is -3 wide.
    /// </summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright box around this rectangle after the transform.</summary>
    public Rect Transformed(in Matrix3x2 by)
    {
        // Half the new size: 4 by 2 after a quarter turn gives 1 by 2.
        var reach = (Vector2.Abs(new(by.M11, by.M12)) * Width + Vector2.Abs(new(by.M21, by.M22)) * Height) / 2;
        return new(Vector2.Transform(Center, by) - reach, 2 * reach);
    }
}
