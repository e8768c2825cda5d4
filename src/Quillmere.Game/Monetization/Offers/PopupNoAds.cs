/*
 * Stacks two tiles, the plain no-ads product and the pack, each built from its own product type,
 * so no OfferView is involved.
 */
namespace Quillmere;

/// <summary>What the no-ads button opens: both ways to be rid of ads.</summary>
public sealed class PopupNoAds : PopUp
{
    public PopupNoAds(Node parent)
        : base(parent, PopUpType.NoAds)
    {
        var frame = Frame("product_no_ad", 1220, 1000);
        frame.AddNotice("store-no-ads", "offer_no_ads_message").Message.DockTop(130, 326, 16);
        var tiles = Ui.Column(frame.Body, "Products", 30).DockBottom(570);
        ShopItemTile.Of(tiles, PurchaserNonconsumableProductIDType.NO_AD).AsBundle(Palette.Violet, "store_no_ad_note");
        _ = new NoAdPackTile(
            ShopItemTile
                .Of(tiles, PurchaserNonconsumableProductIDType.NO_AD_PACK)
                .AsBundle(Palette.Orange)
                .Tagged("store_best_value")
                .Node
        );
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Raised after a purchase's items are granted, even if it brings none, so buying either
        // tile, or anything else, closes the dialog.
        Listen(HelpItemCatalog.OnBought, Close);
    }
}
