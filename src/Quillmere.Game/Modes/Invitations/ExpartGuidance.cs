/*
 * Checks, each time the hunted count changes, whether the expert invitation is due, and raises
 * OnDue, which Invitations answers with the dialog.
 */
namespace Quillmere;

/// <summary>Invites a classic player to the expert mode, once, with a set number of targets left in a theme.</summary>
public sealed class ExpartGuidance(Node node) : Component(node)
{
    private const string SaveKey = "EXPART_GUIDANCE";

    public static readonly Signal OnDue = new();

    protected override void OnEnable() => Listen(PlayDataState.OnHuntedCountChanged, OnHuntedCountChanged);

    private static void OnHuntedCountChanged()
    {
        var level = CurrentStates.Level;
        // Zero turns the invitation off.
        int left = RemoteValues.Int("expert_mode_guide_hunt_count").AppliedValue;
        // The count has to match exactly: with 20 targets and 3 to be left, it is due at 17
        // hunted, not at 16 or 18.
        bool isDue =
            CurrentStates.Mode == PlayMode.Classic
            && left != 0
            && level.HuntableItemDatas.Length - left == level.HuntedCount
            && level.LevelID >= RemoteValues.Int("expert_mode_guide_theme").AppliedValue
            && RemoteValues.Bool("enable_expert_mode").AppliedValue
            && !LevelOrderSettingsList.HasPlayed(PlayMode.ClassicExpert)
            && !CloudData.Instance.Load(SaveKey, false);
        if (!isDue)
            return;
        // Saved before the signal is raised, so the flag already stands while the listeners run.
        CloudData.Instance.Save(SaveKey, true);
        OnDue.Raise();
    }
}
