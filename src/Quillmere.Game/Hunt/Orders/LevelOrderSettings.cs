namespace Quillmere;

/// <summary>A mode's levels, slot by slot, and the slot that the player is at.</summary>
/// <param name="limitTheme">How many slots are in use; -1 for all.</param>
public class LevelOrderSettings(
    string key,
    PlayMode mode,
    LevelOrderSettings.LevelSettingsPattern[] patterns,
    int limitTheme = -1
)
{
    private LevelSettingsPattern[] _levelsPatterns = patterns;
    private int? _loadIdx;

    public string Key => key;
    public PlayMode Mode => mode;
    public int Index { get; set; }
    public int Count => limitTheme == -1 ? _levelsPatterns.Length : limitTheme;
    public int LimitTheme => Count;

    /// <summary>The level of the current slot.</summary>
    public virtual LevelSettings Level => LevelAt(Index);

    private string CurrentSlotKey => $"CURRENT_LEVEL_INDEX{key}";

    public static string LevelOrderIndexKey(string orderKey) => $"LEVEL_ORDER_INDEX{orderKey}";

    public LevelSettingsPattern[] GetPattern() => _levelsPatterns;

    public bool Contains(int slot) => slot >= 0 && slot < Count;

    /// <summary>The level of a slot in the player's variant column, which is fixed at the first such call. Call it once the
    /// remote values are applied, since they choose a new player's column.</summary>
    public LevelSettings LevelAt(int slot)
    {
        InitLevelOrder();
        return GetLevelSettings(slot);
    }

    public LevelSettings GetLevelSettings(int slot)
    {
        var variants = _levelsPatterns[slot % Count].Values;
        return variants.ElementAtOrDefault(GetLevelOrderIndex()) ?? variants[0];
    }

    public void InitLevelOrder()
    {
        if (!CloudData.Instance.KeyExists(LevelOrderIndexKey(key)))
            CloudData.Instance.Save(LevelOrderIndexKey(key), RemoteValues.Int("level_order_index").AppliedValue);
    }

    /// <summary>The player's variant column. Only a stored one is kept, so that a look at a slot before the column is
    /// chosen, such as the save migrations' at start-up, does not fix column 0 for the rest of the run.</summary>
    public int GetLevelOrderIndex()
    {
        if (_loadIdx is null && CloudData.Instance.KeyExists(LevelOrderIndexKey(key)))
            _loadIdx = CloudData.Instance.Load(LevelOrderIndexKey(key), 0);
        return _loadIdx ?? 0;
    }

    public virtual void Next() => SetIndex(Index + 1);

    /// <summary>Makes a slot current. An order that generates its stages has no slots to wrap round.</summary>
    public void SetIndex(int slot)
    {
        Index = Count == 0 ? slot : Math.Max(0, slot) % Count;
        Save();
    }

    public void SetIndexFromID(int levelId)
    {
        if (
            Enumerable.Range(0, Count).FirstOrDefault(slot => LevelAt(slot).LevelID == levelId, -1)
            is >= 0
                and var found
        )
            SetIndex(found);
    }

    public void Save() => CloudData.Instance.Save(CurrentSlotKey, Index);

    public void Load() => SetIndex(CloudData.Instance.Load(CurrentSlotKey, 0));

    public void AddLevelPattern(LevelSettings level) => _levelsPatterns = [.. _levelsPatterns, new(level)];

    /// <summary>One slot: its variants A, B and so on.</summary>
    public sealed record LevelSettingsPattern(params LevelSettings[] Values);
}
