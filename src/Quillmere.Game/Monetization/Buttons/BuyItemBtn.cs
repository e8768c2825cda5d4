/*
 * Sells a consumable through the help item shop and keeps its price on the button.
 */
namespace Quillmere;

/// <inheritdoc/>
public sealed class BuyItemBtn(TextButton button, PurchaserConsumableProductIDType type)
    : BuyButton<PurchaserConsumableProductIDType>(button, type)
{
    /// <summary>Makes the usual green button, named "Buy".</summary>
    public BuyItemBtn(Node parent, PurchaserConsumableProductIDType type)
        : this(Create(parent), type) { }

    /// <summary>
    /// First called from the base constructor through ItemType, which is why Button is assigned
    /// before it there.
    /// </summary>
    public override void SetPrice() => PurchaserPriceText.ChangePriceText(ItemType, Button.Label);

    protected override void Buy() => Injector.HelpItemShop.BuyWithIAP(ItemType);
}
