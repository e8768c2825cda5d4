namespace Quillmere;

/// <summary>Find: every item of one type, theme after theme, each against its own limit.</summary>
public sealed class FindModeController(HuntScreen hunt)
    : TimedModeController(
        hunt,
        hunt.Timers.Find,
        new(
            PlayMode.Find,
            PopUpType.FindModeStart,
            ClockBonus,
            QM.GameEvents.OnFirstPlayFindMode,
            QM.GameEvents.OnFindModeTimeUp,
            OnRevived
        )
    )
{
    public const float ClockBonus = 15;
    public static readonly Signal OnRevived = new();
}
