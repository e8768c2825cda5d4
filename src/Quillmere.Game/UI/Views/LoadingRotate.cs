namespace Quillmere;

/// <summary>A spinner that turns in steps.</summary>
public sealed class LoadingRotate : Component
{
    private const float StepSeconds = 0.1f;
    private const float StepDegrees = 45;
    private float _timer;

    public LoadingRotate(Node node)
        : base(node.Sized(140)) => _ = new Image(node, "ui-spinner");

    protected override void Update()
    {
        if ((_timer += Time.UnscaledDelta) > StepSeconds)
            (_timer, Node.Rotation) = (0, (Node.Rotation - StepDegrees) % 360);
    }
}
