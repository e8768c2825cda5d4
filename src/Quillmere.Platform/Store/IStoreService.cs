namespace Quillmere.Platform;

/// <summary>The in-app store. Every answer comes on a later frame.</summary>
public interface IStoreService
{
    /// <summary>Connects, and then delivers every purchase that was never finished. The first listener is kept.</summary>
    void Initialize(IStoreListener listener, IEnumerable<ProductDefinition> products);

    /// <summary>The product of that id, once the store is ready and if it was asked to list it.</summary>
    StoreProduct? Find(string productId);

    void Purchase(StoreProduct product);

    /// <summary>Says that the goods are safe. False when the store could not note it and will deliver them again.</summary>
    bool Finish(PurchaseRecord purchase);

    /// <summary>Delivers every non-consumable that was ever bought.</summary>
    void RestoreTransactions(Action<bool> done);
}
