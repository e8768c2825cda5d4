namespace Quillmere;

/// <summary>A cell of the merge board: its column, and its row from the top.</summary>
public readonly record struct GridPos(int X, int Y)
{
    public static GridPos operator +(GridPos from, GridPos step) => new(from.X + step.X, from.Y + step.Y);
}
