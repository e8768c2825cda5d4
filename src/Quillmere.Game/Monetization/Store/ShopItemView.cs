namespace Quillmere;

/// <summary>The goods of a product in a row, each a picture with its count.</summary>
public sealed class ShopItemView : Component
{
    private const int UsualKinds = 4;

    private readonly float _iconSize;

    /// <param name="gravity">0 lines the items up from the left; 0.5 centres them.</param>
    public ShopItemView(Node parent, float iconSize = 96, float gravity = 0.5f)
        : base(
            parent.Child("Items").Sized(iconSize * EndlessOfferItem.Room * UsualKinds, iconSize * EndlessOfferItem.Room)
        )
    {
        _iconSize = iconSize;
        LineLayout.Row(Node, 0).Gravity = gravity;
    }

    public ShopItemView SetItem(PurchaserConsumableProductIDType type) => SetItems(Injector.IAPItemData.ItemData(type));

    public ShopItemView SetItem(PurchaserNonconsumableProductIDType type) =>
        SetItems(Injector.IAPItemData.ItemData(type));

    public ShopItemView SetItems(IEnumerable<ItemCountData> items) => SetGoods(items.Select(Good.Of));

    public ShopItemView SetGoods(IEnumerable<Good> goods)
    {
        Node.DestroyChildren();
        foreach (var good in goods)
            new EndlessOfferItem(Node, good.Picture, good.Count, _iconSize).Named($"{good.Name}Count");
        return this;
    }
}
