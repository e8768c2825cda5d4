/*
 * Start dialog of the time mode, with the inherited wording.
 */
namespace Quillmere;

public sealed class PopUpTimeModeStart(Node parent)
    : ModeStartPopUp(parent, PopUpType.TimeModeStart, "time", Palette.Blue);
