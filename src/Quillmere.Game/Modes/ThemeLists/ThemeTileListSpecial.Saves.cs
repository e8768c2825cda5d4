/*
 * Keeps all challenge states in one string of "id,state" entries, each closed by a bar, as in
 * "12,1|15,2|". SetState reads the whole list, changes one entry and writes it all back.
 */
namespace Quillmere;

// The saved states of the challenges.
public sealed partial class ThemeTileListSpecial
{
    public const string SaveKey = "CHALLENGE_STATE";
    public const string PlayLevelKey = "CHALLENGE_PLAY_LEVEL_ID";

    /// <summary>
    /// The piece after the last bar is empty, so Parse returns null for it and OfType drops it, as
    /// it does with any malformed entry.
    /// </summary>
    public static List<ChallengeState> LoadState() =>
        [.. CloudData.Instance.Load(SaveKey, "").Split('|').Select(ChallengeState.Parse).OfType<ChallengeState>()];

    public static void SaveState(List<ChallengeState> states) =>
        CloudData.Instance.Save(SaveKey, string.Concat(states.Select(state => $"{state}|")));

    /// <summary>A challenge that is started again stays a completed one.</summary>
    public static void SetState(int levelId, int value)
    {
        var states = LoadState();
        int index = states.FindIndex(state => state.Id == levelId);
        // Starting a challenge in state 2 or 3 gives 3, and in state 1 leaves 1. Completing it
        // gives 2 from any state.
        if (index < 0)
            states.Add(new(levelId, value));
        else
            states[index] = new(
                levelId,
                value == ChallengeState.Started && states[index].State > value ? ChallengeState.StartedAgain : value
            );
        SaveState(states);
    }
}
