/*
 * Registers a component under its runtime type when it starts, which needs a SceneReference in the
 * scene, as Instance throws without one.
 */
namespace Quillmere;

public abstract class SubReferenceBase(Node node) : Component(node)
{
    protected override void Start() => SceneReference.Instance.Register(this);
}
