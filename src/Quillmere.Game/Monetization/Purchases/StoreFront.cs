namespace Quillmere;

/// <summary>What every listener to the store keeps and offers: ownership, prices, and buying by catalogue kind.</summary>
public abstract class StoreFront(Node node) : Component(node)
{
    public static PurchaserSetting Settings => PurchaserSetting.Instance;
    public bool IsBuying => BuyingId is not null;

    /// <summary>The listener has been set up, which does not mean that the store is ready.</summary>
    public bool IsInited { get; protected set; }

    /// <summary>The store is ready.</summary>
    public bool IsInitialized { get; protected set; }
    public Dictionary<string, bool> Value => new(Owned);

    protected static IStoreService Store => Device.Current.AppStore;
    protected static Preferences Prefs => Device.Current.Prefs;
    protected Dictionary<string, bool> Owned { get; } = [];
    protected string? BuyingId { get; set; }

    public abstract void BuyProductID(string productId);

    public void BuyConsumableProductType(IAPItemConsumableKind kind) =>
        BuyProductID(Settings.GetConsumableSetting(kind)?.Id ?? "");

    public void BuyNonconsumableProductType(IAPItemNonConsumableKind kind) =>
        BuyProductID(Settings.GetNonConsumableSetting(kind)?.Id ?? "");

    public bool IsPurchased(string productId) => Owned.GetValueOrDefault(productId);

    public bool IsPurchased(IAPItemNonConsumableKind kind) =>
        IsPurchased(Settings.GetNonConsumableSetting(kind)?.Id ?? "");

    public abstract string GetLocalizedPriceString(string productId);

    public string GetLocalizedPriceString(IAPItemConsumableKind kind) =>
        PriceOfKind(Settings.GetConsumableSetting(kind)?.Id);

    public string GetLocalizedPriceString(IAPItemNonConsumableKind kind) =>
        PriceOfKind(Settings.GetNonConsumableSetting(kind)?.Id);

    /// <summary>Keeps or forgets that a product is owned. False when that was already so.</summary>
    protected static bool WriteOwnership(string productId, bool isOwned)
    {
        if (Prefs.HasKey(productId) == isOwned)
            return false;
        if (isOwned)
            Prefs.SetInt(productId, 1);
        else
            Prefs.DeleteKey(productId);
        return true;
    }

    protected string? PriceOf(string productId) => IsInitialized ? Store.Find(productId)?.LocalizedPriceString : null;

    private string PriceOfKind(string? productId) =>
        !IsInitialized ? "-"
        : productId is null ? "Nothing"
        : GetLocalizedPriceString(productId);
}
