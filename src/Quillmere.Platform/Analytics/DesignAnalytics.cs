/*
 * Turns design, progression, ad and business events into lines of one EventFile. Each method picks
 * the line's kind, name and fields, and EventFile.Add stamps and queues it, so no call waits for
 * the disk.
 */
namespace Quillmere.Platform;

/// <summary>Design, progression, ad and business events.</summary>
public sealed class DesignAnalytics(EventFile file)
{
    public void Start() => file.Add("session", "start");

    public void Design(string name, Dictionary<string, object>? fields = null) => file.Add("design", name, fields);

    public void Progression(ProgressionStatus status, params string[] levels) =>
        file.Add("progression", string.Join(':', levels), [new("status", status)]);

    /// <summary>
    /// MRec is recorded as Undefined. The extra fields must not repeat "type", "sdk" or
    /// "placement": EventFile.Add builds a dictionary from the whole list, and a duplicate key
    /// throws there.
    /// </summary>
    public void AdShown(AdType type, string sdkName, string placement, Dictionary<string, object>? fields = null) =>
        file.Add(
            "ad",
            "show",
            [
                new("type", type is AdType.MRec ? AdType.Undefined : type),
                new("sdk", sdkName),
                new("placement", placement),
                .. fields ?? [],
            ]
        );

    public void Business(
        string currency,
        int cents,
        string itemType,
        string itemId,
        string cartType,
        Receipt? receipt
    ) =>
        file.Add(
            "business",
            itemId,
            [
                new("currency", currency),
                new("cents", cents),
                new("itemType", itemType),
                new("cartType", cartType),
                new("hasReceipt", receipt is not null),
            ]
        );
}
