using System.Globalization;

namespace Quillmere;

/// <summary>An offer, and the count at which it comes up.</summary>
/// <param name="Theme">The level whose own counters it watches; with 0 or less it watches the lifetime ones.</param>
/// <param name="SaveKey">With one, the offer comes up once; without, whenever its threshold is crossed.</param>
public sealed record FreeAppealData(
    FreeAppealData.Kind ConditionsKind,
    int Theme,
    string PurchaseID,
    int Value,
    string SaveKey
)
{
    private const string SavedKey = "FREE_APPEAL";
    private const string SaveKeyBase = "FREE_APPEAL_OPENED_";

    public enum Kind
    {
        None,
        NonHuntTime,

        /// <summary>Like <see cref="NonHuntTime"/>, but "once" means once for each play of a theme.</summary>
        NonHuntTimeLoop,
        HuntNum,
        PurchaseCnt,
        PurchaseSum,
        UseItemMAGNIFIER = 10,
        UseItemCOMPASS,
        UseItemClock,
        UseItemStickyHand,
    }

    public bool IsLoop => SaveKey == "";
    public bool IsOpened { get; private set; }

    private static Dictionary<string, bool> Remembered =>
        CloudData.Instance.Load<Dictionary<string, bool>>(SavedKey, []);

    /// <summary>Reads entries of the form Kind:Theme:Product:Value[:saveKey] between commas. A bad one is logged and skipped.</summary>
    public static List<FreeAppealData> ParseAll(string text)
    {
        List<FreeAppealData> entries = [];
        foreach (string entry in text.Split(','))
        {
            if (
                entry.Split(':') is [var name, var theme, var product, var value, .. var rest]
                && Enum.TryParse(name, out Kind kind)
            )
                entries.Add(new(kind, Number(theme), product, Number(value), rest is [var key, ..] ? key : ""));
            else
                Log.Error($"The free appeal \"{Log.Shortened(entry)}\" cannot be read.");
        }
        return entries;

        static int Number(string field) =>
            int.TryParse(field, CultureInfo.InvariantCulture, out int number) ? number : 0;
    }

    public void LoadOpen(int theme) => IsOpened = !IsLoop && Remembered.GetValueOrDefault(KeyIn(theme));

    public void Open(int theme) => Remember(theme, true);

    public void DeleteKey(int theme) => Remember(theme, false);

    private string KeyIn(int theme) =>
        ConditionsKind == Kind.NonHuntTimeLoop && Theme <= 0 ? $"{SaveKeyBase}{theme}{SaveKey}" : SaveKeyBase + SaveKey;

    private void Remember(int theme, bool isOpened)
    {
        if (IsLoop)
            return;
        IsOpened = isOpened;
        var remembered = Remembered;
        if (isOpened)
            remembered[KeyIn(theme)] = true;
        else
            remembered.Remove(KeyIn(theme));
        CloudData.Instance.Save(SavedKey, remembered);
    }
}
