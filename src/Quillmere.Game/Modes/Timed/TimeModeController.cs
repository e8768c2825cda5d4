/*
 * Asks for a start when the stage is built, or once the new-theme dialog closes if that is open;
 * closing the start dialog then runs the countdown in the base classes.
 */
namespace Quillmere;

/// <summary>Time: a whole map against a long countdown, theme after theme.</summary>
public sealed class TimeModeController(HuntScreen hunt)
    : ResumableModeController(
        hunt,
        hunt.Timers.Time,
        new(
            PlayMode.Time,
            PopUpType.TimeModeStart,
            ClockBonus,
            QM.GameEvents.OnFirstPlayTimeMode,
            QM.GameEvents.OnTimeModeTimeUp,
            OnRevived
        )
    )
{
    public const float ClockBonus = 60;
    public static readonly Signal OnRevived = new();

    /// <summary>The new-theme dialog is open; the start dialog follows it.</summary>
    private bool _isWaitStart;

    protected override string KeyOf(int levelId) => $"TIMEMODE_REMAINING_{levelId}";

    /// <summary>
    /// Time saved earlier does not skip the start dialog here.
    /// </summary>
    protected override void OnStageInited()
    {
        if (!_isWaitStart)
            AskToStart();
    }

    protected override void OnPopUpOpen(PopUpType type)
    {
        base.OnPopUpOpen(type);
        // Or-ed, so another dialog opening over the new-theme one leaves the flag set; only
        // closing the new-theme dialog clears it.
        _isWaitStart |= type == PopUpType.NewTheme;
    }

    protected override void OnPopUpClosed(PopUpType type)
    {
        base.OnPopUpClosed(type);
        if (type != PopUpType.NewTheme)
            return;
        _isWaitStart = false;
        AskToStart();
    }
}
