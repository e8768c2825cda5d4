/*
 * Holds one row of play counters and used-item counts. The play counters' Add methods store the
 * new count and return it, so UserProperty can update a row and report the result in one step.
 */
namespace Quillmere;

/// <summary>The counts of one level, or of one of the running totals.</summary>
public sealed class LevelPlayData
{
    /// <summary>The entry of <see cref="UsedItemCounts"/> that sums the others.</summary>
    public const string TOTAL_COUNT_ID = "XXXXXXXX";

    public int LevelID { get; set; }
    public int StartCount { get; set; }
    public int CompleteCount { get; set; }
    public int GameOverCount { get; set; }
    public int RetryCount { get; set; }
    public int ReviveCount { get; set; }
    public Dictionary<string, int> UsedItemCounts { get; set; } = [];

    public int AddStartCount() => StartCount = SavedCount.Add(StartCount, 1);

    public int AddCompleteCount() => CompleteCount = SavedCount.Add(CompleteCount, 1);

    public int AddGameOverCount() => GameOverCount = SavedCount.Add(GameOverCount, 1);

    public int AddRetryCount() => RetryCount = SavedCount.Add(RetryCount, 1);

    public int AddReviveCount() => ReviveCount = SavedCount.Add(ReviveCount, 1);

    /// <summary>
    /// Raises the item's own entry and the sum together: 2 of one item and 3 of another leave the
    /// sum at 5. An item named TOTAL_COUNT_ID would be added twice.
    /// </summary>
    public void AddUsedItemCount(string name, int count)
    {
        UsedItemCounts[name] = SavedCount.Add(UsedItemCount(name), count);
        UsedItemCounts[TOTAL_COUNT_ID] = SavedCount.Add(TotalUsedItemCount(), count);
    }

    /// <summary>
    /// Reading an unknown name stores it with 0, so do not call this while enumerating
    /// UsedItemCounts.
    /// </summary>
    public int UsedItemCount(string name) => UsedItemCounts.TryAdd(name, 0) ? 0 : UsedItemCounts[name];

    public int TotalUsedItemCount() => UsedItemCount(TOTAL_COUNT_ID);
}
