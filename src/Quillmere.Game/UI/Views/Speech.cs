/*
 * Opens and closes a bubble through its node's visibility: showing the node plays "open", and
 * Close triggers "close", whose end calls Hide. The flag _isOpen falls as soon as closing begins,
 * so SetText can reopen a bubble that is still shrinking. Update counts AutoHideTime down and then
 * calls Close.
 */
namespace Quillmere;

/// <summary>A speech bubble whose tail points down at its position.</summary>
public sealed class Speech : Component
{
    private readonly Label _text;
    private readonly Animator _animator;
    private bool _isOpen;

    public Speech(Node node)
        : base(node.Sized(620, 170).Pivoted(Anchor.Bottom).Hide())
    {
        var bubble = Ui.Box(node, "Bubble", Color.White, 40).WithLip(Palette.Shadow, 6).Fill(0, 0, 0, 24).Node;
        Tail = Ui.Box(bubble, "Tail", Color.White, 8).Sized(44).Rotated(45).At(Anchor.Bottom, 0, 4).Node;
        _text = Ui.Label(bubble, "SpeechText", "", 38).Wrapped().Fill(28, 14, 28, 14);
        _animator = new Animator(node)
            .Clip("open", () => node.Scaled(0.3f).ScaleTo(1, 0.3f, Ease.OutBack), playsWhenShown: true)
            .Clip("close", () => node.ScaleTo(0, 0.2f, Ease.InBack).OnComplete(Hide));
    }

    public Node Tail { get; }
    public float AutoHideTime { get; private set; }

    public void SetText(string text)
    {
        // While the bubble is open a new text is dropped, and the old one stays.
        if (!_isOpen)
            _text.Text = text;
        SetView();
    }

    public void SetView()
    {
        // A closing bubble is still visible, so it is hidden first to make Show start "open"
        // again.
        if (!_isOpen)
            Node.Hide().Show();
        _isOpen = true;
    }

    public void SetAutoHideTime(int seconds) => AutoHideTime = seconds;

    public void Close()
    {
        if (_isOpen)
            _animator.SetTrigger("close");
        _isOpen = false;
    }

    public void Hide()
    {
        _isOpen = false;
        Node.SetActive(false);
    }

    protected override void Update()
    {
        // At 0 nothing counts down, so the bubble stays until it is closed by a call.
        if (AutoHideTime > 0 && (AutoHideTime -= Time.ClockDelta) <= 0)
            Close();
    }
}
