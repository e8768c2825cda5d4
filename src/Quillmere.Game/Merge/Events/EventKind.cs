/*
 * Holds the names of general game events as compile-time constants, so they can serve as case
 * labels and are compared by their text.
 */
namespace Quillmere.Merge;

/// <summary>The generic game events that the analytics understand on the same bus.</summary>
public static class EventKind
{
    public const string READY = "READY";
    /// <summary>
    /// The text differs from the constant's name here: START, COMPLETE, RETRY and REVIVE carry a
    /// GAME_ prefix, while READY and NEXT do not. Whoever matches on the raw text has to use the
    /// value.
    /// </summary>
    public const string START = "GAME_START";
    public const string GAME_OVER = "GAME_OVER";
    public const string COMPLETE = "GAME_COMPLETE";
    public const string COMPLETE_INTER = "COMPLETE_INTER";
    public const string RETRY = "GAME_RETRY";
    public const string REVIVE = "GAME_REVIVE";
    public const string SKIP_ON_READY = "SKIP_ON_READY";
    public const string SKIP_ON_REWARD = "SKIP_ON_REWARD";
    public const string NEXT = "NEXT";
    public const string DAILY_RACE_ACCEPT = "DAILY_RACE_ACCEPT";
    public const string DAILY_RACE_DENY = "DAILY_RACE_DENY";
    public const string DAILY_RACE_END = "DAILY_RACE_END";
    public const string CHALLENGE_UNLOCK = "CHALLENGE_UNLOCK";
    public const string SKIN_SHOP_OPEN = "SKIN_SHOP_OPEN";
    public const string SKIN_GET = "SKIN_GET";
    public const string DAILY_MISSION_OPEN = "DAILY_MISSION_OPEN";
    public const string DAILY_MISSION_COMPLETE = "DAILY_MISSION_COMPLETE";
    public const string DAILY_MISSION_REWARD = "DAILY_MISSION_REWARD";
}
