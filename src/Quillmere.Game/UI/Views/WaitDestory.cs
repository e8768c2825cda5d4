namespace Quillmere;

/// <summary>Destroys its node after a while, or as soon as it is hidden.</summary>
public sealed class WaitDestory(Node node, float time = 3) : Component(node)
{
    protected override void Start() => Node.Destroy(time);

    protected override void OnDisable() => Node.Destroy();
}
