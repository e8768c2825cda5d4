/*
 * Starts purchases through the purchaser and, when one completes, adds its items to those the
 * player owns. Consumable and lasting products share GrantBought.
 */
namespace Quillmere;

public sealed partial class HelpItemCatalog
{
    public void BuyWithIAP(PurchaserConsumableProductIDType type) => Purchaser.Instance.BuyConsumableProductType(type);

    public void PurchaseCompleted(ConsumableProductSetting product) =>
        GrantBought(Injector.IAPItemData.ItemData(product.Type), product.Type);

    public void PurchaseCompleted(NonconsumableProductSetting product) =>
        GrantBought(Injector.IAPItemData.ItemData(product.Type), product.Type);

    /// <summary>The help items that the product brings, as its grant gives them.</summary>
    public static IEnumerable<Good> GoodsOf(string productId) =>
        (Injector.IAPItemData.GetItemData(productId)?.ItemCounts ?? []).Select(Good.Of);

    private static void GrantBought(ItemCountData[] items, Enum productType)
    {
        foreach (var (type, count) in items)
            Injector.OwnedHelpItems.Add(type, count);
        // Raised once, after all items are added, so listeners such as the offer dialogs find the
        // new counts in place. A product without items raises it too.
        OnBought.Raise($"{productType}");
    }
}
