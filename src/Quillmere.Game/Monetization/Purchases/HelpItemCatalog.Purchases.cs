namespace Quillmere;

public sealed partial class HelpItemCatalog
{
    public void BuyWithIAP(PurchaserConsumableProductIDType type) => Purchaser.Instance.BuyConsumableProductType(type);

    public void PurchaseCompleted(ConsumableProductSetting product) =>
        GrantBought(Injector.IAPItemData.ItemData(product.Type), product.Type);

    public void PurchaseCompleted(NonconsumableProductSetting product) =>
        GrantBought(Injector.IAPItemData.ItemData(product.Type), product.Type);

    private static void GrantBought(ItemCountData[] items, Enum productType)
    {
        foreach (var (type, count) in items)
            Injector.OwnedHelpItems.Add(type, count);
        OnBought.Raise($"{productType}");
    }
}
