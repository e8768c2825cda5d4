/*
 * Time-up dialog of the special mode, where giving up goes through the controller's GiveUp.
 */
namespace Quillmere;

public sealed class PopUpSpecialModeFailure(Node parent, SpecialModeController controller)
    : ModeFailurePopUp(
        parent,
        PopUpType.SpecialModeFailed,
        controller,
        SpecialModeController.ClockBonus,
        controller.GiveUp
    );
