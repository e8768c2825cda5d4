namespace Quillmere.Engine;

/// <summary>A row, left to right, or a column, top to bottom. Children keep their sizes and are centred across it.</summary>
public sealed class LineLayout(Node node, Axis axis) : Layout(node)
{
    /// <summary>Where the children gather when there is room to spare: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Gravity { get; set; } = 0.5f;

    public static LineLayout Row(Node node, float spacing) => new(node, Axis.Horizontal) { Spacing = spacing };

    public static LineLayout Column(Node node, float spacing) => new(node, Axis.Vertical) { Spacing = spacing };

    protected override void Place(Node[] children)
    {
        int along = (int)axis;
        float length =
            children.Sum(child => child.Size[along]) + Spacing * Math.Max(0, children.Length - 1) + 2 * Padding;
        if (FitsContent)
            Node.Size = Node.Size.WithElement(along, length);

        var rect = Node.Rect;
        float gone = (rect.Size[along] - length) * Gravity + Padding;
        foreach (var child in children)
        {
            float middle = gone + child.Size[along] / 2;
            Centre(
                child,
                axis == Axis.Horizontal
                    ? new(rect.Min.X + middle, rect.Center.Y)
                    : new(rect.Center.X, rect.Max.Y - middle)
            );
            gone += child.Size[along] + Spacing;
        }
    }
}
