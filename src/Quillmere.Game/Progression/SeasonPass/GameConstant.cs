namespace Quillmere;

/// <summary>The season pass's tuning. All but the season's length is overwritten from the remote configuration.</summary>
public static class GameConstant
{
    public const int SeasonPassTimeDay = 15;

    public static bool EnableSeasonPass { get; set; } = true;

    /// <summary>The classic theme that unlocks the pass.</summary>
    public static int SeasonPassShowLv { get; set; } = 5;

    /// <summary>Finds per medal.</summary>
    public static int SeasonPassKeyNeedCount { get; set; } = 25;

    /// <summary>Medals per step of the reward track.</summary>
    public static int SeasonPassRewardNeedCount { get; set; } = 6;
}
