using System.Globalization;

namespace Quillmere;

/// <summary>
/// The last word before the window closes on play that could not be saved: which folder refused it, what is lost, and
/// what the system said.
/// </summary>
public sealed class PopUpUnsavedAtClose : PopUp
{
    private const float Height = 1060;

    /// <summary>The row of buttons at the bottom of the body, with a gap above it.</summary>
    private const float ButtonRoom = 152;
    private const float DetailHeight = 130;
    private readonly Label _message;
    private readonly Label _detail;

    public PopUpUnsavedAtClose(Node parent)
        : base(parent, PopUpType.Simple)
    {
        var frame = Frame("save_unsaved_title", Height).Tinted(Palette.Orange);
        _message = frame.AddProblem("floppy-disk", "").Message;
        // The system's own words go below, as a detail.
        _message.Node.Fill(16, 330, 16, ButtonRoom + DetailHeight);
        _detail = Ui.Label(frame.Body, "Detail", "", 32, Palette.SoftInk)
            .Wrapped()
            .DockBottom(DetailHeight, ButtonRoom);
        frame.AddButton("Ok", "ok", Palette.Green, Close);
    }

    public void Tell(UnsavedPlay unsaved)
    {
        _message.Text = unsaved.SavedLast is { } savedLast
            ? Localizer.Text(
                "save_unsaved_since",
                savedLast.ToString("HH:mm", CultureInfo.InvariantCulture),
                unsaved.Folder
            )
            : Localizer.Text("save_unsaved_all", unsaved.Folder);
        _detail.Text = Localizer.Text("save_unsaved_detail", unsaved.Reason);
        this.Show();
    }
}
