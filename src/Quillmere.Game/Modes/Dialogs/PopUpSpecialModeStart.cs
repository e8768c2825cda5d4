/*
 * Start dialog of the special mode, using the inherited choice of wording.
 */
namespace Quillmere;

public sealed class PopUpSpecialModeStart(Node parent)
    : ModeStartPopUp(parent, PopUpType.SpecialModeStart, "special", Palette.Violet);
