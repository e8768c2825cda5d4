namespace Quillmere;

/// <summary>Keeps a panel at its place, or as near to it as the screen's edges allow.</summary>
public sealed class ScreenRangeView(Node node) : Component(node)
{
    public Vector2 DefaultLocalPosition { get; set; } = new(100, 100);
    public bool MoveInX { get; init; } = true;
    public bool MoveInY { get; init; } = true;

    protected override void Start() => LateUpdate();

    protected override void LateUpdate()
    {
        Node.Position = DefaultLocalPosition;
        var (panel, screen) = (Node.WorldRect, Screen.Rect);
        var shift = Vector2.Min(screen.Max - panel.Max, Vector2.Max(screen.Min - panel.Min, Vector2.Zero));
        if (shift != Vector2.Zero)
            Node.WorldPosition += shift * new Vector2(MoveInX ? 1 : 0, MoveInY ? 1 : 0);
    }
}
