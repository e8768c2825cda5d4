/*
 * Extends the theme dialog with a pill over the foot of its picture, whose text stays empty until
 * SetLevel fills it, and one button that simply closes the dialog.
 */
namespace Quillmere;

/// <summary>The order has come round to its first theme again.</summary>
public sealed class PopUpLevelUp : ThemePopUp
{
    private readonly Label _levelText;

    public PopUpLevelUp(Node parent)
        : base(parent, PopUpType.NewTheme, "level_up_title")
    {
        var plate = Ui.Pill(Picture, "Level", Palette.Orange)
            .WithRim(Color.White, 7)
            .Sized(340, 96)
            .At(Anchor.Bottom, 0, 14);
        _levelText = Ui.Label(plate.Node, "LevelText", "", 54, Color.White).Fill(12);
        DialogFrame.AddButton("NextWorld", "lets_go", Palette.Green, Close);
    }

    public void SetLevel(int level) => _levelText.Text = Localizer.Text("level", level);
}
