namespace Quillmere;

/// <summary>
/// Everything that hands out bought goods, listening for the whole run. A grant runs exactly once per purchase, in
/// whatever scene the store delivers it, so it touches models and no views. It must save before it returns: what it
/// writes in that frame is on disk before the store is told.
/// </summary>
public static class PurchaseGrants
{
    /// <summary>A feature that sells something adds its line here.</summary>
    public static void ListenForTheRun()
    {
        MergePurchaseGrants.ListenForTheRun();
        Purchaser.OnConsumablePurchaseCompleted.Add(Injector.HelpItemShop.PurchaseCompleted);
        Purchaser.OnConsumablePurchaseCompleted.Add(ModelSeasonPass.OnPurchaseCompleted);
        Purchaser.OnNonConsumablePurchaseCompleted.Add(
            (product, _) => Injector.HelpItemShop.PurchaseCompleted(product)
        );
        Purchaser.OnNonConsumablePurchaseCompleted.Add((product, _) => ThemeUnlock.Grant(product));
        Purchaser.OnConsumablePurchaseCompleted.Add(product => Injector.ModelEndlessOffer.PurchaseCompleted(product));
    }

    /// <summary>Grants the catalogue's consumables of one class: <c>Grant&lt;IAPItemMergeGameCash&gt;(pack => …)</c>.</summary>
    public static void Grant<T>(Action<T> grant)
        where T : IAPItemConsumable =>
        Purchaser.OnConsumablePurchaseCompleted.Add(product =>
        {
            if (Purchaser.Settings.GetProductSetting(product.Id) is T item)
                grant(item);
        });
}
