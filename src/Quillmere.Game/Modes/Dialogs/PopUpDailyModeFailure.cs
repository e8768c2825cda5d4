namespace Quillmere;

/// <summary>Giving up a day is asked about first, over this dialog.</summary>
public sealed class PopUpDailyModeFailure(Node parent, DailyModeController controller, PopUpLoseCheck loseCheck)
    : ModeFailurePopUp(
        parent,
        PopUpType.DailyModeFailed,
        controller,
        DailyModeController.ClockBonus,
        () => loseCheck.Show()
    );
