/*
 * Gives the counter events their text; a constant's text need not repeat its name, as GAME_OVER is
 * "OVER_COUNT", and only the session and day starts lack the _COUNT ending.
 */
namespace Quillmere;

/// <summary>The names of the counters' events.</summary>
public static class UserPropertyEventKind
{
    public const string START = "START_COUNT";
    public const string GAME_OVER = "OVER_COUNT";
    public const string COMPLETE = "COMPLETE_COUNT";
    public const string RETRY = "RETRY_COUNT";
    public const string REVIVE = "REVIVE_COUNT";
    public const string INTERSTITIAL = "INTER_COUNT";
    public const string REWARD = "REWARD_COUNT";
    public const string USED_ITEM = "USED_ITEM_COUNT";
    public const string USED_CURRENCY_IN_GAME = "USED_CURRENCY_IN_GAME_COUNT";
    public const string SESSION_START = "SESSION_START";
    public const string DAY_START = "DAY_START";
}
