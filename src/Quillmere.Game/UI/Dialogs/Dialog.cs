namespace Quillmere;

/// <summary>
/// What typed and keyed dialogs share: a hidden, screen-filling node named after the class, which is drawn over the
/// dialogs shown before it. While it shows, the screen under it holds still.
/// </summary>
public abstract class Dialog : Component
{
    private readonly ClosingCover _cover;

    protected Dialog(Node parent)
        : base(parent.Child("").Fill().Hide())
    {
        Node.Name = GetType().Name;
        Canvas = new Canvas(Node, Math.Max(Layer.Dialog, parent.GetInParents<Canvas>()?.Order ?? 0));
        _cover = ClosingCover.Beside(Node, Canvas.Order);
        _ = new Modal(Node);
    }

    public Canvas Canvas { get; }
    public bool IsShown => Node.ActiveSelf;

    public abstract void Close();

    /// <summary>However it goes, closed or hidden, the rest of a double click on it must not reach what lies under it.</summary>
    protected override void OnDisable()
    {
        if (!Node.ActiveSelf)
            _cover.Raise();
    }

    /// <summary>Gives the dialog the kit's frame, whose close button closes it.</summary>
    protected DialogFrame Frame(string titleKey, float height, float width = DialogFrame.DefaultWidth)
    {
        var frame = new DialogFrame(Node, titleKey, height, width);
        frame.CloseButton.OnClick.Add(Close);
        return frame;
    }
}
