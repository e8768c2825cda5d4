/*
 * Reports installs, events and purchases to the attribution service. The reporting methods are
 * static, so callers need no instance; the component only decides when to connect. Start connects
 * at once or waits for the ad SDK, and OnPause covers later returns. Purchases of either platform
 * end in the same Transaction call.
 */
namespace Quillmere;

/// <summary>Connects to the attribution service once the ads are ready, and again on each return to the foreground.</summary>
public sealed class AttributionConnect(Node node, bool isFirstConnect = true)
    : SingletonComponent<AttributionConnect>(node)
{
    public static AttributionService GetInstance() => Device.Current.Analytics.Attribution;

    public static string GetAnalyticsInstallationId() => GetInstance().InstallationId;

    public static void Connect()
    {
        GetInstance().Connect();
        GetInstance().CollectImpressions(Device.Current.Ads);
    }

    public static void SendCustomEvent(string name) => GetInstance().Event(name);

    public static void SendCustomEvent(string name, int value) => GetInstance().Event(name, TRParse.TextOf(value));

    public static void OnProcessPurchase(PurchaseRecord purchase)
    {
        var product = purchase.Product;
        // A receipt that reads as null ends here and nothing is reported. Otherwise the purchase
        // goes out as quantity 1 with no transaction id.
        if (Receipt.Read(purchase.Receipt) is { } receipt)
            CompletedAndroidPurchase(product.Id, product.IsoCurrencyCode, 1, (double)product.Price, receipt);
    }

    public static void CompletedAndroidPurchase(
        string productId,
        string currency,
        int quantity,
        double unitPrice,
        Receipt receipt
    ) => GetInstance().Transaction(productId, currency, quantity, unitPrice, transactionId: null, receipt);

    public static void CompletedIosPurchase(
        string productId,
        string currency,
        int quantity,
        double unitPrice,
        string transactionId,
        string receipt
    ) =>
        GetInstance()
            .Transaction(productId, currency, quantity, unitPrice, transactionId, new(receipt, signature: null));

    protected override void Start()
    {
        // With isFirstConnect false, only OnPause connects.
        if (!isFirstConnect)
            return;
        // Waiting on the signal alone would miss an SDK that became ready before this Start.
        if (Injector.Ad.IsInitialized)
            Connect();
        else
            UntilDestroyed(AdCallBacks.OnSdkInitialized.Add(Connect));
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            Connect();
    }
}
