/*
 * Holds lower-case names, with the PARAM_ constants for parameters. Lower-casing a
 * UserPropertyEventKind text does not reliably give a key: "OVER_COUNT" would become "over_count",
 * while the key here is "game_over_count".
 */
namespace Quillmere;

/// <summary>The names that the analytics services know the properties and their parameters by.</summary>
public static class UserPropertyKey
{
    public const string START_COUNT = "start_count";
    public const string COMPLETE_COUNT = "complete_count";
    public const string GAME_OVER_COUNT = "game_over_count";
    public const string RETRY_COUNT = "retry_count";
    public const string REVIVE_COUNT = "revive_count";
    public const string USED_ITEM_COUNT = "used_item_count";
    /// <summary>
    /// Has no _count ending, unlike the event text "USED_CURRENCY_IN_GAME_COUNT".
    /// </summary>
    public const string USED_CURRENCY_IN_GAME = "used_currency_in_game";
    public const string LEVEL_MAX = "level_max";
    public const string SESSIONS = "sessions";
    public const string DAYS = "days";
    public const string SEGMENT_ID = "segment_id";
    public const string INTERS = "inters";
    /// <summary>
    /// Formed by adding _first_session to the plain key, as for rewards below.
    /// </summary>
    public const string INTERS_FIRST_SESSION = "inters_first_session";
    public const string REWARDS = "rewards";
    public const string REWARDS_FIRST_SESSION = "rewards_first_session";
    public const string PLATFORM = "platform";
    public const string COUNTRY = "country";
    public const string FIRST_OPEN_TIME = "first_open_time";
    public const string USER_LTV = "user_ltv";
    public const string USER_LTV_IAP = "user_ltv_iap";
    public const string USER_LTV_IAA = "user_ltv_iaa";
    /// <summary>
    /// From here to the revive key the text drops "count" and may shorten the rest, so
    /// "complete_count" pairs with "comp_first_session"; adding a suffix to the plain key would
    /// miss it.
    /// </summary>
    public const string START_COUNT_FIRST_SESSION = "start_first_session";
    public const string COMPLETES_COUNT_FIRST_SESSION = "comp_first_session";
    public const string GAMEOVER_COUNT_FIRST_SESSION = "over_first_session";
    public const string RETRY_COUNT_FIRST_SESSION = "retry_first_session";
    public const string REVIVE_COUNT_FIRST_SESSION = "revive_first_session";
    public const string PARAM_MODE_NAME = "mode_name";
    public const string PARAM_MODE_INTER_COUNT = "mode_inter_count";
    public const string PARAM_REWARD_NAME = "reward_name";
    public const string PARAM_SPECIFIC_REWARD_COUNT = "specific_reward_count";
}
