/*
 * Keeps one OfferView and swaps its product each time FreeAppealManager shows the dialog with an
 * entry. Any purchase closes it, which is why the manager waits before opening an offer that a
 * purchase has earned.
 */
namespace Quillmere;

/// <summary>Offers whichever product a <see cref="FreeAppealData"/> names.</summary>
public sealed class PopUpFreeAppeal : PopUp
{
    private readonly OfferView _view;

    public PopUpFreeAppeal(Node parent)
        : base(parent, PopUpType.FreeAppeal)
    {
        _view = new OfferView(Frame("", OfferView.Height).Tinted(Palette.Blue), "offer_appeal_message");
        // A first product, so that the view is filled even if the first entry names an unknown
        // one.
        SetPurchaseID(PurchaserConsumableProductIDType.BOOSTER_PACK_15);
    }

    /// <summary>A product that the game does not know leaves the dialog as it was.</summary>
    public void SetData(FreeAppealData appeal)
    {
        // Consumable names are tried first, then lasting ones; a lasting product that is already
        // owned closes the dialog instead of being offered again.
        if (Enum.TryParse(appeal.PurchaseID, out PurchaserConsumableProductIDType consumable))
            SetPurchaseID(consumable);
        else if (!Enum.TryParse(appeal.PurchaseID, out PurchaserNonconsumableProductIDType lasting))
            return;
        else if (Injector.Purchaser.IsPurchased(lasting))
            Close();
        else
            SetPurchaseID(lasting);
    }

    public void SetPurchaseID(PurchaserConsumableProductIDType type) => _view.SetProduct(type);

    public void SetPurchaseID(PurchaserNonconsumableProductIDType type) => _view.SetProduct(type);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Purchaser.OnBought, Close);
    }
}
