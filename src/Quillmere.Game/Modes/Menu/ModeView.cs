namespace Quillmere;

/// <summary>A mode's panel: its name, the continue tile, a strip, and the list, which takes the height that is left.</summary>
public sealed class ModeView : IHasNode
{
    private const float ContinueHeight = 490;
    private readonly Node? _standIn;

    /// <param name="hasStandIn">Whether something else takes the continue tile's room while there is none.</param>
    public ModeView(Node node, float nameHeight, float stripHeight, bool hasStandIn = false)
    {
        Node = node;
        ModeNameRect = node.Child("ModeName").DockTop(nameHeight);
        ModeSelectRect = node.Child("Strip").DockTop(stripHeight);
        ScrollRect = node.Child("Themes");
        _standIn = hasStandIn ? node.Child("StandIn").DockTop(ContinueHeight, nameHeight) : null;
        ContinueRect = node.Child("ContinueArea").DockTop(ContinueHeight, nameHeight);
        SetContinueActive(false);
    }

    public Node Node { get; }
    public Node ModeNameRect { get; }
    public Node ContinueRect { get; }
    public Node StandIn => _standIn!;
    public Node ModeSelectRect { get; }
    public Node ScrollRect { get; }

    public void SetContinueActive(bool isActive)
    {
        ContinueRect.Show(isActive);
        _standIn?.Show(!isActive);
        float top = ModeNameRect.Height + (isActive || _standIn is not null ? ContinueHeight : 0);
        ModeSelectRect.Y = -top;
        ScrollRect.Fill(0, top + ModeSelectRect.Height, 0, 0);
    }
}
