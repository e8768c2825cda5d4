/*
 * Reads the catalogue from content and finds its products by kind or by store id. The lookups
 * search two combined arrays, one for consumables and one for non-consumables, and give null when
 * nothing matches.
 */
namespace Quillmere;

/// <summary>The products that are bought by kind, with the amounts of their goods.</summary>
public sealed record PurchaserSetting(
    IAPItemMergeGameCash[] MergeCash,
    IAPItemMergeGameSpecialOffer MergeSpecialOffer,
    IAPItemOtherConsumable[] OtherConsumables,
    IAPItemNoAd NoAd,
    IAPItemOther[] OtherNonConsumables
)
{
    public static PurchaserSetting Instance => Content.Load<PurchaserSetting>("store/catalogue");

    /// <summary>
    /// Joined on first access and then kept, so the frequent lookups do not build a new array each
    /// time.
    /// </summary>
    public IAPItemConsumable[] ConsumableIAPItems => field ??= [.. MergeCash, MergeSpecialOffer, .. OtherConsumables];
    public IAPItemNonConsumable[] NonConsumableIAPItems => field ??= [NoAd, .. OtherNonConsumables];

    public IAPItemConsumable? GetConsumableSetting(IAPItemConsumableKind kind) =>
        Array.Find(ConsumableIAPItems, item => item.ItemKind == kind);

    // A plain loop, since ownership is asked for in every frame.
    public IAPItemNonConsumable? GetNonConsumableSetting(IAPItemNonConsumableKind kind)
    {
        foreach (var item in NonConsumableIAPItems)
        {
            if (item.ItemKind == kind)
                return item;
        }
        return null;
    }

    /// <summary>
    /// Searches the consumables alone; a non-consumable's id gives null here and is found through
    /// GetNonProductSetting.
    /// </summary>
    public IAPItemConsumable? GetProductSetting(string productId) =>
        Array.Find(ConsumableIAPItems, item => item.Id == productId);

    public IAPItemNonConsumable? GetNonProductSetting(string productId) =>
        Array.Find(NonConsumableIAPItems, item => item.Id == productId);
}
