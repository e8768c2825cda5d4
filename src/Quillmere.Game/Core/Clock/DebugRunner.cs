namespace Quillmere;

/// <summary>The seam for a development auto-player, which would suppress time-ups. It never runs.</summary>
public sealed class DebugRunner(Node node) : Component(node)
{
    public static bool IsRun => false;

    protected override void Awake() => Node.SetActive(false);
}
