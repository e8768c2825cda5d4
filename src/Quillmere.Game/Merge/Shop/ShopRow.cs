namespace Quillmere;

/// <summary>The look of a line in the shop: a picture, a title, a description and a price.</summary>
public abstract class ShopRow : Component
{
    public const float Width = 904;

    private const float TextLeft = 180;
    private const float TextRight = 272;

    protected ShopRow(Node parent, string name, Sprite icon, float height)
        : base(Ui.Card(parent, name).Sized(Width, height).Node)
    {
        Plate = Ui.Box(Node, "Plate", Palette.Sky, 34).Sized(140).At(Anchor.Left, 90, 0);
        Icon = Ui.Icon(Plate.Node, icon, 108);
        Title = Ui.Label(Node, "Title", "", 40)
            .Aligned(TextAlign.Left)
            .Pin(Anchor.TopLeft, TextLeft, -14)
            .Sized(Width - TextLeft - TextRight, 54);
        Body = Ui.Label(Node, "Body", "", 32, Palette.SoftInk).Aligned(TextAlign.Left).Wrapped();
        PlaceBody(68, 12);
        Button = Ui.Button(Node, "Buy", "", Palette.Green)
            .Small(240)
            .WithIcon(MergePurse.CoinIcon, 54)
            .Pin(Anchor.Right, -20, 0);
    }

    protected Box Plate { get; }
    protected Image Icon { get; }
    protected Label Title { get; }
    protected Label Body { get; }
    protected TextButton Button { get; }

    // A size of its own, so that the text is not squeezed and laid out anew while a bought row folds away.
    protected void PlaceBody(float top, float bottom) =>
        Body.Pin(Anchor.TopLeft, TextLeft, -top).Sized(Width - TextLeft - TextRight, Node.Height - top - bottom);

    protected void ShowPrice(double coins) =>
        (Button.Label.Text, Button.Interactable) = (WalletView.GetString(coins), MergePurse.Coins >= coins);
}
