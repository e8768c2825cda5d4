namespace Quillmere;

/// <summary>A milestone on the album's bar.</summary>
public sealed class AlbumProgressItem : IHasNode
{
    private readonly Image _image;
    private readonly Node _check;

    public AlbumProgressItem(Node parent)
    {
        Node = parent.Child("Milestone");
        _image = Ui.Icon(Node, null, 130).At(0, 14);
        NumText = Ui.Label(Node, "Num", "", 38).Sized(140, 48).At(0, -76);
        _check = Ui.Pill(Node, "Check", Palette.Green).WithRim(Color.White, 4).Sized(54).At(50, -24).Node;
        Ui.Icon(_check, "ui-check", 32);
    }

    public Node Node { get; }
    public Label NumText { get; }

    public void Open() => SetLook("chest-gold-open", isPassed: true);

    public void Close() => SetLook("chest-gold", isPassed: false);

    private void SetLook(Sprite sprite, bool isPassed)
    {
        _image.Sprite = sprite;
        _check.Show(isPassed);
    }
}
