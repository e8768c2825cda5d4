namespace Quillmere;

public sealed partial class ScoreModeController
{
    private const string SCOREMODE_HISCORE = "SCOREMODE_HISCORE_";

    public static string GetHiScoreKey(LevelScoreModeSettings level) => $"{SCOREMODE_HISCORE}_{level.HiScoreKey()}";

    /// <summary>The hi-score of the level with that number; -1 when it was never finished.</summary>
    public static int GetHiScoreTime(string number) => CloudData.Instance.Load($"{SCOREMODE_HISCORE}_{number}", -1);
}
