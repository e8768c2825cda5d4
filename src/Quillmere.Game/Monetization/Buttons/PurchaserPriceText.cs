/*
 * Binds a label to a function that asks the purchaser for a localized price. The overloads differ
 * in how they name the product and meet in Bind, which leaves one component on the label's node.
 * The price is read on binding, on enabling and when the store reports itself ready.
 */
namespace Quillmere;

/// <summary>Keeps a product's price in a label. Until the store is ready, the label stays as it was made.</summary>
public sealed class PurchaserPriceText : Component
{
    private readonly Label _label;
    private Func<string> _price = () => "";

    private PurchaserPriceText(Label label)
        : base(label.Node) => _label = label;

    public static void ChangePriceText(PurchaserConsumableProductIDType type, Label label) =>
        Bind(label, () => Purchaser.Instance.GetLocalizedPriceString(type));

    public static void ChangePriceText(PurchaserNonconsumableProductIDType type, Label label) =>
        Bind(label, () => Purchaser.Instance.GetLocalizedPriceString(type));

    public static void ChangePriceText(IAPItemConsumableKind kind, Label label) =>
        Bind(label, () => Purchaser.Instance.GetLocalizedPriceString(kind));

    public static void ChangePriceText(IAPItemNonConsumableKind kind, Label label) =>
        Bind(label, () => Purchaser.Instance.GetLocalizedPriceString(kind));

    protected override void OnEnable()
    {
        Listen(Purchaser.OnInited, Refresh);
        Refresh();
    }

    private static void Bind(Label label, Func<string> price)
    {
        // Reuses the component already on the node, so a new product replaces the old price
        // function and two never write to one label.
        var text = label.Node.Get<PurchaserPriceText>() ?? new PurchaserPriceText(label);
        text._price = price;
        text.Refresh();
    }

    private void Refresh()
    {
        // An empty price leaves the text alone, so a buy button keeps its "-" until there is one.
        if (_price() is not "" and var price)
            _label.Text = price;
    }
}
