namespace Quillmere.Engine;

/// <summary>A window onto larger content, moved by drag or wheel, with inertia and elastic ends.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float SpeedLeftAfterASecond = 0.05f;
    private const float SpringRate = 14;
    private const float Resistance = 0.4f;
    private const float WheelNotch = 170;
    private const float StandstillSpeed = 4;

    private readonly Axis _axis;
    private float _speed;
    private float _dragged;
    private float _wheelLeft;

    /// <summary>The content hangs from the left or top edge and spans the other axis; give it its length.</summary>
    public ScrollView(Node node, Axis axis)
        : base(node)
    {
        _axis = axis;
        _ = new Mask(node);
        Content = node.Child("Content");
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) =
            axis == Axis.Horizontal
                ? (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left)
                : (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
    }

    public Node Content { get; }
    public Signal OnDragBegan { get; } = new();
    public Signal OnDragEnded { get; } = new();
    public bool IsDragging { get; private set; }
    public bool IsWheeling => _wheelLeft != 0;

    /// <summary>How far the content can move; 0 when it fits.</summary>
    public float Range => MathF.Max(0, (Content.Size - Node.Size)[(int)_axis]);

    /// <summary>How far the content has moved from its start. Setting it stops any glide.</summary>
    public float Offset
    {
        get => Along(Content.Position);
        set
        {
            Place(value);
            _speed = _wheelLeft = 0;
        }
    }

    /// <summary>The offset as a share of the range: 0 at the left or top, 1 at the far end.</summary>
    public float NormalizedPosition
    {
        get => Range == 0 ? 0 : Offset / Range;
        set => Offset = value * Range;
    }

    private float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    /// <summary>The offset that brings a node of the content to the middle, as far as the ends allow.</summary>
    public float OffsetToCentre(Node target) =>
        Math.Clamp(Offset + Along(Node.Rect.Center - Node.ToLocal(target.WorldCenter)), 0, Range);

    public Tween ScrollTo(float offset, float seconds, Easing? ease = null) =>
        Content.KillTweens().Animate(Offset, offset, seconds, value => Offset = value, ease ?? Ease.OutCubic);

    bool IDragHandler.WantsDrag(Vector2 direction) =>
        MathF.Abs(direction[(int)_axis]) >= MathF.Abs(direction[1 - (int)_axis]) / 2;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        Content.KillTweens();
        (IsDragging, _speed, _dragged, _wheelLeft) = (true, 0, 0, 0);
        OnDragBegan.Raise();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        float move = Along(pointer.Delta / Node.WorldScale);
        _dragged += move;
        Place(Offset + move * (Overshoot == 0 ? 1 : Resistance));
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        OnDragEnded.Raise();
    }

    void IWheelHandler.OnWheel(PointerEvent pointer) =>
        (_speed, _wheelLeft) = (0, Math.Clamp(Offset + _wheelLeft - pointer.Wheel * WheelNotch, 0, Range) - Offset);

    protected internal override void LateUpdate()
    {
        float seconds = Time.UnscaledDelta;
        float pull = 1 - MathF.Exp(-SpringRate * seconds);
        if (IsDragging)
        {
            if (seconds > 0)
                (_speed, _dragged) = (float.Lerp(_speed, _dragged / seconds, 2 * pull), 0);
            return;
        }
        float overshoot = Overshoot;
        if (overshoot == 0 && _speed == 0 && _wheelLeft == 0)
            return;
        float wheeled = MathF.Abs(_wheelLeft) < 0.5f ? _wheelLeft : _wheelLeft * pull;
        _wheelLeft -= wheeled;
        _speed *= overshoot == 0 ? MathF.Pow(SpeedLeftAfterASecond, seconds) : (1 - pull) * (1 - pull);
        _speed = MathF.Abs(_speed) < StandstillSpeed ? 0 : _speed;
        Place(Offset + wheeled + _speed * seconds - (MathF.Abs(overshoot) < 0.5f ? overshoot : overshoot * pull));
    }

    protected override void OnDisable() => (IsDragging, _speed, _wheelLeft) = (false, 0, 0);

    private float Along(Vector2 move) => _axis == Axis.Horizontal ? -move.X : move.Y;

    private void Place(float offset) =>
        Content.Position = _axis == Axis.Horizontal ? new(-offset, Content.Y) : new(Content.X, offset);
}
