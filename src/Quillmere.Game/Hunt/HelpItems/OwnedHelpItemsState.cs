namespace Quillmere;

/// <summary>The player's help items. Every change is saved at once.</summary>
public sealed class OwnedHelpItemsState
{
    public const string OwnedItemsKey = "OWNED_ITEMS";
    public const string TotalSpendedCountKey = "TOTAL_SPENDED_COUNT";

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
        ItemCounts[type] = GetItemCount(type) + count;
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
        TotalSpendedCount[type] = TotalSpendedCount.GetValueOrDefault(type) + count;
        Save();
        OnSpended.Raise(type);
        OnSpendedCountChanged.Raise(type, TotalSpendedCount[type]);
        return true;
    }

    public void Load()
    {
        var data = CloudData.Instance;
        if (!data.KeyExists(OwnedItemsKey))
            data.Save(OwnedItemsKey, ItemCounts);
        ItemCounts = data.Load(OwnedItemsKey, ItemCounts);
        ItemCounts.TryAdd(HelpItemType.Ticket, 1);
        TotalSpendedCount = data.Load(TotalSpendedCountKey, TotalSpendedCount);
    }

    public void Save()
    {
        CloudData.Instance.Save(OwnedItemsKey, ItemCounts);
        CloudData.Instance.Save(TotalSpendedCountKey, TotalSpendedCount);
        CloudSave();
    }

    /// <summary>Mirrors what the local store holds, which a restore may just have replaced.</summary>
    public void CloudSave()
    {
        Load();
        CloudData.Instance.SaveCloud(OwnedItemsKey, TRParse.Serialize(ItemCounts));
        if (CloudData.Instance.KeyExists(TotalSpendedCountKey))
            CloudData.Instance.SaveCloud(TotalSpendedCountKey, TRParse.Serialize(TotalSpendedCount));
        QM.GameEvents.OnSave.Raise();
    }
}
