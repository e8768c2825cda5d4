namespace Quillmere;

/// <summary>
/// A spinner that turns clockwise in steps of 45 degrees, about ten a second, paused or not. Under a dialog it holds
/// still, as the screen does.
/// </summary>
public sealed class LoadingRotate : Component
{
    private const float StepSeconds = 0.1f;
    private const float StepDegrees = 45;
    private float _timer;
    private float _rotate;

    public LoadingRotate(Node node)
        : base(node.Sized(140)) => _ = new Image(node, "ui-spinner") { IsRound = true };

    protected override void Update()
    {
        if (Node.IsUnderModal || (_timer += Time.UnscaledDelta) <= StepSeconds)
            return;
        (_timer, _rotate) = (0, (_rotate + StepDegrees) % 360);
        Node.Rotation = -_rotate;
    }
}
