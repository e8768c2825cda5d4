/*
 * Keeps two purchase logs, one for consumables and one for non-consumables, as serialized text
 * under two keys. Purchaser's signals drive it: OnBought adds or renews an entry, and
 * OnDeleteState marks a non-consumable as stopped. Each change loads the whole list, lets Put
 * replace or append the entry with that product id, and writes the whole list back. No list is
 * held between calls, so the stored text is the only state.
 */
namespace Quillmere;

/// <summary>The log of what the player bought. It is kept in the cloud too, and nothing is decided by it.</summary>
public sealed class PurchaserSave(Node node) : Component(node)
{
    public const string SaveKeyConsumable = "PURCHASER_SAVE_CONSUMABLE";
    public const string SaveKeyNonConsumable = "PURCHASER_SAVE_NON_CONSUMABLE";

    public static List<PurchaserNonConsumableData> LoadNonConsumable() =>
        Load(SaveKeyNonConsumable, PurchaserNonConsumableData.ParseDic);

    public static List<PurchaserConsumableData> LoadConsumable() =>
        Load(SaveKeyConsumable, PurchaserConsumableData.ParseDic);

    public static void SaveNonConsumable(List<PurchaserNonConsumableData> log) =>
        Save(SaveKeyNonConsumable, log.Select(entry => entry.ToDic()));

    public static void SaveConsumable(List<PurchaserConsumableData> log) =>
        Save(SaveKeyConsumable, log.Select(entry => entry.ToDic()));

    protected override void OnEnable()
    {
        Listen(Purchaser.OnBought, OnBought);
        Listen(Purchaser.OnDeleteState, OnDeleteState);
    }

    /// <summary>
    /// Purchaser raises this only when the delivered product is the one being bought, so a delivery
    /// at any other time leaves the log as it was.
    /// </summary>
    private static void OnBought(PurchaseRecord purchase)
    {
        string id = purchase.Product.Id;
        // A non-consumable gets a new entry whatever the old one held, so buying it again after a
        // deletion resets StopTime. A consumable counts up instead: without an entry Num becomes 0
        // + 1 = 1, and the next purchase makes it 2.
        if (purchase.Product.Type == ProductType.NonConsumable)
            SaveNonConsumable(
                Put(LoadNonConsumable(), entry => entry.Id == id, _ => new(id, DebugSettings.Now, default))
            );
        else
            SaveConsumable(
                Put(
                    LoadConsumable(),
                    entry => entry.Id == id,
                    old => new(id, SavedCount.Add(old?.Num ?? 0, 1), DebugSettings.Now)
                )
            );
        QM.GameEvents.Save();
    }

    /// <summary>
    /// Keeps the buy time and stamps the stop time. A product without an entry gets one whose buy
    /// time is the minimum date.
    /// </summary>
    private static void OnDeleteState(string id) =>
        SaveNonConsumable(
            Put(
                LoadNonConsumable(),
                entry => entry.Id == id,
                old => new(id, old?.BuyTime ?? default, DebugSettings.Now)
            )
        );

    /// <summary>Replaces the matching entry with what is made from it, or appends what is made from none.</summary>
    private static List<T> Put<T>(List<T> log, Predicate<T> matches, Func<T?, T> make)
        where T : class
    {
        // FindIndex gives -1 when nothing matches, which fails the pattern and leads to the
        // append.
        if (log.FindIndex(matches) is >= 0 and var index)
            log[index] = make(log[index]);
        else
            log.Add(make(null));
        return log;
    }

    /// <summary>
    /// OfType drops the entries that parse turned into null, so the next save writes the list
    /// without them.
    /// </summary>
    private static List<T> Load<T>(string key, Func<Dictionary<string, object?>, T?> parse)
        where T : class => [.. TRParse.ParseDicList(Device.Current.Store.Load(key, "")).Select(parse).OfType<T>()];

    private static void Save(string key, IEnumerable<Dictionary<string, object>> entries)
    {
        CloudData.Instance.SaveBoth(key, TRParse.Serialize(entries));
        QM.GameEvents.Save();
    }

    /// <summary>The texts of the members, unless one is missing.</summary>
    private static string[]? Members(Dictionary<string, object?> entry, params string[] names) =>
        names.All(name => entry.GetValueOrDefault(name) is not null)
            ? [.. names.Select(name => TRParse.TextOf(entry[name]))]
            : null;

    /// <param name="StopTime">The minimum date while the product is owned.</param>
    public sealed record PurchaserNonConsumableData(string Id, DateTime BuyTime, DateTime StopTime)
    {
        /// <summary>
        /// Members gives null when a member is missing, and the list pattern does not match null.
        /// The names must keep the order of the pattern's variables and equal the keys in ToDic.
        /// </summary>
        public static PurchaserNonConsumableData? ParseDic(Dictionary<string, object?> entry) =>
            Members(entry, "id", "buyTime", "stopTime") is [var id, var bought, var stopped]
                ? new(id, Parse.ToDateTime(bought), Parse.ToDateTime(stopped))
                : null;

        public Dictionary<string, object> ToDic() =>
            new()
            {
                ["id"] = Id,
                ["buyTime"] = BuyTime,
                ["stopTime"] = StopTime,
            };
    }

    public sealed record PurchaserConsumableData(string Id, int Num, DateTime LastBuyTime)
    {
        public static PurchaserConsumableData? ParseDic(Dictionary<string, object?> entry) =>
            Members(entry, "id", "num", "lastBuyTime") is [var id, var num, var bought]
                ? new(id, Parse.ToInt(num), Parse.ToDateTime(bought))
                : null;

        public Dictionary<string, object> ToDic() =>
            new()
            {
                ["id"] = Id,
                ["num"] = Num,
                ["lastBuyTime"] = LastBuyTime,
            };
    }
}
