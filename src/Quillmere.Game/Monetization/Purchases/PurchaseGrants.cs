namespace Quillmere;

/// <summary>
/// Everything that hands out bought goods, listening for the whole run. A grant runs exactly once per purchase, in
/// whatever scene the store delivers it, so it touches models and no views. It must save before it returns: what it
/// writes in that frame is on disk before the store is told.
/// </summary>
/// <remarks>
/// Beside each grant its feature says what a product gives, for the store's sheet, from the same records that the
/// grant reads. The pass, the worker and no ads are no counts: their products' names say what they are.
/// </remarks>
public static class PurchaseGrants
{
    private static readonly List<Func<string, IEnumerable<Good>>> Contents = [];
    private static readonly List<Func<string, string?>> Names = [];

    /// <summary>A feature that sells something adds its lines here.</summary>
    public static void ListenForTheRun()
    {
        MergePurchaseGrants.ListenForTheRun();
        Purchaser.OnConsumablePurchaseCompleted.Add(Injector.HelpItemShop.PurchaseCompleted);
        Purchaser.OnNonConsumablePurchaseCompleted.Add(
            (product, _) => Injector.HelpItemShop.PurchaseCompleted(product)
        );
        Tell(HelpItemCatalog.GoodsOf);
        Purchaser.OnConsumablePurchaseCompleted.Add(ModelSeasonPass.OnPurchaseCompleted);
        Purchaser.OnNonConsumablePurchaseCompleted.Add((product, _) => ThemeUnlock.Grant(product));
        Names.Add(ThemeUnlock.NameOf);
        Purchaser.OnConsumablePurchaseCompleted.Add(product => Injector.ModelEndlessOffer.PurchaseCompleted(product));
        TellOfConsumables(product => Injector.ModelEndlessOffer.GoodsOf(product));
    }

    /// <summary>
    /// Grants the catalogue's consumables of one class, and says what each gives:
    /// <c>Grant&lt;IAPItemMergeGameCash&gt;(pack => …, pack => …)</c>.
    /// </summary>
    public static void Grant<T>(Action<T> grant, Func<T, IEnumerable<Good>> goods)
        where T : IAPItemConsumable
    {
        Purchaser.OnConsumablePurchaseCompleted.Add(product =>
        {
            if (Purchaser.Settings.GetProductSetting(product.Id) is T item)
                grant(item);
        });
        Tell(productId => Purchaser.Settings.GetProductSetting(productId) is T item ? goods(item) : []);
    }

    /// <summary>All the countable goods that a purchase of the product brings, each kind once.</summary>
    public static Good[] GoodsOf(string productId) =>
        [
            .. Contents
                .SelectMany(goods => goods(productId))
                .GroupBy(good => good.Name)
                .Select(same => same.First() with { Count = same.Sum(good => good.Count) }),
        ];

    /// <summary>The name that a feature gives the product where the product's own does not say which thing it is.</summary>
    public static string? NameOf(string productId) =>
        Names.Select(name => name(productId)).FirstOrDefault(name => name is not null);

    private static void Tell(Func<string, IEnumerable<Good>> goods) => Contents.Add(goods);

    private static void TellOfConsumables(Func<ConsumableProductSetting, IEnumerable<Good>> goods) =>
        Tell(productId =>
            Injector.IAPSettings.ConsumableProductSetting.Find(product => product.Id == productId) is { } product
                ? goods(product)
                : []
        );
}
