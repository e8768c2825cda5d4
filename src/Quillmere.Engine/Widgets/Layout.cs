namespace Quillmere.Engine;

/// <summary>
/// Places its node's active children. It does so again only when their order or sizes change, so a tween may move a
/// child in between.
/// </summary>
public abstract class Layout(Node node) : Component(node)
{
    private const int MostPasses = 4;
    private int? _arrangedFor;

    public float Spacing { get; set; }

    /// <summary>The room before the first child and after the last, along the direction the layout grows in.</summary>
    public float Padding { get; set; }

    /// <summary>Grows or shrinks the node to its children, as the content of a scroll view needs.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Arranges now, for code that needs the places before the frame's own pass.</summary>
    public void Arrange()
    {
        Place([.. Node.Children.Where(child => child.ActiveSelf)]);
        _arrangedFor = Fingerprint();
    }

    // Inner layouts are mostly the later ones, and a size they change reaches the outer ones in the next pass.
    internal static void ArrangeAll(List<Layout> layouts)
    {
        bool changed = true;
        for (int pass = 0; changed && pass < MostPasses; pass++)
        {
            changed = false;
            for (int i = layouts.Count - 1; i >= 0; i--)
            {
                if (layouts[i]._arrangedFor == layouts[i].Fingerprint())
                    continue;
                layouts[i].Arrange();
                changed = true;
            }
        }
    }

    protected abstract void Place(Node[] children);

    /// <summary>Puts a child's middle on a point of this node's own space, whatever the child's anchors.</summary>
    protected void Centre(Node child, Vector2 point)
    {
        var pivotNow = child.LocalMatrix(Node.Rect).Translation;
        child.Position += point - child.Rect.Center - pivotNow;
    }

    protected override void OnEnable() => Stage.Current.Layouts.Add(this);

    protected override void OnDisable() => Stage.Current.Layouts.Remove(this);

    private int Fingerprint()
    {
        int hash = HashCode.Combine(Node.Size, Spacing, Padding);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true } child)
                hash = HashCode.Combine(hash, child, child.SizeDelta);
        }
        return hash;
    }
}
