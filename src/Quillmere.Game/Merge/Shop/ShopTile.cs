namespace Quillmere;

/// <summary>The look of a tile among the offers: an amount, a picture and a button.</summary>
public abstract class ShopTile : Component
{
    public static readonly Vector2 Size = new(288, 320);

    protected ShopTile(Node parent, string name, Sprite? icon, Color tint)
        : base(Ui.Card(parent, name).Sized(Size.X, Size.Y).Node)
    {
        Ui.Box(Node, "Plate", tint.Lighter(0.78f), 24).Fill(12, 12, 12, 116);
        Ui.Icon(Node, icon, 124).At(0, 84);
        Amount = Ui.Label(Node, "Amount", "", 44).Sized(250, 56).At(0, -8);
        Button = Ui.Button(Node, "Buy", "", tint).Small(252, 92).Pin(Anchor.Bottom, 0, 12);
    }

    public TextButton Button { get; }

    protected Label Amount { get; }
}
