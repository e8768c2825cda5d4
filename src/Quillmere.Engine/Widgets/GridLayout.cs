/*
 * Sizes and places a node's children as a grid whenever the base Layout asks for it, filling each
 * row from the left.
 */
namespace Quillmere.Engine;

/// <summary>Equal cells in rows from the top, centred in the node's width.</summary>
public sealed class GridLayout(Node node, int columns, Vector2 cellSize) : Layout(node)
{
    protected override void Place(Node[] children)
    {
        var pitch = cellSize + new Vector2(Spacing);
        // Rounds up, so a part-filled row counts: 7 children in 3 columns give 9 / 3 = 3 rows.
        int rows = (children.Length + columns - 1) / columns;
        if (FitsContent)
            Node.Height = MathF.Max(0, rows * pitch.Y - Spacing) + 2 * Padding;

        // Read after the height is set, so the top edge is the fitted one.
        var first = new Vector2(
            Node.Rect.Center.X - (columns - 1) * pitch.X / 2,
            Node.Rect.Max.Y - Padding - cellSize.Y / 2
        );
        for (int i = 0; i < children.Length; i++)
        {
            children[i].Size = cellSize;
            // Y grows upwards, so rows count down: with 3 columns, child 4 lands in column 1, one
            // pitch below the first row.
            Centre(children[i], first + new Vector2(i % columns, -(i / columns)) * pitch);
        }
    }
}
