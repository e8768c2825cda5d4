namespace Quillmere;

/// <summary>Tells a decoration that its animation has ended.</summary>
public sealed class AnimationEventTrigger(Node node) : Component(node)
{
    public Signal OnEnded { get; } = new();

    public void OnAnimationCompleted() => OnEnded.Raise();
}
