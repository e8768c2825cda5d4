namespace Quillmere;

// The counting operations, each of which announces its new values.
public sealed partial class UserProperty
{
    public static readonly Signal<int> OnSessionStart = new();
    public static readonly Signal<int> OnDayStart = new();
    public static readonly Signal<UserPropertyEvent> OnEvent = new();

    private static string CurrentScreen => Models.GetModel<ModelScreenSequence>().GetCurrentScreen();

    /// <summary>What a first-session count goes up by.</summary>
    private int InFirstSession => SessionNumber <= 1 ? 1 : 0;

    public void AddStartCount(int levelId)
    {
        StartCountFirstSession += InFirstSession;
        Count(UserPropertyEventKind.Start, levelId, row => row.AddStartCount());
    }

    public void AddCompleteCount(int levelId)
    {
        CompleteCountFirstSession += InFirstSession;
        Count(UserPropertyEventKind.Complete, levelId, row => row.AddCompleteCount());
    }

    public void AddGameOverCount(int levelId)
    {
        GameOverCountFirstSession += InFirstSession;
        Count(UserPropertyEventKind.GameOver, levelId, row => row.AddGameOverCount());
    }

    public void AddRetryCount(int levelId)
    {
        RetryCountFirstSession += InFirstSession;
        Count(UserPropertyEventKind.Retry, levelId, row => row.AddRetryCount());
    }

    public void AddReviveCount(int levelId)
    {
        ReviveCountFirstSession += InFirstSession;
        Count(UserPropertyEventKind.Revive, levelId, row => row.AddReviveCount());
    }

    /// <summary>Counts in the running totals only, not in the level's own row.</summary>
    public void AddUsedItemCount(int levelId, string name, int count)
    {
        Array.ForEach([TotalLevel, CurrentSessionLevel, CurrentDayLevel], row => row.AddUsedItemCount(name, count));
        SendEvent(
            UserPropertyEventKind.UsedItem,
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
        UsedCurrencyInGameFirstSessionCount += InFirstSession;
        UsedCurrencyInGameFirstSessionAmount += InFirstSession * amount;
        SendEvent(
            UserPropertyEventKind.UsedCurrencyInGame,
            ++UsedCurrencyInGameCount,
            ++UsedCurrencyInGameCurrentSessionCount,
            ++UsedCurrencyInGameDayCount,
            new()
            {
                ["total_amount"] = UsedCurrencyInGameAmount += amount,
                ["current_session_amount"] = UsedCurrencyInGameCurrentSessionAmount += amount,
                ["current_day_amount"] = UsedCurrencyInGameDayAmount += amount,
            }
        );
    }

    public void AddInterCount()
    {
        string screen = CurrentScreen;
        InterCounts[screen] = GetInterModeCount(screen) + 1;
        InterCountFirstSession += InFirstSession;
        SendEvent(
            UserPropertyEventKind.Interstitial,
            ++InterCount,
            ++InterCountCurrentSession,
            ++InterCountDay,
            new()
            {
                [UserPropertyKey.ParamModeName] = screen,
                [UserPropertyKey.ParamModeInterCount] = InterCounts[screen],
            }
        );
    }

    public void AddRewardCount(string name)
    {
        RewardCounts[name] = GetRewardCount(name) + 1;
        RewardCountFirstSession += InFirstSession;
        SendEvent(
            UserPropertyEventKind.Reward,
            ++RewardCount,
            ++RewardCountCurrentSession,
            ++RewardCountDay,
            new()
            {
                [UserPropertyKey.ParamRewardName] = name,
                [UserPropertyKey.ParamSpecificRewardCount] = RewardCounts[name],
            }
        );
    }

    public void AddSessionCount()
    {
        InterCountCurrentSession = RewardCountCurrentSession = 0;
        UsedCurrencyInGameCurrentSessionCount = UsedCurrencyInGameCurrentSessionAmount = 0;
        LevelDatas[CurrentSessionCountId] = new() { LevelID = CurrentSessionCountId };
        OnSessionStart.Raise(++SessionNumber);
    }

    public void AddDayCount()
    {
        InterCountDay = RewardCountDay = 0;
        UsedCurrencyInGameDayCount = UsedCurrencyInGameDayAmount = 0;
        LevelDatas[CurrentDayCountId] = new() { LevelID = CurrentDayCountId };
        OnDayStart.Raise(++DayNumber);
    }

    public void SetLevelMax(int level) => LevelMax = Math.Max(LevelMax, level);

    public void SendEvent(string name, int total, int session, int day, Dictionary<string, object>? specific = null) =>
        OnEvent.Raise(
            new(name, SegmentID, LevelMax, total, session, day, SessionNumber, DayNumber, CurrentScreen, specific ?? [])
        );

    private void Count(string eventName, int levelId, Func<LevelPlayData, int> add)
    {
        add(FindLevel(levelId));
        SendEvent(eventName, add(TotalLevel), add(CurrentSessionLevel), add(CurrentDayLevel));
    }
}
