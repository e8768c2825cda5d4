namespace Quillmere;

// The moves that the game makes by itself. Each frame covers a share of the way that is left, and the share grows.
public sealed partial class Map
{
    public const float DefaultFocusPinch = 4.5f;
    private const float FocusSeconds = 3;
    private const float MagicHandFocusSeconds = 5;

    private Node? _target;
    private Easing _focusCurve = Ease.Smooth;
    private bool _isAnimationPinch;
    private float? _focusPinchMulti;
    private float _focusPastT;
    private float _focusDuration = FocusSeconds;

    /// <summary>While a focus runs the player cannot pan or zoom.</summary>
    public bool IsFocusing => _target is not null;

    public void FocusWithAnimation(Node target, bool zoom = false, float multiple = DefaultFocusPinch) =>
        Focus(target, zoom ? multiple : null, Ease.Smooth, FocusSeconds);

    public void FocusWithAnimationMagicHand(Node target, bool zoom, float multiple) =>
        Focus(target, zoom ? multiple : null, Ease.Linear, MagicHandFocusSeconds);

    public void PinchWithAnimation(float multiple) =>
        (_isAnimationPinch, _focusPinchMulti, _focusPastT, _wheelZoom) = (
            true,
            Math.Clamp(multiple, PinchMin, PinchMax),
            0,
            null
        );

    public void CancelFocus() => (_target, _focusPastT) = (null, 0);

    private void Focus(Node target, float? multiple, Easing curve, float seconds) =>
        (_target, _focusPinchMulti, _focusCurve, _focusDuration, _focusPastT, _wheelZoom) = (
            target,
            multiple,
            curve,
            seconds,
            0,
            null
        );

    private void Animate()
    {
        _focusPastT += Time.Delta;
        float progress = MathF.Min(1, _focusPastT / _focusDuration);
        if (_focusPinchMulti is { } multiple)
            PinchRect(float.Lerp(Multiple, multiple, Ease.Smooth(progress)));

        bool isOver = _focusPastT > _focusDuration || _target is { IsDestroyed: true };
        if (_target is { IsDestroyed: false })
        {
            var offset = -_target.WorldCenter;
            Move(offset * _focusCurve(progress));
            // Both axes must be there: an area straight above the last one is on the centre line from the start.
            isOver |= offset.Length() < 0.5f && MathF.Abs(Multiple - (_focusPinchMulti ?? Multiple)) < 0.01f;
        }
        if (isOver)
            (_target, _isAnimationPinch, _focusPinchMulti, _focusPastT) = (null, false, null, 0);
    }
}
