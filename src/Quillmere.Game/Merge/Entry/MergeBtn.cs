/*
 * Links other scenes with the merge scene through a round button that appears once the player has
 * made enough finds. Enter notes the current scene in a static field before it loads the merge
 * scene, and BackMode reads that field to return. Refresh decides the visibility on start, on
 * stage init and on a config fetch, while a find goes through Reveal.
 */
namespace Quillmere;

/// <summary>The way from the hunt's screens into the merge game, and back.</summary>
public sealed class MergeBtn : Component
{
    private static string? _backScreen;
    private readonly RoundButton _mergeButton;

    /// <param name="logic">Stays active, so that finds are heard while the button is hidden.</param>
    public MergeBtn(Node logic, Node column, float size)
        : base(logic)
    {
        _mergeButton = Ui.RoundButton(column, "MergeButton", "desert-island", Enter, Palette.Sky, size).Hide();
        _ = new TextLocalizer(_mergeButton.AddCaption(), "merge_button");
    }

    /// <summary>
    /// A null count compares as false, so an unplayed first level unlocks nothing by itself.
    /// </summary>
    public static bool IsUnlock =>
        MergeGameConstant.MergeGameEnable
        && (Injector.LevelOrderSettingsList.MaxClassicTheme > 1 || FirstLevelFinds >= MergeGameConstant.MergeShowHunt);

    /// <summary>Null when the first level has not been played.</summary>
    private static int? FirstLevelFinds
    {
        get
        {
            // The running count is used only once it reaches the threshold. Below that the saved
            // targets decide, so finds from an earlier run still count.
            if (
                CurrentStates.PlayingLevel is { LevelSettings.LevelID: 1 } playing
                && playing.HuntedCount >= MergeGameConstant.MergeShowHunt
            )
                return playing.HuntedCount;
            var classic = Injector.LevelOrderSettingsList.Classic;
            string key = LevelSettings.GetTargetCompleteDataKey(
                classic.GetPattern()[0].Values[0].LevelID,
                classic.Mode
            );
            return CloudData.Instance.Load<Dictionary<int, bool>?>(key, null)?.Count(target => target.Value);
        }
    }

    /// <summary>
    /// Goes to mode select when Enter has not yet noted a scene.
    /// </summary>
    public static void BackMode() => Scenes.Load(_backScreen ?? SceneNames.ModeSelect);

    public void SetUnlock(bool isShown) => _mergeButton.Show(isShown);

    protected override void OnEnable()
    {
        Listen(HuntController.OnHunted, Reveal);
        Listen(QM.GameEvents.OnStageInited, Refresh);
        Listen(ModelConfig.OnFetched, Refresh);
    }

    protected override void Start() => Refresh();

    public static void Enter()
    {
        _backScreen = Scenes.Current;
        Scenes.Load(SceneNames.Merge);
    }

    private void Refresh() =>
        SetUnlock((Scenes.Current != SceneNames.Game || CurrentStates.Mode is null or PlayMode.Classic) && IsUnlock);

    private void Reveal()
    {
        // A button that is already visible does not pop again at each find.
        if (_mergeButton.Node.ActiveSelf)
            return;
        Refresh();
        _mergeButton.PopIn();
    }
}
