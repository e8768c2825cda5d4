/*
 * Registers the catalogue with the store and turns the store's callbacks into signals. Start leads
 * through Init to InitializePurchasing, and until OnInitialized answers, neither buying nor
 * restoring reaches the store. A purchase arrives in ProcessPurchase, where Announce finds its
 * kind and raises the matching signal; it is finished with the store after the save is committed.
 * BuyingId ties a delivery to the purchase begun by BuyProductID.
 */
namespace Quillmere.Merge;

/// <summary>
/// A store listener for the catalogue alone, which only announces purchases. The store keeps one listener, and only
/// <see cref="Purchaser"/>'s purchases are granted, so no scene of the game may hold this one.
/// </summary>
public sealed class PurchaserMerge(Node node) : StoreFront(node), IStoreListener
{
    public static readonly Signal OnInited = new();
    public static readonly Signal<IAPItemConsumable> OnConsumablePurchaseCompleted = new();

    /// <summary>Raised for a product that was already owned, too.</summary>
    public static readonly Signal<IAPItemNonConsumable> OnNonConsumablePurchaseCompleted = new();
    /// <summary>
    /// Raised after the signals above, and only for a known product whose id BuyProductID set as
    /// pending; a restored purchase that nobody has just asked for does not reach it.
    /// </summary>
    public static readonly Signal<PurchaseRecord> OnBought = new();

    public Signal<string, bool> OnStateValueChanged { get; } = new();

    public void Init()
    {
        // IsInited means that setup has begun, IsInitialized that the store has answered. The
        // first blocks a second run of Init even if the store failed.
        if (IsInited)
            return;
        IsInited = true;
        LoadNonConsumableStates();
        InitializePurchasing();
    }

    /// <summary>
    /// Can be called again after a failed start, since IsInitialized becomes true only in
    /// OnInitialized.
    /// </summary>
    public void InitializePurchasing()
    {
        if (!IsInitialized)
            Store.Initialize(
                this,
                [
                    .. Settings.NonConsumableIAPItems.Select(item => new ProductDefinition(item.Id, item.ProductType)),
                    .. Settings.ConsumableIAPItems.Select(item => new ProductDefinition(item.Id, item.ProductType)),
                ]
            );
    }

    public override void BuyProductID(string productId)
    {
        if (!IsInitialized)
            Log.Info("BuyProductID FAIL. Not initialized.");
        else if (Store.Find(productId) is not { AvailableToPurchase: true } product)
            Log.Info(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );
        else
        {
            Log.Info($"Purchasing product asychronously: '{productId}'");
            // Set before the call, so that a purchase delivered while it runs is already matched
            // to this request.
            BuyingId = productId;
            Store.Purchase(product);
        }
    }

    public override string GetLocalizedPriceString(string productId) => PriceOf(productId) ?? "";

    public void SaveNonConsumableState(string productId, bool isPurchased)
    {
        // Listeners hear of it only when WriteOwnership returns true. The assignment inside the
        // argument updates Owned before the signal is raised.
        if (WriteOwnership(productId, isPurchased))
            OnStateValueChanged.Raise(productId, Owned[productId] = isPurchased);
        foreach (var (id, isOwned) in Owned)
            Log.Info($"key: {id}, {isOwned}");
    }

    public void LoadNonConsumableStates()
    {
        // The presence of the key counts as ownership; its value is not read.
        foreach (var item in Settings.NonConsumableIAPItems)
            Owned[item.Id] = Prefs.HasKey(item.Id);
    }

    public void RestoreTransactions()
    {
        if (IsInitialized)
            Store.RestoreTransactions(result => Log.Info($"Transactions restored.{result}"));
    }

    void IStoreListener.OnInitialized()
    {
        IsInitialized = true;
        OnInited.Raise();
    }

    void IStoreListener.OnInitializeFailed(InitializationFailureReason reason, string message) =>
        Log.Warning($"OnInitializeFailed InitializationFailureReason:{reason}");

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string message)
    {
        // Forgets the request, so that a later delivery of the same product is not taken for this
        // attempt.
        BuyingId = null;
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
    }

    void IStoreListener.ProcessPurchase(PurchaseRecord purchase)
    {
        string id = purchase.Product.Id;
        Log.Info($"Processing Purchase Start: {id}");
        bool isKnown = Announce(id);
        Log.Info(
            isKnown ? $"ProcessPurchase: PASS. Product: '{id}'" : $"ProcessPurchase: FAIL. Unrecognized product: '{id}'"
        );
        if (isKnown && BuyingId == id)
        {
            OnBought.Raise(purchase);
            AttributionPurchaseConnect.OnProcessPurchase(purchase);
        }
        // Cleared whichever product arrived, and only after the comparison above has used it.
        BuyingId = null;
        // Charged, and nothing to give for it: the same notice as the hunt's store, and never "nothing was charged".
        if (!isKnown)
            Purchaser.OnUndeliverable.Raise();
        Device.Current.Saves.KeepCopy();
        // Finishing waits for the commit, so the store keeps the purchase open until the save is
        // written. Unknown products are finished too.
        Device.Current.Saves.AfterCommit(() => Store.Finish(purchase));
    }

    protected override void Start() => Init();

    /// <summary>
    /// Searches the non-consumables first and saves ownership before raising their signal. False
    /// means that neither list knows the id, and no signal has been raised here.
    /// </summary>
    private bool Announce(string productId)
    {
        if (Settings.GetNonProductSetting(productId) is { } lasting)
        {
            SaveNonConsumableState(productId, true);
            OnNonConsumablePurchaseCompleted.Raise(lasting);
        }
        else if (Settings.GetProductSetting(productId) is { } consumable)
            OnConsumablePurchaseCompleted.Raise(consumable);
        else
            return false;
        return true;
    }
}
