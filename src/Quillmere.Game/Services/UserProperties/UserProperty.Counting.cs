/*
 * Raises the analytics counters and announces each change through OnEvent with the lifetime,
 * session and day values after it. Plays and used items are counted in rows of LevelDatas;
 * interstitials, rewards and spent currency in plain properties. Most operations also feed a
 * first-session counter, which stops growing once SessionNumber passes 1. AddSessionCount and
 * AddDayCount clear the counters of their span, then raise a signal of their own with the new
 * number.
 */
namespace Quillmere;

// The counting operations, each of which announces its new values.
public sealed partial class UserProperty
{
    /// <summary>
    /// The signals are static, so subscriptions outlive a UserProperty instance that a load
    /// replaces.
    /// </summary>
    public static readonly Signal<int> OnSessionStart = new();
    public static readonly Signal<int> OnDayStart = new();
    public static readonly Signal<UserPropertyEvent> OnEvent = new();

    private static string CurrentScreen => Models.GetModel<ModelScreenSequence>().GetCurrentScreen();

    /// <summary>What a first-session count goes up by.</summary>
    private int InFirstSession => SessionNumber <= 1 ? 1 : 0;

    public void AddStartCount(int levelId)
    {
        // InFirstSession is 1 while SessionNumber is 0 or 1, so starts made before the first
        // AddSessionCount are included; from session 2 on this adds 0.
        StartCountFirstSession = SavedCount.Add(StartCountFirstSession, InFirstSession);
        Count(UserPropertyEventKind.START, levelId, row => row.AddStartCount());
    }

    public void AddCompleteCount(int levelId)
    {
        CompleteCountFirstSession = SavedCount.Add(CompleteCountFirstSession, InFirstSession);
        Count(UserPropertyEventKind.COMPLETE, levelId, row => row.AddCompleteCount());
    }

    public void AddGameOverCount(int levelId)
    {
        GameOverCountFirstSession = SavedCount.Add(GameOverCountFirstSession, InFirstSession);
        Count(UserPropertyEventKind.GAME_OVER, levelId, row => row.AddGameOverCount());
    }

    public void AddRetryCount(int levelId)
    {
        RetryCountFirstSession = SavedCount.Add(RetryCountFirstSession, InFirstSession);
        Count(UserPropertyEventKind.RETRY, levelId, row => row.AddRetryCount());
    }

    public void AddReviveCount(int levelId)
    {
        ReviveCountFirstSession = SavedCount.Add(ReviveCountFirstSession, InFirstSession);
        Count(UserPropertyEventKind.REVIVE, levelId, row => row.AddReviveCount());
    }

    /// <summary>Counts in the running totals only, not in the level's own row.</summary>
    public void AddUsedItemCount(int levelId, string name, int count)
    {
        // The rows must be raised before SendEvent, whose arguments read the totals and the item's
        // counts back from them.
        Array.ForEach([TotalLevel, CurrentSessionLevel, CurrentDayLevel], row => row.AddUsedItemCount(name, count));
        SendEvent(
            UserPropertyEventKind.USED_ITEM,
            TotalUsedItemCount,
            TotalUsedItemCountCurrentSession,
            TotalUsedItemCountDay,
            new()
            {
                ["item_name"] = name,
                [$"total_{name}"] = TotalLevel.UsedItemCount(name),
                [$"current_session_{name}"] = CurrentSessionLevel.UsedItemCount(name),
                [$"current_day_{name}"] = CurrentDayLevel.UsedItemCount(name),
            }
        );
    }

    public void AddUsedCurrencyInGame(int amount)
    {
        UsedCurrencyInGameFirstSessionCount = SavedCount.Add(UsedCurrencyInGameFirstSessionCount, InFirstSession);
        // The product is the whole amount in the first session and 0 later: spending 50 adds 50 in
        // session 1 and nothing in session 2.
        UsedCurrencyInGameFirstSessionAmount = SavedCount.Add(
            UsedCurrencyInGameFirstSessionAmount,
            InFirstSession * amount
        );
        // The assignments inside the arguments store each new value and pass it on. Arguments are
        // evaluated before the call, so the counters are already up to date when a handler of
        // OnEvent runs.
        SendEvent(
            UserPropertyEventKind.USED_CURRENCY_IN_GAME,
            UsedCurrencyInGameCount = SavedCount.Add(UsedCurrencyInGameCount, 1),
            UsedCurrencyInGameCurrentSessionCount = SavedCount.Add(UsedCurrencyInGameCurrentSessionCount, 1),
            UsedCurrencyInGameDayCount = SavedCount.Add(UsedCurrencyInGameDayCount, 1),
            new()
            {
                ["total_amount"] = UsedCurrencyInGameAmount = SavedCount.Add(UsedCurrencyInGameAmount, amount),
                ["current_session_amount"] = UsedCurrencyInGameCurrentSessionAmount =
                    SavedCount.Add(UsedCurrencyInGameCurrentSessionAmount, amount),
                ["current_day_amount"] = UsedCurrencyInGameDayAmount =
                    SavedCount.Add(UsedCurrencyInGameDayAmount, amount),
            }
        );
    }

