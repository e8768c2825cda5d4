namespace Quillmere;

/// <summary>The offer of no-ads that comes up in the hunt.</summary>
public sealed class PopUpNoAd(Node parent)
    : OwnedOncePopUp(
        parent,
        PopUpType.NoAd,
        PurchaserNonconsumableProductIDType.NO_AD_PACK,
        "offer_no_ad_pack_message",
        Palette.Violet
    )
{
    protected override bool IsMoot => Injector.Purchaser.IsNoAd();
}
