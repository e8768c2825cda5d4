/*
 * Start dialog of the score mode, with one fixed message whatever the theme.
 */
namespace Quillmere;

public sealed class PopUpScoreModeStart(Node parent)
    : ModeStartPopUp(parent, PopUpType.ScoreModeStart, "score", Palette.Orange)
{
    protected override string Describe(LevelSettings level) => Localizer.Text("score_start_message");
}
