/*
 * Writes session, event, ad and purchase lines to one EventFile. Each goes through Add, which
 * drops it unless the key has the right form and consent.CanRequestAds holds at that moment.
 * Dropped lines are not kept for later, so a Connect made before a required answer leaves no
 * session line.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quillmere.Platform;

/// <summary>Ties sessions, events, ads and purchases to this installation, once the player has said yes where that is asked.</summary>
public sealed class AttributionService(EventFile file, string apiKey, DataFolder folder, ConsentService consent)
{
    private readonly bool _isKeyValid =
        apiKey.Length == 32 && apiKey.All(letter => char.IsAsciiLetterUpper(letter) || char.IsAsciiDigit(letter));
    private IDisposable? _impressions;

    /// <summary>
    /// The first 32 hex digits of a SHA-256 over folder.Root, worked out at the first read and then
    /// kept. The same Root gives the same id in each run; another Root gives another id.
    /// </summary>
    public string InstallationId =>
        field ??= Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"attribution {folder.Root}")))[..32];

    public void Connect()
    {
        if (!_isKeyValid)
            Log.Warning("settings.json: the attribution key is not 32 capital letters and digits.");
        Add("session", "connect", [new("installation", InstallationId)]);
    }

    /// <summary>
    /// Only the first call subscribes. A later one does nothing, even with another ad service, so
    /// no impression is recorded twice.
    /// </summary>
    public void CollectImpressions(IAdService ads) =>
        _impressions ??= ads.OnRevenuePaid.Add(ad =>
            Add("ad", "impression", [new("type", ad.Type), new("revenue", ad.Revenue)])
        );

    public void Event(string name, string? value = null) =>
        Add("event", name, value is null ? null : [new("value", value)]);

    public void Transaction(
        string productId,
        string currency,
        int quantity,
        double unitPrice,
        string? transactionId,
        Receipt? receipt
    ) =>
        Add(
            "transaction",
            productId,
            [
                new("currency", currency),
                new("quantity", quantity),
                new("unitPrice", unitPrice),
                new("transactionId", transactionId ?? ""),
                new("hasReceipt", receipt is not null),
            ]
        );

    // Where an answer is needed, nothing is recorded until it is given, also while the consent service fails.
    private void Add(string kind, string name, KeyValuePair<string, object>[]? fields)
    {
        if (_isKeyValid && consent.CanRequestAds)
            file.Add(kind, name, fields);
    }
}
