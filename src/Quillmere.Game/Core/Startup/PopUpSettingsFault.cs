namespace Quillmere;

/// <summary>
/// Says that the settings file could not be read, where and why, and that the game goes on without it; or, for a file
/// that was read, which of its numbers are out of range and keep their defaults.
/// </summary>
public sealed class PopUpSettingsFault : PopUp
{
    public PopUpSettingsFault(Node parent, string fault, bool isInRanges)
        : base(parent, PopUpType.Simple)
    {
        var frame = Frame(isInRanges ? "settings_out_of_range_title" : "settings_broken_title", 1100);
        var (_, message) = frame.AddProblem("gear", "");
        message.Text = Localizer.Text(isInRanges ? "settings_out_of_range" : "settings_broken", fault);
        frame.AddButton("Ok", "ok", Palette.Green, Close);
    }
}
