/*
 * Draws a compass rose that starts hidden and pops in on being enabled. SetPinDirection stores a
 * world position, and Update eases the needle toward it frame by frame until ClearTarget drops it.
 * ShowSeconds feeds the countdown separately.
 */
namespace Quillmere;

/// <summary>The compass rose at the top of the screen, with its needle and its countdown.</summary>
public sealed class CompassUI : Component
{
    private const float TurnRate = 6;

    private readonly Node _pin;
    private readonly Label _timeText;
    private Vector2? _targetPos;
    /// <summary>
    /// No countdown shows -1, so a first call with 0 still writes its text.
    /// </summary>
    private int _shownSeconds = -1;

    public CompassUI(Node node)
        : base(node.Sized(250).At(Anchor.Top, 0, -330).Hide())
    {
        _ = new Image(node, "ui-compass-rose");
        _pin = Ui.Icon(node, "ui-compass-needle", 250, "Needle").Node;
        var plate = Ui.Pill(node, "Countdown", Palette.Violet)
            .WithRim(Color.White, 5)
            .Sized(130, 62)
            .At(Anchor.Bottom, 0, -14);
        _timeText = Ui.Label(plate.Node, "CompassTime", "", 40, Color.White).Fill(6);
    }

    public void SetPinDirection(Vector2 world) => _targetPos = world;

    public void ClearTarget() => _targetPos = null;

    public void ShowSeconds(int seconds)
    {
        if (seconds != _shownSeconds)
            _timeText.Text = $"{_shownSeconds = seconds}s";
    }

    protected override void OnEnable() => this.PopIn();

    protected override void Update()
    {
        // Without a target the difference is null, and the needle stays where it last pointed.
        if (_targetPos - _pin.WorldPosition is not { } way)
            return;
        float wanted = float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y));
        // The remainder lies between -180 and 180, so the needle takes the short way: from -170 to
        // 170 is 340, which becomes -20.
        _pin.Rotation += MathF.IEEERemainder(wanted - _pin.Rotation, 360) * Time.Delta * TurnRate;
    }
}
