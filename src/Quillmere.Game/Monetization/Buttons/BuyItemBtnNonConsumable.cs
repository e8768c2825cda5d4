/*
 * Sells a non-consumable by asking the purchaser directly, without going through the help item
 * shop.
 */
namespace Quillmere;

/// <inheritdoc/>
public sealed class BuyItemBtnNonConsumable(TextButton button, PurchaserNonconsumableProductIDType type)
    : BuyButton<PurchaserNonconsumableProductIDType>(button, type)
{
    /// <summary>Makes the usual green button, named "Buy".</summary>
    public BuyItemBtnNonConsumable(Node parent, PurchaserNonconsumableProductIDType type)
        : this(Create(parent), type) { }

    /// <summary>
    /// Binding again replaces the label's earlier product, so the price and the purchase both
    /// follow ItemType.
    /// </summary>
    public override void SetPrice() => PurchaserPriceText.ChangePriceText(ItemType, Button.Label);

    protected override void Buy() => Purchaser.Instance.BuyNonconsumableProductType(ItemType);
}
