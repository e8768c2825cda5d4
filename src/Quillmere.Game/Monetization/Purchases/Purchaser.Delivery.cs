namespace Quillmere;

public sealed partial class Purchaser
{
    /// <summary>The transactions whose goods are in the save but which the store may deliver again.</summary>
    private const string GrantedKey = "PURCHASE_GRANTED_TRANSACTIONS";

    private readonly Queue<PurchaseRecord> _heldBack = [];

    // While a loading scene shows, a restore from the cloud may still replace the stock, and new goods with it.
    private static bool CanGrant => Scenes.Current is not (SceneNames.First or SceneNames.Login);

    private static string[] Granted
    {
        get => Device.Current.Store.Load<string[]>(GrantedKey, []);
        set => Device.Current.Store.Save(GrantedKey, value);
    }

    void IStoreListener.OnInitialized()
    {
        IsInitialized = true;
        OnInited.Raise();
    }

    void IStoreListener.OnInitializeFailed(InitializationFailureReason reason, string message) =>
        Log.Warning($"The store is not available ({reason}): {message}");

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string message)
    {
        BuyingId = null;
        Log.Info(
            $"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason} , message {message}"
        );
        OnFailed.Raise();
    }

    void IStoreListener.ProcessPurchase(PurchaseRecord purchase)
    {
        if (CanGrant)
            Process(purchase);
        else
            _heldBack.Enqueue(purchase);
    }

    protected override void Update()
    {
        while (_heldBack.Count > 0 && CanGrant)
            Process(_heldBack.Dequeue());
    }

    private void Process(PurchaseRecord purchase)
    {
        string id = purchase.Product.Id;
        try
        {
            bool isKnown = Grant(purchase);
            // The store hears of the end only once the goods are in the copy that replaces a damaged save as well.
            Device.Current.Saves.KeepCopy();
            Device.Current.Saves.AfterCommit(() =>
            {
                if (Store.Finish(purchase) && Granted.Contains(purchase.TransactionId))
                    Granted = [.. Granted.Except([purchase.TransactionId])];
            });
            if (!isKnown)
                OnUndeliverable.Raise();
            else if (BuyingId == id)
                Report(purchase);
        }
        finally
        {
            if (BuyingId == id)
                BuyingId = null;
        }
    }

    /// <summary>The goods and the note that they were given are written in one frame, and so commit together.</summary>
    private bool Grant(PurchaseRecord purchase)
    {
        string id = purchase.Product.Id;
        if (NonconsumableProductIDs.Exists(product => product.Id == id))
        {
            SaveNonConsumableState(id, true);
            return true;
        }
        if (ConsumableProductIDs.Find(product => product.Id == id) is not { } consumable)
            return false;
        if (!Granted.Contains(purchase.TransactionId))
        {
            Granted = [.. Granted, purchase.TransactionId];
            OnConsumablePurchaseCompleted.Raise(consumable);
        }
        return true;
    }

    private void Report(PurchaseRecord purchase)
    {
        AttributionConnect.OnProcessPurchase(purchase);
        EventSender.PostIAPDesignAnalytics(purchase);
        Device.Current.Store.Save(SAVEKEY_PURCHASE_COUNT, SavedCount.Increment(ref _purchaseCount));
        EventSender.PostPurchaseCount(_purchaseCount);
        EventSender.PostPurchaseID(purchase.Product.Id);
        OnBought.Raise(purchase);
    }
}
