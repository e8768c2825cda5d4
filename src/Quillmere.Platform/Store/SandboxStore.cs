/*
 * Imitates an in-app store from a price list file and a ledger of paid purchases. Initialize
 * connects and delivers unfinished entries; Purchase holds one product and raises OnAsked, and
 * Answer then either fails it or charges it to the ledger and delivers it. An entry stays due at
 * each start until Finish marks it. Listener calls run through Later, after the set delay, and
 * Initialize must come first because it sets the listener.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quillmere.Platform;

/// <summary>A store that charges no money. Whoever draws its sheet hears <see cref="OnAsked"/> and calls <see cref="Answer"/>.</summary>
public sealed class SandboxStore(StoreSettings settings, string priceListPath, StoreLedger ledger) : IStoreService
{
    /// <summary>
    /// Filled only by Connect, so Find returns null until then.
    /// </summary>
    private readonly Dictionary<string, StoreProduct> _products = [];
    private IStoreListener? _listener;
    /// <summary>
    /// The one product awaiting an answer; Purchase sets it and Answer clears it.
    /// </summary>
    private StoreProduct? _asked;

    public Signal<StoreProduct> OnAsked { get; } = new();
    public StoreLedger Ledger => ledger;

    public void Initialize(IStoreListener listener, IEnumerable<ProductDefinition> products)
    {
        // Copied at once, because the callback runs after the caller has gone on.
        ProductDefinition[] wanted = [.. products];
        _listener ??= listener;
        Later(() =>
        {
            if (Connect(wanted) is { } trouble)
            {
                listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, trouble);
                return;
            }
            listener.OnInitialized();
            // A later listener hears that the store is ready, but purchases go to the first alone,
            // so they are not delivered again here.
            if (listener == _listener)
                Deliver(entry => !entry.IsFinished);
        });
    }

    public StoreProduct? Find(string productId) => _products.GetValueOrDefault(productId);

    public void Purchase(StoreProduct product)
    {
        if (_asked is not null)
        {
            Fail(product, PurchaseFailureReason.ExistingPurchasePending, "Another purchase awaits an answer.");
            return;
        }
        // Set before the delay, so a second purchase is refused even while the sheet is still to
        // come.
        _asked = product;
        Later(() => OnAsked.Raise(product));
    }

    /// <summary>The player's answer on the sheet. From a yes on, the purchase is in the ledger.</summary>
    public void Answer(bool confirmed)
    {
        if (_asked is not { } product)
            return;
        // Cleared before the outcome is known, so a repeated answer does nothing and a new
        // purchase can begin.
        _asked = null;
        if (!confirmed)
            Fail(product, PurchaseFailureReason.UserCancelled, "The sheet was closed.");
        else if (settings.DeclinesPayments)
            Fail(product, PurchaseFailureReason.PaymentDeclined, "The settings decline every payment.");
        else if (Charge(product) is { } paid)
            Later(() => Deliver(entry => entry.TransactionId == paid.TransactionId));
        else
            Fail(product, PurchaseFailureReason.PurchasingUnavailable, "The ledger cannot be written.");
    }

    public bool Finish(PurchaseRecord purchase) => ledger.Finish(purchase.TransactionId);

    public void RestoreTransactions(Action<bool> done) =>
        Later(() =>
        {
            // Finished entries count too; an id that is not listed has no type here and is passed
            // over.
            Deliver(entry => Find(entry.ProductId)?.Type == ProductType.NonConsumable);
            done(true);
        });

    /// <summary>Returns what went wrong, if anything did.</summary>
    private string? Connect(ProductDefinition[] wanted)
    {
        if (!settings.IsAvailable)
            return "The settings switch the store off.";
        try
        {
            var list = JsonFile.Read<PriceList>(priceListPath);
            // Reads the ledger now, so that an unreadable one fails the connection instead of a
            // later purchase.
            _ = ledger.Entries;
            foreach (var (id, type) in wanted)
            {
                // An id without a price gets 0, shown as "-" and not available to purchase; 1.5
                // with the symbol "$" becomes "$1.50".
                decimal price = list.Prices.GetValueOrDefault(id);
                string text = price > 0 ? list.Symbol + price.ToString("0.00", CultureInfo.InvariantCulture) : "-";
                _products[id] = new(id, type, price, list.CurrencyCode, text);
            }
            return null;
        }
        catch (Exception failed) when (failed is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return failed.Message;
        }
    }

    // What is owned for good is not sold twice: the first purchase is delivered again.
    private StoreLedger.Entry? Charge(StoreProduct product)
    {
        if (
            product.Type == ProductType.NonConsumable
            && ledger.Entries.FirstOrDefault(entry => entry.ProductId == product.Id) is { } owned
        )
            return owned;
        var fresh = new StoreLedger.Entry(Guid.NewGuid().ToString("N"), product.Id, IsFinished: false);
        // Null when the write fails; the ledger then keeps its former entries, so nothing is
        // delivered.
        return ledger.Add(fresh) ? fresh : null;
    }

    private void Deliver(Func<StoreLedger.Entry, bool> isDue)
    {
        // The listener may call Finish inside this loop: the ledger swaps in a new array, and the
        // loop goes on over the old one.
        foreach (var entry in ledger.Entries.Where(isDue))
        {
            // A paid entry whose product is no longer listed is still delivered, as a consumable
            // with price 0.
            var product = Find(entry.ProductId) ?? new(entry.ProductId, ProductType.Consumable, 0, "", "-");
            _listener!.ProcessPurchase(new(product, entry.TransactionId, ReceiptOf(entry)));
        }
    }

    // The signature is a plain checksum: a sandbox has nothing to prove.
    private static string ReceiptOf(StoreLedger.Entry entry)
    {
        // The checksum covers this exact text, so it is nested as a string and not serialized
        // again as an object.
        string json = JsonSerializer.Serialize(new { orderId = entry.TransactionId, productId = entry.ProductId });
        string signature = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(json)));
        return JsonSerializer.Serialize(
            new
            {
                Store = "Sandbox",
                TransactionID = entry.TransactionId,
                Payload = JsonSerializer.Serialize(new { json, signature }),
            }
        );
    }

    private void Fail(StoreProduct product, PurchaseFailureReason reason, string message) =>
        Later(() => _listener!.OnPurchaseFailed(product, reason, message));

    private void Later(Action answer) => MainThread.After(settings.AnswerSeconds, answer);
}
