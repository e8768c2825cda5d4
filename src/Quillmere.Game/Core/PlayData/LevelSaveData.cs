/*
 * Holds one row of counters, which `ModelLevelPlayData` raises and stores under the level's id.
 */
namespace Quillmere;

public sealed class LevelSaveData
{
    public int LevelID { get; init; }
    public int ClearedCount { get; set; }
    public int GameOverCount { get; set; }
    public int RetireCount { get; set; }
    public int CorrectAreaCount { get; set; }
}
