/*
 * Hands its product to the shared base dialog, which closes quietly once the store state says it
 * is owned.
 */
namespace Quillmere;

/// <summary>The offer of the limited pack.</summary>
public sealed class PopupOneShotItem(Node parent)
    : OwnedOncePopUp(parent, PopUpType.OneshotItem, Product, "offer_limited_message", Palette.Pink)
{
    public const PurchaserNonconsumableProductIDType Product = PurchaserNonconsumableProductIDType.LIMITED_PACK;

    protected override bool IsMoot => Injector.Purchaser.IsPurchased(Product);
}
