/*
 * Wires a button to the no-ads product, so that a click buys it directly or opens the dialog if
 * one is given; hiding it once owned is left to the base class.
 */
namespace Quillmere;

/// <summary>A button that sells no-ads, or opens the dialog that does.</summary>
public class NoAdBtn : NoAdButton
{
    protected const PurchaserNonconsumableProductIDType Product = PurchaserNonconsumableProductIDType.NO_AD;

    public NoAdBtn(Button button, Label? priceText = null, Dialog? noAdsPopup = null)
        : base(button.Node)
    {
        button.OnClick.Add(
            noAdsPopup is null ? () => Injector.Purchaser.BuyNonconsumableProductType(Product) : () => noAdsPopup.Show()
        );
        if (priceText is not null)
            PurchaserPriceText.ChangePriceText(Product, priceText);
    }
}
