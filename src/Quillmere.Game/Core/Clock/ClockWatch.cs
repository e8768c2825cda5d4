namespace Quillmere;

/// <summary>
/// The game clock's own update: it makes the run's <see cref="ClockSetBack"/> and, at the start of every frame, before
/// any game code reads the clock, follows a move of the clock, whichever screen is open.
/// </summary>
public sealed class ClockWatch : Component
{
    private readonly ClockSetBack _clock = new();

    /// <summary>It looks at once, before the services made beside it read a wait or set one from the clock.</summary>
    public ClockWatch(Node node)
        : base(node)
    {
        _clock.Follow();
        Stage.Current.OnFrameStarted.Add(_clock.Follow);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            _clock.Save();
    }

    protected override void OnQuit() => _clock.Save();
}
