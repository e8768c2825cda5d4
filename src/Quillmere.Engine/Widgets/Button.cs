namespace Quillmere.Engine;

/// <summary>
/// Raises a signal when clicked, and gives a little under the pointer. The second press of a double click is the
/// same wish again, so it does nothing: a button that buys or spends does so once, and a press made later on purpose
/// acts again.
/// </summary>
public class Button(Node node) : Component(node), IPressHandler, IClickHandler, IHoverHandler
{
    /// <summary>How soon after a press the next one still belongs to the same double click.</summary>
    public const float DoubleClickSeconds = 0.4f;

    private const float PressedScale = 0.93f;
    private const float HoveredScale = 1.03f;
    private Tween? _squash;
    private double _pressedAt;
    private double _actedOnPressAt = double.NegativeInfinity;

    public Signal OnClick { get; } = new();

    /// <summary>A button that is not interactable still stops the pointer, but does nothing.</summary>
    public virtual bool Interactable { get; set; } = true;

    /// <summary>The node that moves under the pointer; null for a button that keeps still.</summary>
    public Node? Face { get; init; }

    /// <summary>Acts as a click by the player would.</summary>
    public virtual void Click()
    {
        if (Interactable)
            OnClick.Raise();
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable || _pressedAt - _actedOnPressAt < DoubleClickSeconds)
            return;
        _actedOnPressAt = _pressedAt;
        Click();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        _pressedAt = Time.UnscaledElapsed;
        Squash(PressedScale, 0.06f, Ease.OutQuad);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Squash(1, 0.25f, Ease.OutBack);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Squash(HoveredScale, 0.12f, Ease.OutQuad);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => Squash(1, 0.12f, Ease.OutQuad);

    /// <summary>Shown again, as a dialog's button is when the dialog opens again, it has no press to ignore.</summary>
    protected override void OnEnable() => _actedOnPressAt = double.NegativeInfinity;

    protected override void OnDisable()
    {
        _squash?.Kill();
        Face?.Scale = Vector2.One;
    }

    private void Squash(float scale, float seconds, Easing ease)
    {
        _squash?.Kill();
        _squash = Face?.ScaleTo(Interactable ? scale : 1, seconds, ease);
    }
}
