namespace Quillmere;

/// <summary>
/// The game's one door to the store. It grants nothing itself: the listeners in <see cref="PurchaseGrants"/> do, and
/// the store hears that a purchase is finished only once their goods are on disk.
/// </summary>
public sealed partial class Purchaser : StoreFront, IStoreListener
{
    public const string SAVEKEY_PURCHASE_COUNT = "SAVEKEY_PURCHASE_COUNT";

    /// <summary>The store is ready.</summary>
    public static readonly Signal OnInited = new();
    public static readonly Signal<string> OnPurchaseStart = new();

    /// <summary>Once for every consumable that was paid for, in this run or an earlier one.</summary>
    public static readonly Signal<ConsumableProductSetting> OnConsumablePurchaseCompleted = new();

    /// <summary>The product has become owned; the flag says that the player has just asked for it.</summary>
    public static readonly Signal<NonconsumableProductSetting, bool> OnNonConsumablePurchaseCompleted = new();

    /// <summary>A purchase that the player started in this run is done. Good for closing and celebrating, never for granting.</summary>
    public static readonly Signal<PurchaseRecord> OnBought = new();
    public static readonly Signal OnFailed = new();

    /// <summary>The store has charged for a product that this version does not sell, so nothing could be given.</summary>
    public static readonly Signal OnUndeliverable = new();
    public static readonly Signal<string> OnDeleteState = new();
    public static readonly Signal<bool> OnRestore = new();

    /// <summary>A product's id and whether it is now owned.</summary>
    public static readonly Signal<string, bool> OnStateValueChanged = new();

    private int _purchaseCount;

    public Purchaser(Node node)
        : base(node) => Instance = this;

    public static Purchaser Instance { get; private set; } = null!;

    public List<NonconsumableProductSetting> NonconsumableProductIDs => Table.NonConsumableProductSetting;
    public List<ConsumableProductSetting> ConsumableProductIDs => Table.ConsumableProductSetting;

    // Ownership is known before anything that asks for it wakes.
    protected override int StartOrder => -9;

    private static IAPSettings Table => Injector.IAPSettings;

    public void Init()
    {
        if (IsInited)
            return;
        IsInited = true;
        foreach (
            string id in NonconsumableProductIDs
                .Select(product => product.Id)
                .Concat(Settings.NonConsumableIAPItems.Select(item => item.Id))
        )
            Owned[id] = false;
        LoadNonConsumableStates();
        InitializePurchasing();
        _purchaseCount = Device.Current.Store.Load(SAVEKEY_PURCHASE_COUNT, 0);
    }

    public void InitializePurchasing()
    {
        if (!IsInitialized)
            Store.Initialize(
                this,
                [
                    .. NonconsumableProductIDs.Select(product => new ProductDefinition(
                        product.Id,
                        ProductType.NonConsumable
                    )),
                    .. ConsumableProductIDs.Select(product => new ProductDefinition(
                        product.Id,
                        ProductType.Consumable
                    )),
                ]
            );
    }

    public override void BuyProductID(string productId)
    {
        if (!IsInitialized || IsBuying)
            return;
        OnPurchaseStart.Raise(productId);
        if (Store.Find(productId) is not { AvailableToPurchase: true } product)
        {
            OnFailed.Raise();
            return;
        }
        BuyingId = productId;
        Store.Purchase(product);
    }

    public void BuyConsumableProductType(PurchaserConsumableProductIDType type) =>
        BuyProductID(GetConsumableProductType(type));

    public void BuyNonconsumableProductType(PurchaserNonconsumableProductIDType type) =>
        BuyProductID(GetNonconsumableProductId(type));

    public string GetConsumableProductType(PurchaserConsumableProductIDType type) =>
        Table.GetConsumableSetting(type)?.Id ?? "";

    public string GetNonconsumableProductId(PurchaserNonconsumableProductIDType type) =>
        Table.GetNonConsumableSetting(type)?.Id ?? "";

    public bool IsPurchased(PurchaserNonconsumableProductIDType type) => IsPurchased(GetNonconsumableProductId(type));

    public override string GetLocalizedPriceString(string productId) => PriceOf(productId) ?? "-";

    public string GetLocalizedPriceString(PurchaserConsumableProductIDType type) =>
        PriceOfType(Table.GetConsumableSetting(type)?.Id);

    public string GetLocalizedPriceString(PurchaserNonconsumableProductIDType type) =>
        PriceOfType(Table.GetNonConsumableSetting(type)?.Id);

    public void SaveNonConsumableState(string productId, bool isPurchased)
    {
        if (!Owned.ContainsKey(productId) || !WriteOwnership(productId, isPurchased))
            return;
        SetOwned(productId, isPurchased);
        if (!isPurchased)
            OnDeleteState.Raise(productId);
        else if (NonconsumableProductIDs.Find(product => product.Id == productId) is { } product)
            OnNonConsumablePurchaseCompleted.Raise(product, BuyingId == productId);
    }

    public void LoadNonConsumableStates()
    {
        foreach (var product in NonconsumableProductIDs.Where(LoadNonConsumableState))
            SetOwned(product.Id, true);
    }

    public bool LoadNonConsumableState(NonconsumableProductSetting product) => Prefs.HasKey(product.Id);

    public void RestoreTransactions()
    {
        if (!IsInitialized)
            return;
        Log.Info("Purchase RestoreTransactions");
        Store.RestoreTransactions(result =>
        {
            OnRestore.Raise(result);
            Log.Info($"Purchase RestoreTransactions restored.{result}");
        });
    }

    protected override void Awake() => Init();

    private void SetOwned(string productId, bool isOwned)
    {
        Owned[productId] = isOwned;
        OnStateValueChanged.Raise(productId, isOwned);
    }

    private string PriceOfType(string? productId) =>
        IsInitialized && productId is not null ? GetLocalizedPriceString(productId) : "";
}
