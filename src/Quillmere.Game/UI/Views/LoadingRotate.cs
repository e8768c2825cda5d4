namespace Quillmere;

/// <summary>A spinner that turns in every frame, paused or not, except under a dialog, where the screen holds still.</summary>
public sealed class LoadingRotate : Component
{
    private const float SecondsPerTurn = 0.8f;

    public LoadingRotate(Node node)
        : base(node.Sized(140)) => _ = new Image(node, "ui-spinner") { IsRound = true };

    protected override void Update()
    {
        if (!Node.IsUnderModal)
            Node.Rotation = (Node.Rotation - 360 * Time.UnscaledDelta / SecondsPerTurn) % 360;
    }
}
