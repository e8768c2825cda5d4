namespace Quillmere;

/// <summary>The names of the counters' events.</summary>
public static class UserPropertyEventKind
{
    public const string Start = "START_COUNT";
    public const string GameOver = "OVER_COUNT";
    public const string Complete = "COMPLETE_COUNT";
    public const string Retry = "RETRY_COUNT";
    public const string Revive = "REVIVE_COUNT";
    public const string Interstitial = "INTER_COUNT";
    public const string Reward = "REWARD_COUNT";
    public const string UsedItem = "USED_ITEM_COUNT";
    public const string UsedCurrencyInGame = "USED_CURRENCY_IN_GAME_COUNT";
    public const string SessionStart = "SESSION_START";
    public const string DayStart = "DAY_START";
}
