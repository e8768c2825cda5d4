namespace Quillmere;

/// <summary>
/// What is left of a dialog, sheet or overlay that has just gone: an invisible cover at its place in the drawing order that
/// takes presses for as long as a double click lasts. So the second press of a double click on a button that closes
/// it lands on nothing, not on whatever lay under it.
/// </summary>
public sealed class ClosingCover : Component
{
    private ClosingCover(Node node)
        : base(node.Fill().Blocking().Hide())
    {
        node.IgnoresPause = true;
    }

    /// <summary>A hidden cover beside the node, drawn at that order.</summary>
    public static ClosingCover Beside(Node node, int order)
    {
        var cover = new ClosingCover(node.Parent!.Child(nameof(ClosingCover)));
        _ = new Canvas(cover.Node, order);
        return cover;
    }

    /// <summary>A hidden cover inside an overlay that stays while what it shows comes and goes, drawn at that order.</summary>
    public static ClosingCover Inside(Node overlay, int order)
    {
        var cover = new ClosingCover(overlay.Child(nameof(ClosingCover)));
        _ = new Canvas(cover.Node, order);
        return cover;
    }

    /// <summary>Called as the dialog goes: covers the screen in front of what is open now, for a double click's time.</summary>
    public void Raise()
    {
        if (Node.IsDestroyed || Node.Parent is not { IsActive: true })
            return;
        Node.Hide().Show();
        After(Button.DoubleClickSeconds, () => Node.Hide());
    }
}
