/*
 * Congratulates on a finished special stage; its text is fixed and its menu button just closes the
 * dialog.
 */
namespace Quillmere;

public sealed class PopUpSpecialModeFinish : ModePopUp
{
    public PopUpSpecialModeFinish(Node parent)
        : base(parent, PopUpType.SpecialModeFinish, "special_finish_title", Palette.Violet)
    {
        AddMessage(Localizer.Text("special_finish_message"));
        DialogFrame.AddButton("Menu", "menu", Palette.Green, Close);
    }
}
