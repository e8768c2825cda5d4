namespace Quillmere;

/// <summary>The help items of a product in a row, each a picture with its count.</summary>
public sealed class ShopItemView : Component
{
    private const float WidthPerIcon = 1.3f;
    private const float HeightPerIcon = 1.35f;
    private const int UsualKinds = 4;

    private readonly float _iconSize;

    /// <param name="gravity">0 lines the items up from the left; 0.5 centres them.</param>
    public ShopItemView(Node parent, float iconSize = 96, float gravity = 0.5f)
        : base(parent.Child("Items").Sized(iconSize * WidthPerIcon * UsualKinds, iconSize * HeightPerIcon))
    {
        _iconSize = iconSize;
        LineLayout.Row(Node, 0).Gravity = gravity;
    }

    public ShopItemView SetItem(PurchaserConsumableProductIDType type) => SetItems(Injector.IAPItemData.ItemData(type));

    public ShopItemView SetItem(PurchaserNonconsumableProductIDType type) =>
        SetItems(Injector.IAPItemData.ItemData(type));

    public ShopItemView SetItems(IEnumerable<ItemCountData> items)
    {
        Node.DestroyChildren();
        foreach (var item in items)
        {
            var cell = Node.Child($"{item.ItemType}Count").Sized(_iconSize * WidthPerIcon, _iconSize * HeightPerIcon);
            Ui.Icon(cell, item.GetSprite(), _iconSize).Pin(Anchor.Top);
            Ui.Label(cell, "Count", $"x{item.Count}", _iconSize * 0.44f)
                .Bold()
                .Sized(cell.Width, _iconSize * 0.58f)
                .Pin(Anchor.Bottom);
        }
        return this;
    }
}
