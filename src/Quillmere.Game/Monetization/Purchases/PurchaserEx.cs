namespace Quillmere;

public static class PurchaserEx
{
    /// <summary>Whether any product that removes the ads is owned.</summary>
    public static bool IsNoAd(this Purchaser purchaser)
    {
        foreach (var type in Injector.IAPSettings.NoAdPacks)
        {
            if (purchaser.IsPurchased(type))
                return true;
        }
        return false;
    }
}
