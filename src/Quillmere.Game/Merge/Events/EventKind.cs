namespace Quillmere.Merge;

/// <summary>The generic game events that the analytics understand on the same bus.</summary>
public static class EventKind
{
    public const string Ready = "READY";
    public const string Start = "GAME_START";
    public const string GameOver = "GAME_OVER";
    public const string Complete = "GAME_COMPLETE";
    public const string CompleteInter = "COMPLETE_INTER";
    public const string Retry = "GAME_RETRY";
    public const string Revive = "GAME_REVIVE";
    public const string SkipOnReady = "SKIP_ON_READY";
    public const string SkipOnReward = "SKIP_ON_REWARD";
    public const string Next = "NEXT";
    public const string DailyRaceAccept = "DAILY_RACE_ACCEPT";
    public const string DailyRaceDeny = "DAILY_RACE_DENY";
    public const string DailyRaceEnd = "DAILY_RACE_END";
    public const string ChallengeUnlock = "CHALLENGE_UNLOCK";
    public const string SkinShopOpen = "SKIN_SHOP_OPEN";
    public const string SkinGet = "SKIN_GET";
    public const string DailyMissionOpen = "DAILY_MISSION_OPEN";
    public const string DailyMissionComplete = "DAILY_MISSION_COMPLETE";
    public const string DailyMissionReward = "DAILY_MISSION_REWARD";
}
