/*
 * Shows a bubble that runs its own course on each enabling: it pops in, stays for a while and
 * fades. The owner shows it first, then sets icon and header, and may call SetCheck later.
 */
namespace Quillmere;

/// <summary>The small bubble by a found item: its icon, and a count that turns into a check mark.</summary>
public sealed class TargetGetNotificationUI : Component
{
    private readonly Image _icon;
    private readonly Label _header;
    private readonly Node _checkMark;

    public TargetGetNotificationUI(Node node)
        : base(node.Sized(236, 104).Hide())
    {
        Ui.Box(node, "Tail", Color.White, 6).Sized(36).Rotated(45).At(Anchor.Bottom, 0, 0);
        Ui.Pill(node, "Bubble", Color.White).Fill();
        _icon = Ui.Icon(node, null, 72).At(Anchor.Left, 58, 0);
        _header = Ui.Label(node, "NoticeCount", "", 44).Fill(100, 10, 16, 10);
        _checkMark = Ui.Icon(node, "ui-check", 72, "Check").At(Anchor.Right, -66, 0).Node;
    }

    public void SetIcon(Sprite icon) => _icon.Sprite = icon;

    public void SetHeader(string text) => _header.Text = text;

    /// <summary>
    /// The check mark replaces the count until the next enabling brings the count back.
    /// </summary>
    public void SetCheck()
    {
        _header.Hide();
        _checkMark.Show().PopIn();
    }

    protected override void OnEnable()
    {
        _header.Show();
        _checkMark.Hide();
        // The last run may have left the bubble faded out, so it is made opaque before popping in.
        this.Faded(1).PopIn().Then(2).FadeOut(0.3f);
    }
}
