namespace Quillmere;

/// <summary>The merge game's store reports its purchases as the hunt's does.</summary>
public static class AttributionPurchaseConnect
{
    public static void OnProcessPurchase(PurchaseRecord purchase) => AttributionConnect.OnProcessPurchase(purchase);
}
