namespace Quillmere;

/// <summary>Help items for trophies. The day's counts start afresh the first time it is shown on another day.</summary>
public sealed class ExchangeTrophy : Component
{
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

    protected override void OnEnable()
    {
        var data = CloudData.Instance;
        int today = DebugSettings.Now.DayOfYear;
        int last = data.Load(DayKey, Never);
        if (last != today)
            data.Save(DayKey, today);
        if (last != today && last != Never)
            data.DeleteKey(CountsKey);
        _exchangeCount = data.Load<Dictionary<string, int>>(CountsKey, []);
        foreach (var item in _exchangeItems)
            item.SetCount(_exchangeCount.GetValueOrDefault($"{item.ItemType}"));
    }
}
