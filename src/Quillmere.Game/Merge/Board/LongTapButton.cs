/*
 * Turns a press into clicks. Pointer down claims the one static active slot, Update counts the
 * held time and raises OnClick for each threshold passed, and pointer up raises it only if no
 * repeat has fired yet. Adverts, pop-ups, pausing, focus changes and disabling end the hold
 * silently through Stop.
 */
namespace Quillmere;

/// <summary>A button that acts once on a tap, and again and again while it is held.</summary>
public class LongTapButton(Node node) : Component(node), IPressHandler
{
    private const float InitWaitTime = 0.3f;
    private const float BaseInterval = 0.5f;
    private const int DebugExtraClicks = 5;

    /// <summary>
    /// Shared by all these buttons, so a second one pressed meanwhile is ignored.
    /// </summary>
    private static LongTapButton? _activeButton;
    private bool _isWait;
    private float _timer;

    public Signal OnClick { get; } = new();
    public virtual float IntervalTime => BaseInterval;

    private bool IsHeld => _activeButton == this;
    private float Threshold => _isWait ? InitWaitTime : IntervalTime;

    /// <summary>Ends the press without a click.</summary>
    public void Stop()
    {
        if (IsHeld)
            _activeButton = null;
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (_activeButton is null)
            (_activeButton, _isWait, _timer) = (this, true, 0);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        // Read before Stop, which clears IsHeld.
        bool isTap = IsHeld && _isWait && !pointer.IsDragging;
        Stop();
        if (isTap)
            OnClick.Raise();
    }

    protected override void OnEnable()
    {
        Listen(AdCallBacks.Rewarded.OnPreShow, Stop);
        Listen(AdCallBacks.Interstitial.OnPreShow, Stop);
        Listen(Merge.PopUpManager.Instance.OnOpen, Stop);
    }

    protected override void Update()
    {
        if (!IsHeld)
            return;
        _timer += Time.Delta;
        if (MergeGameConstant.IsDebugSpeed)
            _timer = Threshold + DebugExtraClicks * IntervalTime;
        // Held for 0.9 s at the base interval, it clicks at 0.3 and 0.8. A long frame catches up
        // with several clicks, and IsHeld is checked again because a listener may call Stop.
        while (IsHeld && _timer >= Threshold)
        {
            // Must precede clearing _isWait, which changes Threshold.
            _timer -= Threshold;
            _isWait = false;
            OnClick.Raise();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnPause(bool paused) => Stop();

    protected override void OnFocus(bool focused) => Stop();
}
