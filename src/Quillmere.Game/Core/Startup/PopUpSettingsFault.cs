namespace Quillmere;

/// <summary>Says that the settings file could not be read, where and why, and that the game goes on without it.</summary>
public sealed class PopUpSettingsFault : PopUp
{
    public PopUpSettingsFault(Node parent, string fault)
        : base(parent, PopUpType.Simple)
    {
        var frame = Frame("settings_broken_title", 1100);
        var (_, message) = frame.AddNotice("gear", "");
        message.Text = Localizer.Text("settings_broken", fault);
        frame.AddButton("Ok", "ok", Palette.Green, Close);
    }
}
