namespace Quillmere;

/// <summary>The last word before the window closes on play that could not be saved: that it is lost, and why.</summary>
public sealed class PopUpUnsavedAtClose : PopUp
{
    private readonly Label _message;

    public PopUpUnsavedAtClose(Node parent)
        : base(parent, PopUpType.Simple)
    {
        var frame = Frame("save_unsaved_title", 920).Tinted(Palette.Orange);
        _message = frame.AddNotice("floppy-disk", "").Message;
        frame.AddButton("Ok", "ok", Palette.Green, Close);
    }

    public void Tell(string reason)
    {
        _message.Text = Localizer.Text("save_unsaved_message", reason);
        this.Show();
    }
}
