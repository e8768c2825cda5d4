/*
 * Keeps a bool and shows it by the background's colour and the knob's side. A click and SetValue
 * both store the value first and then run UpdateToggle, which reads it. SetValue completes the
 * tween at once and raises nothing, while a click animates and raises OnValueChanged.
 */
namespace Quillmere;

/// <summary>A switch with a sliding knob.</summary>
public sealed class ToggleMobileUI : Component
{
    private const float SWITCH_DURATION = 0.36f;
    private const float HandlePosX = 38;
    private static readonly Color OFF_BG_COLOR = new(0.92f, 0.92f, 0.92f);
    private static readonly Color ON_BG_COLOR = new(0.2f, 0.84f, 0.3f);

    private readonly Node _handle;

    public ToggleMobileUI(Node node)
        : base(node.Sized(164, 88))
    {
        _ = new Box(node, OFF_BG_COLOR, Box.Round);
        _handle = Ui.Pill(node, "Handle", Color.White).WithLip(Palette.Shadow, 4).Sized(72).Node;
        Ui.Hotspot(node, SwitchToggle);
        SetValue(false);
    }

    public bool Value { get; private set; }
    public Signal<bool> OnValueChanged { get; } = new();

    public void SetValue(bool value)
    {
        Value = value;
        UpdateToggle(0).Complete();
    }

    public void SwitchToggle()
    {
        Value = !Value;
        UpdateToggle(SWITCH_DURATION);
        OnValueChanged.Raise(Value);
    }

    /// <summary>
    /// Completes tweens still running on the node before it starts new ones. The knob's move takes
    /// half as long as the colour change: 0.18 of 0.36 seconds.
    /// </summary>
    private Tween UpdateToggle(float duration) =>
        Node.CompleteTweens()
            .ColorTo(Value ? ON_BG_COLOR : OFF_BG_COLOR, duration)
            .On(_handle)
            .MoveXTo(Value ? HandlePosX : -HandlePosX, duration / 2);
}
