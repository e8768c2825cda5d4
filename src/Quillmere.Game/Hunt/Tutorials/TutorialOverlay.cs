namespace Quillmere;

/// <summary>What the first-level tutorials show: a spotlight on a target, a tip, and the closing look at the list.</summary>
public sealed class TutorialOverlay : Component
{
    private const float RingSize = 300;

    /// <summary>How far down from the safe area's top the header's first row of buttons reaches.</summary>
    private const float HeaderRoom = 170;

    private readonly Canvas _hud;
    private readonly Node _safeArea;
    private readonly FooterUI _footer;
    private readonly Node _blockScreen;
    private readonly Node _ring;
    private readonly Node _tips;
    private readonly Node _closing;

    /// <summary>Takes the rest of a double click on the ring or the closing words, over the tutorial's next step too.</summary>
    private readonly ClosingCover _closingCover;
    private Node? _target;

    public TutorialOverlay(Node node, Canvas hud, SafeArea safeArea, FooterUI footer)
        : base(new Canvas(node, Layer.Guide).Node)
    {
        (_hud, _safeArea, _footer) = (hud, safeArea.Node, footer);
        _ring = new Spotlight(node.Child("Ring").Sized(RingSize).Hide()).Node;
        Ui.Icon(_ring, "backhand-index-pointing-up", 170, "Finger").At(60, -190).Rotated(18).Bobbing(26, 0.45f);
        Ui.Hotspot(_ring, OnRingTapped.Raise);
        _tips = node.Child("Tips").At(0, 470);
        _blockScreen = node.Child("Blocker").Fill().Blocking().Hide();

        _closing = Ui.Box(node, "Closing", Palette.Dim.WithAlpha(0.55f)).Fill().Hide().Node;
        var words = new Canvas(_closing.Child("TapToGoOn").Fill(), Layer.Guide + 2).Node;
        Tip.Create(words, "tutorial_list").At(0, 40).Show();
        Ui.Text(words, "tap_to_continue", 44).Bold().At(0, -130).Pulsing(1.05f);
        var arrow = words.Child("Pointer");
        Ui.Icon(arrow, "ui-arrow", 150, "Arrow").Bobbing(26, 0.45f);
        arrow.Looping(() => arrow.MoveToWorld(footer.Above.WorldPosition + new Vector2(-120, 80), 0));
        Ui.Hotspot(words, OnClosingTapped.Raise);
        _closingCover = ClosingCover.Inside(Node, Layer.Guide + 3);
    }

    public Signal OnRingTapped { get; } = new();
    public Signal OnClosingTapped { get; } = new();

    public void Block(bool isBlocked) => _blockScreen.SetActive(isBlocked);

    /// <summary>Puts the spotlight on a part of the map, and keeps it there while the map moves. Null takes it off.</summary>
    public void PointAt(Node? target)
    {
        if (target is null && _ring.ActiveSelf)
            _closingCover.Raise();
        _ring.SetActive((_target = target) is not null);
    }

    /// <summary>Replaces the tip; null leaves none.</summary>
    public void ShowTip(string? key)
    {
        _tips.DestroyChildren();
        if (key is not null)
            Tip.Create(_tips, key).Show();
    }

    /// <summary>Dims all but the HUD, which is lifted over the dimming.</summary>
    public void ShowClosing(bool shown)
    {
        _hud.Order = shown ? Layer.Guide + 1 : Layer.Hud;
        if (!shown && _closing.ActiveSelf)
            _closingCover.Raise();
        _closing.SetActive(shown);
    }

    protected override void LateUpdate()
    {
        if (_target is not { IsDestroyed: false })
            return;
        // It stays where a press reaches it even when the player pans the target away, so there is always a way on:
        // inside the safe area, which leaves out the banner, and clear of the header's buttons and of the footer.
        var safe = _safeArea.WorldRect;
        float bottom = MathF.Max(_footer.Node.WorldRect.Max.Y, _footer.HelpButtons.WorldRect.Max.Y);
        var room = Rect.Between(new(safe.Min.X, bottom), new(safe.Max.X, safe.Max.Y - HeaderRoom))
            .Grown(new(-RingSize / 2));
        _ring.WorldPosition = room.Size is { X: > 0, Y: > 0 }
            ? Vector2.Clamp(_target.WorldCenter, room.Min, room.Max)
            : room.Center;
        _tips.Y = _ring.Y > 200 ? _ring.Y - 440 : 470;
    }
}
