namespace Quillmere;

/// <summary>Plays an animation each time its node is shown, and tells when that starts and ends.</summary>
public class AnimationEventHandler(Node node) : Component(node)
{
    private Tween? _playing;

    public Signal OnStarted { get; } = new();
    public Signal OnEnded { get; } = new();

    /// <summary>Sets the first pose and returns the tween.</summary>
    public Func<Tween>? Clip { get; init; }

    public void OnStartAnimation() => OnStarted.Raise();

    public void OnEndAnimation() => OnEnded.Raise();

    protected override void OnEnable()
    {
        OnStartAnimation();
        _playing = Clip?.Invoke().OnComplete(OnEndAnimation);
    }

    protected override void OnDisable() => _playing?.Kill();
}