    public void AddInterCount()
    {
        // Read once, so that the entry raised and the two parameters sent below belong to the same
        // screen.
        string screen = CurrentScreen;
        // A screen without an entry reads as 0, so its first interstitial stores 1.
        InterCounts[screen] = SavedCount.Add(GetInterModeCount(screen), 1);
        InterCountFirstSession = SavedCount.Add(InterCountFirstSession, InFirstSession);
        SendEvent(
            UserPropertyEventKind.INTERSTITIAL,
            InterCount = SavedCount.Add(InterCount, 1),
            InterCountCurrentSession = SavedCount.Add(InterCountCurrentSession, 1),
            InterCountDay = SavedCount.Add(InterCountDay, 1),
            new()
            {
                [UserPropertyKey.PARAM_MODE_NAME] = screen,
                [UserPropertyKey.PARAM_MODE_INTER_COUNT] = InterCounts[screen],
            }
        );
    }

    public void AddRewardCount(string name)
    {
        // Must come before SendEvent, which reads this entry back for the reward's own count.
        RewardCounts[name] = SavedCount.Add(GetRewardCount(name), 1);
        RewardCountFirstSession = SavedCount.Add(RewardCountFirstSession, InFirstSession);
        SendEvent(
            UserPropertyEventKind.REWARD,
            RewardCount = SavedCount.Add(RewardCount, 1),
            RewardCountCurrentSession = SavedCount.Add(RewardCountCurrentSession, 1),
            RewardCountDay = SavedCount.Add(RewardCountDay, 1),
            new()
            {
                [UserPropertyKey.PARAM_REWARD_NAME] = name,
                [UserPropertyKey.PARAM_SPECIFIC_REWARD_COUNT] = RewardCounts[name],
            }
        );
    }

    public void AddSessionCount()
    {
        // Lifetime, day and first-session counters are left alone here.
        InterCountCurrentSession = RewardCountCurrentSession = 0;
        UsedCurrencyInGameCurrentSessionCount = UsedCurrencyInGameCurrentSessionAmount = 0;
        // A fresh row takes the place of the old one, so a CurrentSessionLevel reference taken
        // earlier no longer receives counts.
        LevelDatas[CURRENT_SESSION_COUNT_ID] = new() { LevelID = CURRENT_SESSION_COUNT_ID };
        // Raised last, so handlers see the cleared counters and the new SessionNumber, and
        // anything they count falls into the new session.
        OnSessionStart.Raise(SessionNumber = SavedCount.Add(SessionNumber, 1));
    }

    public void AddDayCount()
    {
        // Works as AddSessionCount does, but for the day: a new day in mid-session keeps the
        // session's counters.
        InterCountDay = RewardCountDay = 0;
        UsedCurrencyInGameDayCount = UsedCurrencyInGameDayAmount = 0;
        LevelDatas[CURRENT_DAY_COUNT_ID] = new() { LevelID = CURRENT_DAY_COUNT_ID };
        OnDayStart.Raise(DayNumber = SavedCount.Add(DayNumber, 1));
    }

    /// <summary>
    /// Replaying level 5 after reaching 12 leaves the maximum at 12.
    /// </summary>
    public void SetLevelMax(int level) => LevelMax = Math.Max(LevelMax, level);

    /// <summary>
    /// Adds the segment, highest level, session, day and screen as they stand at the call, so
    /// change the counters first. Without specific values the event carries an empty dictionary
    /// rather than null.
    /// </summary>
    public void SendEvent(string name, int total, int session, int day, Dictionary<string, object>? specific = null) =>
        OnEvent.Raise(
            new(name, SegmentID, LevelMax, total, session, day, SessionNumber, DayNumber, CurrentScreen, specific ?? [])
        );

    /// <summary>
    /// Runs the same step on four rows. The level's own result is dropped, and the three running
    /// totals go into the event: a first start of level 7 that is the session's second start sets
    /// row 7 to 1 and sends 2 for the session. Passing the id of a running total as levelId would
    /// count that row twice.
    /// </summary>
    private void Count(string eventName, int levelId, Func<LevelPlayData, int> add)
    {
        add(FindLevel(levelId));
        SendEvent(eventName, add(TotalLevel), add(CurrentSessionLevel), add(CurrentDayLevel));
    }
}
