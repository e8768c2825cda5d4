/*
 * Builds the announcement pop-up once and refills it for each message. InAppMessaging calls
 * Present, and when the pop-up closes it reads IsNonViewCheck to save the player's choice before
 * it presents the next message.
 */
namespace Quillmere;

/// <summary>One announcement, with a button that opens its link.</summary>
public sealed class PopUpMessage : PopUp
{
    private readonly Label _titleText;
    private readonly Label _bodyText;
    private readonly TextButton _button;
    private readonly ToggleMobileUI _nonViewCheckToggle;
    private string _link = "";

    public PopUpMessage(Node parent)
        : base(parent, PopUpType.Simple)
    {
        var frame = Frame("", 1180);
        _titleText = frame.Title;
        _bodyText = frame.AddNotice("megaphone", "").Message.Fill(16, 320, 16, 290);
        var row = Ui.Well(frame.Body, "NonViewRow").DockBottom(120, 156).Node;
        Ui.Text(row, "message_hide", 40).Aligned(TextAlign.Left).Fill(32, 16, 210, 16);
        _nonViewCheckToggle = new ToggleMobileUI(row.Child("NonViewCheck")).Pin(Anchor.Right, -20);
        // The handler reads _link when pressed, so it opens the link of the latest Present and not
        // the empty one from construction.
        _button = frame.AddButton("Action", "", Palette.Green, () => Device.Current.Links.Open(_link));
    }

    public bool IsNonViewCheck => _nonViewCheckToggle.Value;

    public void Present(string title, string body, string buttonText, string link)
    {
        (_titleText.Text, _bodyText.Text, _button.Label.Text, _link) = (title, body, buttonText, link);
        // Cleared for each message, or the choice made for the last one would be saved for this
        // one too.
        _nonViewCheckToggle.SetValue(false);
        Node.Show();
    }
}
