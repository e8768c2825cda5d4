namespace Quillmere;

/// <summary>A category's tab. The active one is wide enough for its name.</summary>
public sealed class AlbumTab : IHasNode
{
    public const float Height = 104;

    private const float ActiveSize = 352;
    private const float NonActiveSize = 112;

    private readonly Label _text;
    private bool _isActive;

    public AlbumTab(Node parent, ItemKind kind, string nameKey, Sprite picture, Color color, Action onClick)
    {
        Node = parent.Child($"{kind}Tab").Sized(NonActiveSize, Height);
        // The face runs on under the page, so that only its upper corners show round.
        Ui.Box(Node, "Face", color, 30).Fill(2, 0, 2, -60);
        Ui.Icon(Node, picture, 72).At(Anchor.Left, NonActiveSize / 2, 0);
        _text = Ui.Text(Node, nameKey, 44).Fill(NonActiveSize - 8, 14, 22, 14);
        _ = new SETap(Ui.Hotspot(this, onClick));
    }

    public Node Node { get; }

    public float GetSize() => _isActive ? ActiveSize : NonActiveSize;

    public void SetActive(bool active)
    {
        _isActive = active;
        _text.Show(active);
        Node.Width = GetSize();
    }
}
