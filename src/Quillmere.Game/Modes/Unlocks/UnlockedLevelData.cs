namespace Quillmere;

/// <summary>Opens the slots of level orders, and keeps the "new" badges of the menus.</summary>
public sealed class UnlockedLevelData
{
    // The badge keys of screens that are not level orders. Any key that is neither shares the index -1.
    public const string Album = "ALBUM";
    public const string Expert = "EXPART2";
    public const string Login = "LOGIN";

    private const string IS_INITED = "IS_INTED";
    private const string UNREAD_MODE_INDEXES = "UNREAD_MODE_INDEXES";

    public Signal OnAddedUnread { get; } = new();
    public Signal OnRemovedUnread { get; } = new();

    public bool IsInited
    {
        get => CloudData.Instance.Load(IS_INITED, false);
        set => CloudData.Instance.Save(IS_INITED, value);
    }

    public Dictionary<int, bool> Unreads
    {
        get => field ??= CloudData.Instance.Load<Dictionary<int, bool>>(UNREAD_MODE_INDEXES, []);
        set => CloudData.Instance.Save(UNREAD_MODE_INDEXES, field = value);
    }

    private static LevelOrderSettingsList Orders => Injector.LevelOrderSettingsList;

    /// <summary>Opens the classic slots up to an index, without badges.</summary>
    public void Init(LevelOrderSettingsList levelOrders, int classicIndex, bool temporary)
    {
        if (!temporary && IsInited)
            return;
        for (int slot = 0; slot <= classicIndex; slot++)
            Unlock(slot, levelOrders, out _, listIndex: 0);
        if (!temporary)
            (Unreads, IsInited) = (Unreads, true);
    }

    /// <summary>Opens a slot, and badges the modes that open with it.</summary>
    public void Unlock(int levelIndex, LevelOrderSettingsList levelOrders, int listIndex)
    {
        Unlock(levelIndex, levelOrders, out var unlocked, listIndex);
        AddUnread(unlocked);
    }

    /// <summary>Opens a slot. The second classic slot also opens the other basic modes.</summary>
    public void Unlock(int levelIndex, LevelOrderSettingsList levelOrders, out List<int> unlocked, int listIndex)
    {
        TryOpen(levelOrders.LevelOrderSettings(listIndex), levelIndex);
        unlocked = levelIndex == 1 && listIndex == 0 ? UnlockOtherMode() : [];
        levelOrders.SaveLevel();
    }

    /// <summary>Opens the first level of the couple, time and expert orders. Returns the indices of those that were locked.</summary>
    public List<int> UnlockOtherMode() =>
        [
            .. Orders
                .LevelOrders.Index()
                .Skip(1)
                .Where(order =>
                    order.Item.Key is OrderKey.Classic or OrderKey.Couple or OrderKey.Time or OrderKey.Expert
                    && TryOpen(order.Item, 0)
                )
                .Select(order => order.Index),
        ];

    public int GetUnlockIndex(string key) =>
        Orders.GetIndex(key) is >= 0 and var index
            ? index
            : key switch
            {
                Album => 11,
                Expert => 12,
                Login => 13,
                _ => -1,
            };

    public bool IsUnread(int index) => Unreads.GetValueOrDefault(index);

    public void AddUnread(params string[] keys) => AddUnread(keys.Select(GetUnlockIndex).ToList());

    public void AddUnread(List<int> indices)
    {
        indices.ForEach(index => Unreads[index] = true);
        Unreads = Unreads;
        OnAddedUnread.Raise();
    }

    public void RemoveUnread(int index)
    {
        Unreads.Remove(index);
        Unreads = Unreads;
        OnRemovedUnread.Raise();
    }

    private static bool TryOpen(LevelOrderSettings order, int slot)
    {
        if (!order.Contains(slot) || order.GetLevelSettings(slot) is not { IsLocked: true } level)
            return false;
        Orders.SetLevel(level.LevelID, 0, save: false);
        return true;
    }
}
