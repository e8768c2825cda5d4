namespace Quillmere;

/// <summary>Shows (or hides) another node a moment after its own is shown.</summary>
public sealed class WaitActive(Node node, Node viewObject, float waitTime = 0.5f) : Component(node)
{
    public bool IsActive { get; init; } = true;

    /// <summary>Stay hidden after a parent was hidden.</summary>
    public bool DisableHide { get; init; }

    protected override void OnEnable()
    {
        viewObject.SetActive(IsActive == (waitTime <= 0));
        if (waitTime > 0)
            After(waitTime, () => viewObject.SetActive(IsActive));
    }

    protected override void OnDisable()
    {
        if (DisableHide)
            Node.SetActive(false);
    }
}
