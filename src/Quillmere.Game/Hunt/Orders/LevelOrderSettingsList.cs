/*
 * Holds the orders of the modes, selects the one in play and keeps the replay index of each opened
 * level. Load fills that dictionary from the cloud or, when its key does not exist yet, from older
 * keys kept per level, so it has to run before levels are looked up. Changes made later stay in
 * memory until SaveLevel writes the whole dictionary.
 */
namespace Quillmere;

/// <summary>Every mode's order, the one being played, and how often each level was completed.</summary>
public sealed class LevelOrderSettingsList(LevelOrderSettings[] levelOrders)
{
    public const string LevelDicSaveKey = "LEVEL_DATA";
    public const string PLAYED_MODE_KEY = "PLAYED_MODE_";

    /// <summary>Replay index by level id. A level without an entry is locked.</summary>
    private Dictionary<int, int> _levelDic = [];

    public LevelOrderSettings[] LevelOrders => levelOrders;

    public int Index
    {
        // While the debug setting pins the mode, a newly set index is stored but not returned.
        get => DebugSettings.FixStage ? DebugSettings.FixedModeIndex : field;
        private set;
    }

    public LevelOrderSettings Current => LevelOrderSettings(Index);
    public LevelOrderSettings Classic => levelOrders[0];

    /// <summary>The classic theme that the player has reached.</summary>
    public int MaxClassicTheme => 1 + Enumerable.Range(1, GetTheme() - 1).LastOrDefault(id => GetLevel(id) > 0);

    public static string PlayedModeKey(PlayMode mode) => $"{PLAYED_MODE_KEY}{mode}";

    public static bool HasPlayed(PlayMode mode) => CloudData.Instance.Load(PlayedModeKey(mode), false);

    /// <summary>
    /// Wraps round: with 5 orders, index 7 gives order 2.
    /// </summary>
    public LevelOrderSettings LevelOrderSettings(int index) => levelOrders[index % levelOrders.Length];

    public LevelOrderSettings? LevelOrderSettings(string key) => levelOrders.FirstOrDefault(order => order.Key == key);

    public int GetIndex(string key) => Array.FindIndex(levelOrders, order => order.Key == key);

    /// <summary>
    /// The key must exist: an unknown one gives index -1 and throws, where the string overload of
    /// LevelOrderSettings returns null.
    /// </summary>
    public LevelOrderSettings GetPlayMode(string key) => levelOrders[GetIndex(key)];

    public LevelOrderSettings? GetSetting(PlayMode mode) => levelOrders.FirstOrDefault(order => order.Mode == mode);

    public int GetTheme() => Classic.Count;

    public void SetFirst() => Index = 0;

    public void SetKey(string key)
    {
        if (GetIndex(key) < 0)
        {
            EditorLog.Log($"No level order has the key \"{key}\".");
            return;
        }
        Index = GetIndex(key);
        // The mode is read through Current, so the index has to be set before this.
        CloudData.Instance.Save(PlayedModeKey(Current.Mode), true);
    }

    public Dictionary<int, int> GetLevelDic() => _levelDic;

    public void SetLevelDic(Dictionary<int, int> levels) => _levelDic = levels;

    /// <summary>
    /// -1 means locked, while 0 means open but not yet completed.
    /// </summary>
    public int GetLevel(int levelId) => _levelDic.GetValueOrDefault(levelId, -1);

    /// <summary>Opens a level or raises its replay index, but never lowers it.</summary>
    public void SetLevel(int levelId, int levelIndex, bool save)
    {
        // A locked level reads as -1, so index 0 opens it. With 3 stored, 4 replaces it and 2 is
        // ignored.
        if (levelIndex >= GetLevel(levelId))
            _levelDic[levelId] = levelIndex;
        else
            EditorLog.Log($"Level {levelId} keeps its replay index {GetLevel(levelId)}, since {levelIndex} is lower.");
        if (save)
            SaveLevel();
    }

    public void RemoveLevel(int levelId) => _levelDic.Remove(levelId);

    public void SaveLevel()
    {
        CloudData.Instance.SaveBothAsJson(LevelDicSaveKey, _levelDic);
        QM.GameEvents.Save();
    }

    public void Load()
    {
        var data = CloudData.Instance;
        bool isSaved = data.KeyExists(LevelDicSaveKey);
        _levelDic = isSaved ? data.Load(LevelDicSaveKey, _levelDic) : FromLegacyKeys();
        // Also after an unreadable save: with the first level locked there would be nothing to play.
        _levelDic.TryAdd(1, 0);
        if (isSaved)
            return;
        // Stores the values gathered from the older keys, so that the next load finds this key and
        // does not read those again.
        data.Save(LevelDicSaveKey, _levelDic);
        QM.GameEvents.Save();
    }

    /// <summary>
    /// Reads variant A of the slots in use straight from the patterns, since LevelAt would fix the
    /// player's variant column.
    /// </summary>
    private Dictionary<int, int> FromLegacyKeys()
    {
        Dictionary<int, int> levels = [];
        foreach (var order in levelOrders.Where(order => order.Key is not (OrderKey.Challenge or OrderKey.Daily)))
        foreach (var level in order.GetPattern().Take(order.Count).Select(slot => slot.Values[0]))
        {
            // The default -1 marks a level without a saved index, which stays locked. If two
            // orders share a level id, the earlier order's value is kept.
            if (CloudData.Instance.Load(level.GetLevelIndex(), -1) is not -1 and var levelIndex)
                levels.TryAdd(level.LevelID, levelIndex);
        }
        return levels;
    }
}
