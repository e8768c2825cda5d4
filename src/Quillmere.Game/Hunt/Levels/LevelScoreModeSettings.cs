/*
 * A timed level whose high score is keyed by its id less 3000: 3012 gives "12".
 */
namespace Quillmere;

public sealed class LevelScoreModeSettings : TimedLevelSettings
{
    public override PlayMode PlayMode => PlayMode.Score;

    public static string HiScoreKey(int levelId) => $"{levelId - 3000}";

    public string HiScoreKey() => HiScoreKey(LevelID);
}
