/*
 * Builds one product's tile in two steps: a static Of makes the node, buy button, card and
 * picture, then AsBundle or AsSingle gives them their size and place. The picture is made with
 * size 0, so a tile needs one of those two calls before it is shown. Tagged can add a label
 * afterwards. Once enabled, the tile listens for purchases and celebrates its own product's.
 */
namespace Quillmere;

/// <summary>A product in the store list, with its buy button: a wide card for a bundle, a narrow one for a single item.</summary>
public sealed class ShopItemTile : Component
{
    public const float SingleHeight = 290;
    private const float BundleHeight = 270;
    /// <summary>
    /// Width kept for the picture at a bundle's left. Its centre is 220 / 2 = 110 into the contents
    /// window, or 120 into the tile, as the window is inset by 10.
    /// </summary>
    private const float PictureRoom = 220;

    private readonly string _productId;
    private readonly IAPItemData.ItemDataSet _data;
    private readonly TextButton _button;
    private readonly Box _card;
    private readonly Image _picture;

    /// <summary>
    /// The Of methods pair each product id with the right kind of buy button. The id must have item
    /// data, since its sprite is read at once.
    /// </summary>
    private ShopItemTile(Node node, string productId, TextButton button)
        : base(node)
    {
        (_productId, _data, _button) = (productId, Injector.IAPItemData.GetItemData(productId)!, button);
        _card = new Box(node, Color.White, Ui.CardRadius).WithLip(Palette.Sand, 7);
        _picture = Ui.Icon(node, _data.ProductSprite, 0);
    }

    public Image IconImage => _picture;

    /// <summary>The tile is named after the product's type.</summary>
    public static ShopItemTile Of(Node parent, PurchaserConsumableProductIDType type)
    {
        var node = parent.Child($"{type}");
        return new(node, Purchaser.Instance.GetConsumableProductType(type), new BuyItemBtn(node, type).Button);
    }

    /// <inheritdoc cref="Of(Node, PurchaserConsumableProductIDType)"/>
    public static ShopItemTile Of(Node parent, PurchaserNonconsumableProductIDType type)
    {
        var node = parent.Child($"{type}");
        return new(
            node,
            Purchaser.Instance.GetNonconsumableProductId(type),
            new BuyItemBtnNonConsumable(node, type).Button
        );
    }

    /// <summary>A row of narrow tiles, as wide as a bundle's.</summary>
    public static Node Shelf(Node parent, params PurchaserConsumableProductIDType[] products)
    {
        const float Gap = 16;
        var shelf = Ui.Row(parent, "Shelf", Gap).Sized(StoreListComponent.RowWidth, SingleHeight);
        // Makes n tiles and n - 1 gaps fill the row exactly. For four products each is (900 + 16)
        // / 4 - 16 = 213 wide, and 4 × 213 + 3 × 16 = 900.
        foreach (var product in products)
            Of(shelf, product).AsSingle((shelf.Width + Gap) / products.Length - Gap);
        return shelf;
    }

    /// <param name="noteKey">Said in place of the items of a product that has none.</param>
    public ShopItemTile AsBundle(Color color, string? noteKey = null)
    {
        this.Sized(StoreListComponent.RowWidth, BundleHeight);
        _card.Color = color.Lighter(0.1f);
        _card.WithGradient(color).WithLip(color.Darker(0.22f), 9);

        var window = Ui.Box(Node, "Contents", Palette.Cream, Ui.CardRadius - 8).DockTop(152, 10, 10).Node;
        // Moves the window behind the button and picture, which joined the node earlier and would
        // otherwise be covered.
        window.SiblingIndex = 0;
        Ui.Icon(window, "ui-rays", 150, "Rays").At(Anchor.Left, PictureRoom / 2, 0).Color = color.WithAlpha(0.5f);
        _picture.Sized(132).At(Anchor.TopLeft, 10 + PictureRoom / 2, -86);
        if (noteKey is null)
            new ShopItemView(window, 94).SetItems(_data.ItemCounts).At(PictureRoom / 2 - 20, 0);
        else
            Ui.Paragraph(window, noteKey, size: 40).Fill(PictureRoom, 12, 30, 12);

        Ui.Text(Node, _data.ProductNameLocalKey, 48)
            .Bold(color.Darker(0.35f))
            .Aligned(TextAlign.Left)
            .Sized(560, 64)
            .Pin(Anchor.BottomLeft, 34, 22);
        _button.Small(250, 92).Pin(Anchor.BottomRight, -18, 8);
        return this;
    }

    /// <summary>
    /// Shows the count of the first item alone, read by index, so the product must have at least
    /// one.
    /// </summary>
    public ShopItemTile AsSingle(float width)
    {
        this.Sized(width, SingleHeight);
        _picture.Sized(124).At(Anchor.Top, 0, -84);
        Ui.Label(Node, "Count", $"x{_data.ItemCounts[0].Count}", 50)
            .Outlined(Color.White, 5)
            .Sized(width - 20, 64)
            .At(Anchor.Top, 0, -148);
        _button.Small(width - 28, 88).Pin(Anchor.Bottom, 0, 12);
        return this;
    }

    /// <summary>Sticks a label over the top right corner.</summary>
    public ShopItemTile Tagged(string key)
    {
        var tag = Ui.Pill(Node, "Tag", Palette.Red)
            .WithRim(Color.White, 4)
            .Sized(220, 52)
            .At(Anchor.TopRight, -112, 2)
            .Rotated(-3);
        Ui.Text(tag.Node, key, 30, Color.White).Fill(16, 4, 16, 4);
        return this;
    }

    protected override void OnEnable() => Listen(Purchaser.OnBought, Celebrate);

    private void Celebrate(PurchaseRecord purchase)
    {
        // The tiles share one signal; without this check a single purchase would set off a burst
        // on every listening tile.
        if (purchase.Product.Id != _productId)
            return;
        _picture.Bump(0.3f);
        Effects.Burst(Node, _picture.Node.WorldCenter, radius: 170);
    }
}
