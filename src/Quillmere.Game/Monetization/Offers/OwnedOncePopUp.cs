namespace Quillmere;

/// <summary>The offer of a product that is bought once. It goes away with any purchase, or when it has become moot.</summary>
public abstract class OwnedOncePopUp : PopUp
{
    protected OwnedOncePopUp(
        Node parent,
        PopUpType type,
        PurchaserNonconsumableProductIDType product,
        string messageKey,
        Color color
    )
        : base(parent, type) =>
        new OfferView(Frame("", OfferView.Height).Tinted(color), messageKey).SetProduct(product);

    protected abstract bool IsMoot { get; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(HelpItemCatalog.OnBought, CloseQuietly);
        Listen(Purchaser.OnStateValueChanged, OnValueChanged);
    }

    private void OnValueChanged()
    {
        if (IsMoot)
            CloseQuietly();
    }
}
