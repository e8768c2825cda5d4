namespace Quillmere.Engine;

/// <summary>The nodes shown as a <see cref="Modal"/>, and which of them is drawn in front of the others.</summary>
internal sealed class Modals(Stage stage)
{
    private readonly List<Node> _shown = [];
    private Node? _front;
    private bool _isFrontKnown = true;

    public void Add(Node modal)
    {
        _shown.Add(modal);
        _isFrontKnown = false;
    }

    public void Remove(Node modal)
    {
        _shown.Remove(modal);
        _isFrontKnown = false;
    }

    /// <summary>A modal may be brought to the front, or its canvas given another order, at any time.</summary>
    public void Forget() => _isFrontKnown = false;

    /// <summary>Whether a shown modal is drawn over the node, which is not itself a part of it.</summary>
    public bool IsOver(Node node) => Front is { } front && IsDrawnBefore(node, front);

    private Node? Front
    {
        get
        {
            if (_isFrontKnown || _shown.Count == 0)
                return _shown.Count == 0 ? null : _front;
            _front = null;
            foreach (var modal in _shown)
            {
                if (_front is null || IsDrawnBefore(_front, modal))
                    _front = modal;
            }
            _isFrontKnown = true;
            return _front;
        }
    }

    /// <summary>Whether the node is drawn before the modal and lies outside it. A node on no canvas is not drawn.</summary>
    private bool IsDrawnBefore(Node node, Node modal)
    {
        if (node.IsUnder(modal) || CanvasOf(node) is not { } under || CanvasOf(modal) is not { } over)
            return false;
        if (under != over)
            return stage.Canvases.IndexOf(under) < stage.Canvases.IndexOf(over);
        return IsEarlierInTree(node, modal);
    }

    private static Canvas? CanvasOf(Node node)
    {
        for (Node? each = node; each is not null; each = each.Parent)
        {
            if (each.Canvas is { } canvas)
                return canvas;
        }
        return null;
    }

    /// <summary>Whether the first node is drawn before the second on the same canvas: a parent before its children.</summary>
    private static bool IsEarlierInTree(Node first, Node second)
    {
        var (a, b) = (first, second);
        var (depthA, depthB) = (Depth(a), Depth(b));
        for (; depthA > depthB; depthA--)
            a = a.Parent!;
        for (; depthB > depthA; depthB--)
            b = b.Parent!;
        // The second lies under the first: the first's own graphics are drawn before it.
        if (a == b)
            return true;
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex < b.SiblingIndex;
    }

    private static int Depth(Node node)
    {
        int depth = 0;
        for (var each = node.Parent; each is not null; each = each.Parent)
            depth++;
        return depth;
    }
}
