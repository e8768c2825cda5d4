namespace Quillmere;

/// <summary>What the first-level tutorials show: a spotlight on a target, a tip, and the closing look at the list.</summary>
public sealed class TutorialOverlay : Component
{
    private const float RingSize = 300;

    private readonly Canvas _hud;
    private readonly Node _safeArea;
    private readonly Node _header;
    private readonly FooterUI _footer;

    /// <summary>The buttons' rectangles, grown by half the ring: where the ring's middle must not be. Kept between frames.</summary>
    private readonly List<Rect> _keepOut = [];
    private readonly List<float> _xs = [];
    private readonly List<float> _ys = [];
    private readonly Node _blockScreen;
    private readonly Node _ring;
    private readonly Node _tips;
    private readonly Node _closing;

    /// <summary>Takes the rest of a double click on the ring or the closing words, over the tutorial's next step too.</summary>
    private readonly ClosingCover _closingCover;
    private Node? _target;

    public TutorialOverlay(Node node, Canvas hud, SafeArea safeArea, Node header, FooterUI footer)
        : base(new Canvas(node, Layer.Guide).Node)
    {
        (_hud, _safeArea, _header, _footer) = (hud, safeArea.Node, header, footer);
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
        // inside the safe area, which leaves out the banner, above the footer, and clear of every button of the
        // header, the footer and the help bar, so that each of them still takes its own press.
        var safe = _safeArea.WorldRect;
        float bottom = MathF.Max(_footer.Node.WorldRect.Max.Y, _footer.HelpButtons.WorldRect.Max.Y);
        var room = Rect.Between(new(safe.Min.X, bottom), safe.Max).Grown(new(-RingSize / 2));
        _keepOut.Clear();
        KeepOutOf(_header);
        // The help bar lies within the footer.
        KeepOutOf(_footer.Node);
        _ring.WorldPosition = room.Size is { X: > 0, Y: > 0 }
            ? NearestFree(Vector2.Clamp(_target.WorldCenter, room.Min, room.Max), room)
            : room.Center;
        _tips.Y = _ring.Y > 200 ? _ring.Y - 440 : 470;
    }

    // Walks the children by index, so that a frame of the tutorial allocates nothing.
    private void KeepOutOf(Node part)
    {
        if (!part.IsActive)
            return;
        if (part.Get<Button>() is not null)
            _keepOut.Add(part.WorldRect.Grown(new(RingSize / 2)));
        for (int i = 0; i < part.Children.Count; i++)
            KeepOutOf(part.Children[i]);
    }

    /// <summary>
    /// The free place in the room nearest to the one wanted. The nearest lies either at the wanted place or against an
    /// edge of a kept-out rectangle on each axis, so those few lines are all that need trying.
    /// </summary>
    private Vector2 NearestFree(Vector2 wanted, Rect room)
    {
        if (IsFree(wanted))
            return wanted;
        _xs.Clear();
        _ys.Clear();
        _xs.Add(wanted.X);
        _ys.Add(wanted.Y);
        foreach (var rect in _keepOut)
        {
            _xs.Add(rect.Min.X);
            _xs.Add(rect.Max.X);
            _ys.Add(rect.Min.Y);
            _ys.Add(rect.Max.Y);
        }
        var best = room.Center;
        float nearest = float.PositiveInfinity;
        foreach (float x in _xs)
        {
            foreach (float y in _ys)
            {
                var place = new Vector2(x, y);
                if (room.Contains(place) && Vector2.DistanceSquared(place, wanted) < nearest && IsFree(place))
                    (best, nearest) = (place, Vector2.DistanceSquared(place, wanted));
            }
        }
        return best;
    }

    /// <summary>A ring centred here touches no button: it may only meet one along an edge.</summary>
    private bool IsFree(Vector2 place)
    {
        foreach (var rect in _keepOut)
        {
            if (place.X > rect.Min.X && place.X < rect.Max.X && place.Y > rect.Min.Y && place.Y < rect.Max.Y)
                return false;
        }
        return true;
    }
}
