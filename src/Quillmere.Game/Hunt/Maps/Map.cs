namespace Quillmere;

/// <summary>The view onto the map: pan, zoom, and the taps that find nothing.</summary>
/// <param name="areas">The areas' rectangles, in the map's own space.</param>
public sealed partial class Map(Node node, Node effectLayer, Rect[] areas)
    : Component(node),
        IPinchable,
        IDraggable,
        IPressHandler,
        IDragHandler,
        IWheelHandler
{
    public const float PinchMin = 0.75f;
    public const float PinchMax = 5;
    private const float ZoomPerUnitPinched = 0.003f;

    /// <summary>
    /// A quarter closer or further for each notch: four notches zoom about as far as two fingers spread across half the
    /// screen, and the widest view is eight or nine notches from the closest.
    /// </summary>
    private const float ZoomPerNotch = 1.25f;
    private const float WheelRate = 16;

    /// <summary>The view may go this far past the open areas, so that an item at their edge can be panned clear of the buttons.</summary>
    private static readonly Vector2 Overscan = new(260, 300);

    /// <summary>A press and release on the bare map, without a drag.</summary>
    public static readonly Signal OnTap = new();

    private bool _isPressed;
    private bool _isDragging;
    private float? _wheelZoom;
    private Vector2 _wheelCentre;
    private Func<float>? _coveredBelow;

    /// <summary>The layer of tap effects and help-item rings.</summary>
    public Node EffectLayer => effectLayer;

    /// <summary>The last open area. The view keeps to the box around it and the ones before it.</summary>
    public int MovableAreaIndex { get; set; }

    /// <summary>When set, the view keeps to this rectangle instead.</summary>
    public Rect? FourceMovableAreas { get; set; }
    public float Multiple { get; private set; } = 1;

    public static bool EnableEffect() =>
        CurrentStates.Mode switch
        {
            PlayMode.Classic or PlayMode.Daily or PlayMode.ClassicExpert => Injector.TapEffectSetting.IsEnabled,
            PlayMode.Event => true,
            _ => false,
        };

    /// <param name="coveredBelow">How much of the screen's bottom the footer and the banner hide at the moment.</param>
    public void SetViewport(Func<float> coveredBelow) => _coveredBelow = coveredBelow;

    public bool IsFirstTouch() => _isPressed;

    public void Drag(Vector2 previous, Vector2 next)
    {
        if (_isPressed && !IsFocusing)
            Move(next - previous);
    }

    public void Pinch(float distance, Vector2 centre)
    {
        if (!_isPressed || IsFocusing)
            return;
        _isDragging = true;
        PinchRect(Multiple + distance * ZoomPerUnitPinched, Node.ToLocal(centre));
    }

    public void Move(Vector2 distance) => Node.Position = ClampAnchored(Node.Position + distance);

    /// <summary>Brings a part of the map to the middle of the screen at once, as far as the limits allow.</summary>
    public void Move(Node target) => Move(-target.WorldCenter);

    public void ClampPosition() => Move(Vector2.Zero);

    /// <summary>Zooms about the middle of the screen.</summary>
    public void PinchRect(float multiple) => PinchRect(multiple, Node.ToLocal(Vector2.Zero));

    /// <summary>Zooms about a point of the map's own space.</summary>
    public void PinchRect(float multiple, Vector2 localPoint)
    {
        float old = Multiple;
        Multiple = Math.Clamp(multiple, PinchMin, PinchMax);
        Node.Scale = new(Multiple);
        Move(localPoint * (old - Multiple));
    }

    public Rect GetMovableArea()
    {
        var open = FourceMovableAreas ?? areas[0];
        for (int i = 1; FourceMovableAreas is null && i <= MovableAreaIndex && i < areas.Length; i++)
            open = open.Union(areas[i]);
        return open.Grown(Overscan).Intersection(Node.Rect);
    }

    /// <summary>Keeps the view to the movable area and, where that is smaller than the view, still on the map.</summary>
    public Vector2 ClampAnchored(Vector2 position) => ClampTo(Node.Rect, ClampTo(GetMovableArea(), position));

    /// <summary>The nearest position at which the area fills the view; where it is too small for that, the middle.</summary>
    private Vector2 ClampTo(Rect area, Vector2 position)
    {
        var min = Node.Parent!.Size - area.Max * Multiple;
        var max = new Vector2(0, _coveredBelow?.Invoke() ?? 0) - area.Min * Multiple;
        var middle = (min + max) / 2;
        return Vector2.Clamp(position, Vector2.Min(min, middle), Vector2.Max(max, middle));
    }

    public void OnPointerDown(PointerEvent pointer) => (_isPressed, _isDragging) = (true, false);

    public void OnDrag(PointerEvent pointer) => _isDragging = true;

    public void OnPointerUp(PointerEvent pointer)
    {
        _isPressed = false;
        if (_isDragging)
            return;
        if (EnableEffect())
            Injector.TapEffectSetting.PlayTap(effectLayer, pointer.Position);
        else
            _ = new MissEffect(effectLayer, pointer.Position);
        OnTap.Raise();
    }

    public void OnWheel(PointerEvent pointer)
    {
        if (IsFocusing)
            return;
        _isAnimationPinch = false;
        _wheelZoom = Math.Clamp((_wheelZoom ?? Multiple) * MathF.Pow(ZoomPerNotch, pointer.Wheel), PinchMin, PinchMax);
        _wheelCentre = pointer.Position;
    }

    public void OnEffect(PointerEvent? pointer, EffectType type)
    {
        if (EnableEffect() && pointer is not null && !_isDragging)
            Injector.TapEffectSetting.Play(type, effectLayer, pointer.Position);
    }

    public void OnEffect(HuntableItem item)
    {
        if (EnableEffect())
            Injector.TapEffectSetting.PlayFind(effectLayer, item);
    }

    protected override void OnEnable()
    {
        Listen(UserInputHandler.OnDragged, Drag);
        Listen(UserInputHandler.OnPinched, Pinch);
        Listen<PointerEvent?, EffectType>(Effectable.OnTap, OnEffect);
        Listen<HuntableItem>(HuntableItem.OnHunted, OnEffect);
    }

    protected override void Update()
    {
        if (IsFocusing || _isAnimationPinch)
            Animate();
        else if (_wheelZoom is { } goal)
            FollowWheel(goal);
        // The window may have been resized, or the footer folded.
        ClampPosition();
    }

    private void FollowWheel(float goal)
    {
        bool isThere = MathF.Abs(goal - Multiple) < 0.002f;
        PinchRect(
            isThere ? goal : float.Lerp(Multiple, goal, 1 - MathF.Exp(-WheelRate * Time.UnscaledDelta)),
            Node.ToLocal(_wheelCentre)
        );
        _wheelZoom = isThere ? null : goal;
    }
}
