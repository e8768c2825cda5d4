/*
 * Start dialog of the find mode, with the inherited wording.
 */
namespace Quillmere;

public sealed class PopUpFindModeStart(Node parent)
    : ModeStartPopUp(parent, PopUpType.FindModeStart, "find", Palette.Green);
