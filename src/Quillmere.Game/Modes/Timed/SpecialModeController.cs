namespace Quillmere;

/// <summary>A challenge: one area against a short countdown. Its tile in the menu shows how far the player got.</summary>
public sealed class SpecialModeController(HuntScreen hunt)
    : ResumableModeController(
        hunt,
        hunt.Timers.Special,
        new(
            PlayMode.Special,
            PopUpType.SpecialModeStart,
            ClockBonus,
            QM.GameEvents.OnSpecialFirstPlayMode,
            QM.GameEvents.OnSpecialModeTimeUp,
            OnRevived
        )
    )
{
    public const float ClockBonus = 15;
    private const float FinishDelay = 2;

    public static readonly Signal OnRevived = new();
    private bool _isInit = true;
    private bool _isPlaying = true;

    public override void OnSave()
    {
        if (IsInPlay && _isPlaying)
            ThemeTileListSpecial.SetState(CurrentStates.Level.LevelSettings.LevelID, ChallengeState.Started);
        base.OnSave();
    }

    protected override string KeyOf(int levelId) => $"CHALLENGE_MODE_REMAINING_{levelId}";

    // The level is built once more behind the finish dialog; that start is nobody's.
    protected override void OnStageInited()
    {
        if (!_isInit)
            return;
        _isInit = false;
        if (SavedTime == Limit)
            AskToStart();
        else
            Run();
    }

    protected override void OnThemeCompleted()
    {
        base.OnThemeCompleted();
        _isPlaying = false;
        ThemeTileListSpecial.SetState(CurrentStates.Level.LevelID, ChallengeState.Completed);
        After(FinishDelay, QM.GameEvents.OnSpecialModeFinish.Raise);
    }

    protected override void OnPopUpClosed(PopUpType type)
    {
        base.OnPopUpClosed(type);
        if (type == PopUpType.SpecialModeFinish)
            MainMenu();
    }
}
