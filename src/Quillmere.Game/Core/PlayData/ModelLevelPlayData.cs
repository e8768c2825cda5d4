/*
 * Keeps a row of four counters per level id in one dictionary, which is saved whole. The add
 * methods all go through `Count`, which applies the same raise to the summing row and to the
 * level's row, so the two stay in step. Reads and raises alike reach their row through `Find`.
 */
namespace Quillmere;

/// <summary>Play counts per level, and one more row that sums them.</summary>
public sealed class ModelLevelPlayData : ISavableModel
{
    private const string SaveKey = "LEVEL_PLAY_DATA";
    /// <summary>
    /// The sum lives in the same dictionary as the levels, so no level may use this id: its row
    /// would be raised twice.
    /// </summary>
    private const int TOTAL_COUNT_ID = -9999;

    private Dictionary<int, LevelSaveData> _levelDatas = [];

    public bool IsLoaded { get; private set; }
    public bool LoadFirst => true;
    public LevelSaveData Total => Find(TOTAL_COUNT_ID);

    /// <summary>
    /// Adds a row of zeros for an unknown id, so even reading a count creates a row that the next
    /// save writes.
    /// </summary>
    public LevelSaveData Find(int levelId)
    {
        _levelDatas.TryAdd(levelId, new() { LevelID = levelId });
        return _levelDatas[levelId];
    }

    public int ClearedCount(int levelId) => Find(levelId).ClearedCount;

    public int GameOverCount(int levelId) => Find(levelId).GameOverCount;

    public int RetireCount(int levelId) => Find(levelId).RetireCount;

    public int CorrectAreaCount(int levelId) => Find(levelId).CorrectAreaCount;

    public void AddClearCount(int levelId) =>
        Count(levelId, row => row.ClearedCount = SavedCount.Add(row.ClearedCount, 1));

    public void AddGameOverCount(int levelId) =>
        Count(levelId, row => row.GameOverCount = SavedCount.Add(row.GameOverCount, 1));

    public void AddRetireCount(int levelId) =>
        Count(levelId, row => row.RetireCount = SavedCount.Add(row.RetireCount, 1));

    public void AddCorrectAreaCount(int levelId) =>
        Count(levelId, row => row.CorrectAreaCount = SavedCount.Add(row.CorrectAreaCount, 1));

    public void Load()
    {
        // Loading again would replace the rows and lose what was counted since the last save.
        if (!IsLoaded)
            (_levelDatas, IsLoaded) = (Device.Current.Store.Load(SaveKey, _levelDatas), true);
    }

    public void Save() => Device.Current.Store.Save(SaveKey, _levelDatas);

    private void Count(int levelId, Action<LevelSaveData> raise)
    {
        // A first clear of level 7 when the sum is 4 makes the sum 5 and level 7's count 1.
        raise(Total);
        raise(Find(levelId));
    }
}
