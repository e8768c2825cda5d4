/*
 * Time-up dialog of the time mode, giving up through its controller.
 */
namespace Quillmere;

public sealed class PopUpTimeModeFailure(Node parent, TimeModeController controller)
    : ModeFailurePopUp(parent, PopUpType.TimeModeFailed, controller, TimeModeController.ClockBonus, controller.GiveUp);
