/*
 * Shows an item type as a card with two looks, which SetState chooses between. Stamp switches to
 * the stamped look at once, then animates the picture onto the card, with a sound and a burst as
 * it lands.
 */
namespace Quillmere;

/// <summary>An item type's place in the album: a silhouette until it is stamped.</summary>
public sealed class AlbumTarget : IHasNode
{
    private const float StampSeconds = 0.22f;
    private const float SettleSeconds = 0.2f;

    private readonly Box _card;
    private readonly Image _image;
    private readonly Label _name;
    private readonly ItemTypeData _setting;
    /// <summary>
    /// Null until the first Stamp; IsStamping then reads the tween itself, so no flag needs
    /// resetting.
    /// </summary>
    private Tween? _stamp;

    public AlbumTarget(Node parent, ItemTypeData setting, int index)
    {
        (_setting, Index) = (setting, index);
        // Must be set first: Node returns this card's node, and the picture and name are built on
        // it.
        _card = Ui.Box(parent, $"Type{setting.TypeID}", Color.White, Ui.CardRadius);
        _image = Ui.Icon(Node, setting.Icon, 150).At(0, 28);
        _name = Ui.Label(Node, "Name", "", 32).DockBottom(48, 14, 12);
    }

    public Node Node => _card.Node;
    public int TypeID => _setting.TypeID;

    /// <summary>Its position in its category.</summary>
    public int Index { get; }
    public bool IsStamping => _stamp is { IsRunning: true };

    public void SetState(int state)
    {
        // A type merely found looks the same as one never found, which AlbumData passes as 0.
        bool isStamped = state == AlbumManager.Stamped;
        _card.Color = Color.White.WithAlpha(isStamped ? 1 : 0.45f);
        _image.Color = isStamped ? Color.White : Color.Black.WithAlpha(0.16f);
        (_name.Text, _name.Color) = isStamped ? (_setting.GetName(), Palette.Ink) : ("?", Palette.SoftInk);
    }

    public void Stamp()
    {
        SetState(AlbumManager.Stamped);
        // The picture starts large, tilted and invisible, shrinks to 0.85 in 0.22 seconds, lands,
        // then springs back to full size in 0.2.
        _stamp = _image
            .Scaled(2.4f)
            .Rotated(-20)
            .Faded(0)
            .ScaleTo(0.85f, StampSeconds, Ease.InCubic)
            .RotateTo(0, StampSeconds)
            .FadeIn(StampSeconds)
            .Then()
            .Call(Land)
            .ScaleTo(1, SettleSeconds, Ease.OutBack);
    }

    private void Land()
    {
        SoundManager.Play("stamp");
        Effects.Burst(Node, _image.Node.WorldCenter, count: 8);
    }
}
