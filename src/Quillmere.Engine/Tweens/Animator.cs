namespace Quillmere.Engine;

/// <summary>Plays one named clip at a time. A clip is a method that sets its first pose and returns its tween.</summary>
public sealed class Animator(Node node) : Component(node)
{
    private readonly Dictionary<string, Func<Tween>> _clips = [];
    private string? _opening;
    private string? _queued;
    private Tween? _playing;

    /// <summary>Raised with the trigger's name when its clip has played to the end.</summary>
    public Signal<string> OnEnded { get; } = new();

    /// <param name="playsWhenShown">The clip starts by itself whenever the node becomes active.</param>
    public Animator Clip(string trigger, Func<Tween> clip, bool playsWhenShown = false)
    {
        _clips[trigger] = clip;
        _opening = playsWhenShown ? trigger : _opening;
        return this;
    }

    /// <summary>Replaces the running clip. While the animator is off, the trigger waits until it is switched on.</summary>
    public void SetTrigger(string trigger)
    {
        if (!IsLive)
        {
            _queued = trigger;
            return;
        }
        _playing?.Kill();
        _playing = _clips[trigger]().OnComplete(() => OnEnded.Raise(trigger));
    }

    protected override void OnEnable()
    {
        string? trigger = _queued ?? (_playing is null ? _opening : null);
        _queued = null;
        _playing?.IsPaused = false;
        if (trigger is not null)
            SetTrigger(trigger);
    }

    // Switching the animator off freezes the clip; hiding its node drops it.
    protected override void OnDisable()
    {
        _playing?.IsPaused = true;
        if (Node.IsActive)
            return;
        _playing?.Kill();
        _playing = null;
    }
}
