namespace Quillmere.Engine;

/// <summary>Where a step of animation can go: a node or component starts a new tween, a tween takes it in.</summary>
public interface ITweenable
{
    Tween Timeline { get; }
}
