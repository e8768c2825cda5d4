namespace Quillmere;

/// <summary>The names that the analytics services know the properties and their parameters by.</summary>
public static class UserPropertyKey
{
    public const string StartCount = "start_count";
    public const string CompleteCount = "complete_count";
    public const string GameOverCount = "game_over_count";
    public const string RetryCount = "retry_count";
    public const string ReviveCount = "revive_count";
    public const string UsedItemCount = "used_item_count";
    public const string UsedCurrencyInGame = "used_currency_in_game";
    public const string LevelMax = "level_max";
    public const string Sessions = "sessions";
    public const string Days = "days";
    public const string SegmentId = "segment_id";
    public const string Inters = "inters";
    public const string IntersFirstSession = "inters_first_session";
    public const string Rewards = "rewards";
    public const string RewardsFirstSession = "rewards_first_session";
    public const string Platform = "platform";
    public const string Country = "country";
    public const string FirstOpenTime = "first_open_time";
    public const string UserLtv = "user_ltv";
    public const string UserLtvIap = "user_ltv_iap";
    public const string UserLtvIaa = "user_ltv_iaa";
    public const string StartCountFirstSession = "start_first_session";
    public const string CompletesCountFirstSession = "comp_first_session";
    public const string GameoverCountFirstSession = "over_first_session";
    public const string RetryCountFirstSession = "retry_first_session";
    public const string ReviveCountFirstSession = "revive_first_session";
    public const string ParamModeName = "mode_name";
    public const string ParamModeInterCount = "mode_inter_count";
    public const string ParamRewardName = "reward_name";
    public const string ParamSpecificRewardCount = "specific_reward_count";
}
