namespace Quillmere;

/// <summary>An overlay for staging builds. In this one it removes itself at once.</summary>
public sealed class StagingView(Node node) : Component(node)
{
    protected override void Start() => Node.Hide().Destroy();
}
