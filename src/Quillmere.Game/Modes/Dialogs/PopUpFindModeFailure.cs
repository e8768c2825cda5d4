/*
 * Time-up dialog of the find mode, where giving up calls the controller's MainMenu.
 */
namespace Quillmere;

public sealed class PopUpFindModeFailure(Node parent, FindModeController controller)
    : ModeFailurePopUp(
        parent,
        PopUpType.FindModeFailed,
        controller,
        FindModeController.ClockBonus,
        controller.MainMenu
    );
