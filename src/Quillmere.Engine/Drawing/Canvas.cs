namespace Quillmere.Engine;

/// <summary>Shows its node's tree. Canvases are drawn by their order, whatever their places in the tree.</summary>
public sealed class Canvas : Component
{
    public Canvas(Node node, int order)
        : base(node)
    {
        node.Canvas = this;
        Order = order;
    }

    /// <summary>Higher is in front; among equals, the one shown last.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (!IsLive)
                return;
            OnDisable();
            OnEnable();
        }
    }

    /// <summary>False puts the tree back among its parent's, to be drawn and cut with that.</summary>
    public bool IsSeparate
    {
        get => Node.Canvas is not null;
        set => (Node.Canvas, Enabled) = (value ? this : null, value);
    }

    /// <summary>Makes a screen-filling root node with a canvas.</summary>
    public static Node Root(string name, int order) => new Canvas(Node.Root(name), order).Node;

    protected override void OnEnable()
    {
        var canvases = Stage.Current.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Stage.Current.Canvases.Remove(this);
}
