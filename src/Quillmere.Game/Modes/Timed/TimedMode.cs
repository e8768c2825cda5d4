namespace Quillmere;

/// <summary>What sets one timed mode apart from the others.</summary>
/// <param name="StartDialog">Closing this dialog starts the countdown.</param>
/// <param name="ClockBonus">The seconds that the clock help item adds.</param>
public sealed record TimedMode(
    PlayMode Mode,
    PopUpType StartDialog,
    float ClockBonus,
    Signal OnFirstPlay,
    Signal OnTimeUp,
    Signal OnRevived
);
