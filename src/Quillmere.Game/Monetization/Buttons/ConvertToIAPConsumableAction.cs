/*
 * Attaches a purchase to an existing button and, if a label is given, keeps the product's price in
 * it.
 */
namespace Quillmere;

/// <summary>Makes any button buy a consumable of the catalogue.</summary>
public sealed class ConvertToIAPConsumableAction : Component
{
    public ConvertToIAPConsumableAction(Button button, Label? priceText, IAPItemConsumableKind kind)
        : base(button.Node)
    {
        ItemKind = kind;
        // The press uses the kind captured here, the same one ItemKind reports.
        button.OnClick.Add(() => Purchaser.Instance.BuyConsumableProductType(kind));
        if (priceText is not null)
            PurchaserPriceText.ChangePriceText(kind, priceText);
    }

    public IAPItemConsumableKind ItemKind { get; }
}
