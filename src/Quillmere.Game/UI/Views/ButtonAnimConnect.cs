namespace Quillmere;

/// <summary>Plays "Pressed" and "Normal" on animators as the pointer presses, leaves and comes back to a button.</summary>
public sealed class ButtonAnimConnect(Node node, params Animator[] animators)
    : Component(node),
        IPressHandler,
        IHoverHandler
{
    /// <summary>The pressed look does not come back sooner than this after it left.</summary>
    private const float UpInterval = 0.5f;
    private bool _isDown;
    private double _upUntil;

    public bool IsAnim { get; set; } = true;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        _isDown = IsAnim;
        if (_isDown)
            Trigger("Pressed");
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        Release();
        _isDown = false;
    }

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => Release();

    void IHoverHandler.OnPointerEnter(PointerEvent pointer)
    {
        if (_isDown)
            After((float)(_upUntil - Time.Elapsed), () => Trigger("Pressed"));
    }

    private void Release()
    {
        if (!_isDown)
            return;
        _upUntil = Time.Elapsed + UpInterval;
        Trigger("Normal");
    }

    private void Trigger(string trigger)
    {
        StopRoutines();
        Array.ForEach(animators, animator => animator.SetTrigger(trigger));
    }
}
