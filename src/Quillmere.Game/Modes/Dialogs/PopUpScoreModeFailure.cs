namespace Quillmere;

/// <summary>Closing it ends the run with the points so far; giving up leaves without a result.</summary>
public sealed class PopUpScoreModeFailure : ModeFailurePopUp
{
    public PopUpScoreModeFailure(Node parent, ScoreModeController controller)
        : base(
            parent,
            PopUpType.ScoreModeFailed,
            controller,
            ScoreModeController.ClockBonus,
            ModeController.LeaveLevel
        ) => DialogFrame.CloseButton.Show();
}
