namespace Quillmere.Engine;

/// <summary>A node, or a component on one: whatever can be placed and animated.</summary>
public interface IHasNode : ITweenable
{
    Node Node { get; }

    Tween ITweenable.Timeline => new(Node);
}
