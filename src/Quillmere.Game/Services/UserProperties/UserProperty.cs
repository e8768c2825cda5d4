/*
 * Keeps the analytics counters and the ways to read them, while the counting methods of the class
 * change them. Play and item counts live in LevelDatas, with one row per level and three more for
 * the lifetime, the session and the day; properties such as StartCount only look into those rows.
 * Interstitial, reward and currency counts are plain properties, one for each span. FindLevel
 * makes a missing row on demand, so a lookup by level needs no check but may add a row.
 */
using System.Text.Json.Serialization;

namespace Quillmere;

/// <summary>The player's analytics counters: for each level, and over the lifetime, the session and the day.</summary>
public sealed partial class UserProperty
{
    // The rows of the three running totals.
    public const int TOTAL_COUNT_ID = -9999;
    /// <summary>
    /// These ids are keys in the saved LevelDatas: changing one would strand the stored row and
    /// start its total again from 0. They must also differ from every real level id.
    /// </summary>
    public const int CURRENT_SESSION_COUNT_ID = -9998;
    public const int CURRENT_DAY_COUNT_ID = -9997;

    /// <summary>
    /// Stays 0 until AddSessionCount first runs; both 0 and 1 count as the first session.
    /// </summary>
    public int SessionNumber { get; set; }
    public int DayNumber { get; set; }
    /// <summary>
    /// SetLevelMax only lets this rise.
    /// </summary>
    public int LevelMax { get; set; }
    public string SegmentID { get; set; } = "undefined";
    public DateTime FirstOpenTime { get; set; }
    public DateTime LastOpenTime { get; set; }
    public string? Platform { get; set; }
    public string? Country { get; set; }
    public double UserLtv { get; set; }
    public double UserLtvIAP { get; set; }
    public double UserLtvIAA { get; set; }

    /// <summary>
    /// One interstitial raises the lifetime, session and day counts together. AddSessionCount
    /// clears the session's count and AddDayCount the day's.
    /// </summary>
    public int InterCount { get; set; }
    public int InterCountFirstSession { get; set; }
    public int InterCountCurrentSession { get; set; }
    public int InterCountDay { get; set; }
    /// <summary>
    /// Lifetime counts by screen; starting a session or a day does not clear them.
    /// </summary>
    public Dictionary<string, int> InterCounts { get; set; } = [];

    /// <summary>
    /// Follows the same spans and resets as the interstitial counts.
    /// </summary>
    public int RewardCount { get; set; }
    public int RewardCountFirstSession { get; set; }
    public int RewardCountCurrentSession { get; set; }
    public int RewardCountDay { get; set; }
    public Dictionary<string, int> RewardCounts { get; set; } = [];

    /// <summary>
    /// Only the first session needs fields for these; the other spans are read from the rows in
    /// LevelDatas.
    /// </summary>
    public int StartCountFirstSession { get; set; }
    public int CompleteCountFirstSession { get; set; }
    public int GameOverCountFirstSession { get; set; }
    public int RetryCountFirstSession { get; set; }
    public int ReviveCountFirstSession { get; set; }

    /// <summary>
    /// Count is the number of spendings and Amount their sum: spending 30 and then 20 gives 2 and
    /// 50.
    /// </summary>
    public int UsedCurrencyInGameCount { get; set; }
    public int UsedCurrencyInGameFirstSessionCount { get; set; }
    public int UsedCurrencyInGameCurrentSessionCount { get; set; }
    public int UsedCurrencyInGameDayCount { get; set; }
    public int UsedCurrencyInGameAmount { get; set; }
    public int UsedCurrencyInGameFirstSessionAmount { get; set; }
    public int UsedCurrencyInGameCurrentSessionAmount { get; set; }
    public int UsedCurrencyInGameDayAmount { get; set; }

    /// <summary>
    /// The running totals sit among the levels, so code that sums over the rows must skip their
    /// three ids or it counts plays more than once.
    /// </summary>
    public Dictionary<int, LevelPlayData> LevelDatas { get; set; } = [];

