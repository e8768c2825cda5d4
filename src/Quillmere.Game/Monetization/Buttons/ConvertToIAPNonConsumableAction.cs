namespace Quillmere;

/// <summary>Makes any button buy a non-consumable of the catalogue.</summary>
public sealed class ConvertToIAPNonConsumableAction : Component
{
    public ConvertToIAPNonConsumableAction(Button button, Label? priceText, IAPItemNonConsumableKind kind)
        : base(button.Node)
    {
        ItemKind = kind;
        button.OnClick.Add(() => Purchaser.Instance.BuyNonconsumableProductType(kind));
        if (priceText is not null)
            PurchaserPriceText.ChangePriceText(kind, priceText);
    }

    public IAPItemNonConsumableKind ItemKind { get; }

    /// <summary>Whether the button is shown only while the product is not owned.</summary>
    public bool IsChangeActive { get; init; } = true;

    protected override void Start()
    {
        UntilDestroyed(Purchaser.OnStateValueChanged.Add(OnValueChanged));
        OnValueChanged();
    }

    private void OnValueChanged()
    {
        if (IsChangeActive)
            this.Show(!Purchaser.Instance.IsPurchased(ItemKind));
        if (Purchaser.Instance.IsNoAd())
            Injector.Ad.HideBanner();
    }
}
