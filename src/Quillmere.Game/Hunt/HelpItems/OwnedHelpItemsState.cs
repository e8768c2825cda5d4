namespace Quillmere;

/// <summary>The player's help items. Every change is saved at once.</summary>
public sealed class OwnedHelpItemsState
{
    public const string OWNED_ITEMS = "OWNED_ITEMS";
    public const string TOTAL_SPENDED_COUNT = "TOTAL_SPENDED_COUNT";

    /// <summary>
    /// The help items whose finds have not all landed yet, by name and comma-separated; empty when none has. Each is
    /// written in the frame of its spend and taken off in the frame of its last find, so that a start that finds one
    /// knows the game was killed between. A name that ends in <see cref="CountedMark"/> was spent before the missions
    /// were last saved, so the saved missions count its use.
    /// </summary>
    public const string InFlightKey = "HELP_ITEM_IN_FLIGHT";

    private const char CountedMark = '!';

    public static readonly Signal<HelpItemType> OnAdded = new();
    public static readonly Signal<HelpItemType> OnSpended = new();
    public static readonly Signal<HelpItemType, int> OnSpendedCountChanged = new();
    public static readonly Signal<OwnedHelpItemsState> OnInited = new();

    /// <summary>The player wanted to spend an item and has too few.</summary>
    public static readonly Signal<HelpItemType> OnClaimFailed = new();

    public OwnedHelpItemsState()
    {
        ItemCounts = new() { [HelpItemType.Magnifier] = Injector.DefaultMagnifierCount.AppliedValue };
        Load();
        OnInited.Raise(this);
    }

    public static Dictionary<HelpItemType, int> TotalSpendedCount { get; set; } = [];
    public Dictionary<HelpItemType, int> ItemCounts { get; set; }

    public int GetItemCount(HelpItemType type) => ItemCounts.GetValueOrDefault(type);

    public bool Add(HelpItemType type, int count)
    {
        ItemCounts[type] = SavedCount.Add(GetItemCount(type), count);
        Save();
        OnAdded.Raise(type);
        return true;
    }

    public void Add(IEnumerable<ItemCountData> items)
    {
        foreach (var (type, count) in items)
            Add(type, count);
    }

    public bool Spend(HelpItemType type, int count)
    {
        if (!ItemCounts.TryGetValue(type, out int owned) || owned < count)
        {
            OnClaimFailed.Raise(type);
            return false;
        }
        ItemCounts[type] = owned - count;
        TotalSpendedCount[type] = SavedCount.Add(TotalSpendedCount.GetValueOrDefault(type), count);
        Save();
        OnSpended.Raise(type);
        OnSpendedCountChanged.Raise(type, TotalSpendedCount[type]);
        return true;
    }

    /// <summary>A help item that has been spent and waits for its finds.</summary>
    public void BeginInFlight(HelpItemType type) => SaveInFlight([.. LoadInFlight(), type.ToString()]);

    /// <summary>Its finds have landed, or the player left them behind.</summary>
    public void EndInFlight(HelpItemType type)
    {
        var names = LoadInFlight();
        int index = names.FindIndex(name => name.TrimEnd(CountedMark) == type.ToString());
        if (index < 0)
            return;
        names.RemoveAt(index);
        SaveInFlight(names);
    }

    /// <summary>The missions have been saved with the uses of the help items in flight counted.</summary>
    public void MarkInFlightCounted()
    {
        var names = LoadInFlight();
        if (names.Exists(name => !name.EndsWith(CountedMark)))
            SaveInFlight(names.ConvertAll(name => name.TrimEnd(CountedMark) + CountedMark));
    }

    /// <summary>
    /// At a start: the game was killed while a help item still waited for some of its finds, so it is given back whole,
    /// as if it had never been spent. A magic hand that had caught some of its three is given back too: the player keeps
    /// those finds, and loses nothing that was paid for. Returns what was given back, and of that what the saved
    /// missions count as used, whose counts are to be taken back too.
    /// </summary>
    public (List<HelpItemType> Given, List<HelpItemType> Counted) SettleInFlight()
    {
        List<HelpItemType> given = [];
        List<HelpItemType> counted = [];
        foreach (string name in LoadInFlight())
        {
            if (Enum.TryParse(name.TrimEnd(CountedMark), out HelpItemType type) && Enum.IsDefined(type))
            {
                given.Add(type);
                if (name.EndsWith(CountedMark))
                    counted.Add(type);
            }
        }
        if (!CloudData.Instance.KeyExists(InFlightKey))
            return (given, counted);
        CloudData.Instance.DeleteKey(InFlightKey);
        foreach (var type in given)
        {
            ItemCounts[type] = SavedCount.Add(GetItemCount(type), 1);
            if (TotalSpendedCount.GetValueOrDefault(type) > 0)
                TotalSpendedCount[type]--;
        }
        Save();
        foreach (var type in given)
            OnAdded.Raise(type);
        return (given, counted);
    }

    private static List<string> LoadInFlight() =>
        [.. CloudData.Instance.Load(InFlightKey, "").Split(',', StringSplitOptions.RemoveEmptyEntries)];

    private static void SaveInFlight(List<string> names)
    {
        if (names.Count == 0)
            CloudData.Instance.DeleteKey(InFlightKey);
        else
            CloudData.Instance.Save(InFlightKey, string.Join(',', names));
    }

    public void Load()
    {
        var data = CloudData.Instance;
        if (!data.KeyExists(OWNED_ITEMS))
            data.Save(OWNED_ITEMS, ItemCounts);
        ItemCounts = SavedCount.LoadAll(OWNED_ITEMS, ItemCounts);
        ItemCounts.TryAdd(HelpItemType.Ticket, 1);
        TotalSpendedCount = SavedCount.LoadAll(TOTAL_SPENDED_COUNT, TotalSpendedCount);
    }

    public void Save()
    {
        CloudData.Instance.Save(OWNED_ITEMS, ItemCounts);
        CloudData.Instance.Save(TOTAL_SPENDED_COUNT, TotalSpendedCount);
        CloudSave();
    }

    /// <summary>Mirrors what the local store holds, which a restore may just have replaced.</summary>
    public void CloudSave()
    {
        Load();
        CloudData.Instance.SaveCloud(OWNED_ITEMS, TRParse.Serialize(ItemCounts));
        if (CloudData.Instance.KeyExists(TOTAL_SPENDED_COUNT))
            CloudData.Instance.SaveCloud(TOTAL_SPENDED_COUNT, TRParse.Serialize(TotalSpendedCount));
        QM.GameEvents.Save();
    }
}