    public LevelPlayData TotalLevel => FindLevel(TOTAL_COUNT_ID);
    public int StartCount => TotalLevel.StartCount;
    public int CompleteCount => TotalLevel.CompleteCount;
    public int GameOverCount => TotalLevel.GameOverCount;
    public int RetryCount => TotalLevel.RetryCount;
    public int ReviveCount => TotalLevel.ReviveCount;
    public int TotalUsedItemCount => TotalLevel.TotalUsedItemCount();

    /// <summary>
    /// Left out of the JSON because this dictionary already belongs to a row of LevelDatas.
    /// </summary>
    [JsonIgnore]
    public Dictionary<string, int> UsedItemCounts => TotalLevel.UsedItemCounts;

    /// <summary>
    /// Looked up on each read, since AddSessionCount replaces the row.
    /// </summary>
    public LevelPlayData CurrentSessionLevel => FindLevel(CURRENT_SESSION_COUNT_ID);
    public int StartCountCurrentSession => CurrentSessionLevel.StartCount;
    public int CompleteCountCurrentSession => CurrentSessionLevel.CompleteCount;
    public int GameOverCountCurrentSession => CurrentSessionLevel.GameOverCount;
    public int RetryCountCurrentSession => CurrentSessionLevel.RetryCount;
    public int ReviveCountCurrentSession => CurrentSessionLevel.ReviveCount;
    public int TotalUsedItemCountCurrentSession => CurrentSessionLevel.TotalUsedItemCount();

    [JsonIgnore]
    public Dictionary<string, int> UsedItemCountsCurrentSession => CurrentSessionLevel.UsedItemCounts;

    /// <summary>
    /// AddDayCount replaces this row, so do not hold on to it across days.
    /// </summary>
    public LevelPlayData CurrentDayLevel => FindLevel(CURRENT_DAY_COUNT_ID);
    public int StartCountDay => CurrentDayLevel.StartCount;
    public int CompleteCountDay => CurrentDayLevel.CompleteCount;
    public int GameOverCountDay => CurrentDayLevel.GameOverCount;
    public int RetryCountDay => CurrentDayLevel.RetryCount;
    public int ReviveCountDay => CurrentDayLevel.ReviveCount;
    public int TotalUsedItemCountDay => CurrentDayLevel.TotalUsedItemCount();

    [JsonIgnore]
    public Dictionary<string, int> UsedItemCountsDay => CurrentDayLevel.UsedItemCounts;

    /// <summary>
    /// Returns the stored row, or stores and returns an empty one that bears the id. Even a query
    /// such as GetStartCount(7) can therefore add a row of zeros, so do not call this while
    /// enumerating LevelDatas.
    /// </summary>
    public LevelPlayData FindLevel(int levelId) =>
        LevelDatas.TryGetValue(levelId, out var row) ? row : LevelDatas[levelId] = new() { LevelID = levelId };

    public int GetStartCount(int levelId) => FindLevel(levelId).StartCount;

    public int GetCompleteCount(int levelId) => FindLevel(levelId).CompleteCount;

    public int GetGameOverCount(int levelId) => FindLevel(levelId).GameOverCount;

    /// <summary>
    /// Reads the same RetryCount that AddRetryCount raises.
    /// </summary>
    public int GetRetireCount(int levelId) => FindLevel(levelId).RetryCount;

    public int GetReviveCount(int levelId) => FindLevel(levelId).ReviveCount;

    /// <summary>
    /// AddUsedItemCount writes to the running totals, so pass one of their ids to read what it
    /// counted. A name new to the row is stored there with 0.
    /// </summary>
    public int GetUsedItemCount(int levelId, string name) => FindLevel(levelId).UsedItemCount(name);

    public int GetTotalUsedItemCount(int levelId) => FindLevel(levelId).TotalUsedItemCount();

    /// <summary>
    /// Hands out the row's own dictionary, so a change by the caller alters the counts. Beside the
    /// items it can hold their sum under LevelPlayData.TOTAL_COUNT_ID.
    /// </summary>
    public Dictionary<string, int> GetUsedItemCounts(int levelId) => FindLevel(levelId).UsedItemCounts;

    /// <summary>
    /// An unknown screen gives 0 and, unlike a lookup through FindLevel, adds no entry.
    /// </summary>
    public int GetInterModeCount(string screen) => InterCounts.GetValueOrDefault(screen);

    public int GetRewardCount(string name) => RewardCounts.GetValueOrDefault(name);
}
