namespace Quillmere.Platform;

public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(InitializationFailureReason reason, string message);

    /// <summary>The purchase comes again at every start until it is passed to <see cref="IStoreService.Finish"/>.</summary>
    void ProcessPurchase(PurchaseRecord purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string message);
}
