namespace Quillmere;

/// <summary>Help items for trophies. The day's counts start afresh the first time it is shown on another day.</summary>
public sealed class ExchangeTrophy : Component
{
    /// <summary>The player's date of the last start of the day's counts.</summary>
    public const string DateKey = "LastExchangeDate";

    /// <summary>What older saves kept in its place: only the day of the year.</summary>
    public const string DayKey = "LastExchangeTime";
    public const string CountsKey = "ExchangeNumList";

    private const int Never = -1;

    private readonly ExchangeItem[] _exchangeItems;
    private Dictionary<string, int> _exchangeCount = [];

    public ExchangeTrophy(Node node)
        : base(node)
    {
        LineLayout.Row(node, 14);
        _exchangeItems =
        [
            .. Prices.Select(price => new ExchangeItem(node.Child($"{price.Key}Offer"), price.Key, price.Value, this)),
        ];
    }

    /// <summary>Per help item, the price of the day's first, second and later exchanges.</summary>
    public static Dictionary<HelpItemType, int[]> Prices =>
        Content.Load<Dictionary<HelpItemType, int[]>>("progression/exchange");

    public void SetCount(string name, int count)
    {
        _exchangeCount[name] = count;
        CloudData.Instance.Save(CountsKey, _exchangeCount);
    }

    // Only a later date starts the counts afresh: a clock set back and forward again is still the same day. A date later
    // than the clock has been (a save edited by hand) would never let them start afresh, and counts as today.
    protected override void OnEnable()
    {
        var data = CloudData.Instance;
        var now = DebugSettings.Now;
        var today = now.Date;
        var last = data.KeyExists(DateKey)
            ? data.Load(DateKey, today, date => CloudRow.IsPast(date, ClockSetBack.Current.Latest(now)))
            : DateOfOlderSave(today) ?? today;
        bool isNewDay = today > last;
        if (isNewDay)
            data.DeleteKey(CountsKey);
        data.SaveMoment(DateKey, isNewDay ? today : last);
        if (data.KeyExists(DayKey))
            data.DeleteKey(DayKey);
        _exchangeCount = SavedCount.LoadAll<string>(CountsKey, []);
        foreach (var item in _exchangeItems)
            item.SetCount(_exchangeCount.GetValueOrDefault($"{item.ItemType}"));
    }

    /// <summary>The latest date on or before today with the saved day of the year, or none.</summary>
    private static DateTime? DateOfOlderSave(DateTime today)
    {
        int day = CloudData.Instance.Load(DayKey, Never);
        if (day < 1 || day > 366)
            return null;
        var date = new DateTime(today.Year, 1, 1).AddDays(day - 1);
        return date > today ? new DateTime(today.Year - 1, 1, 1).AddDays(day - 1) : date;
    }
}
