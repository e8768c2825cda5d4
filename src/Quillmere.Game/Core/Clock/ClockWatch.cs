namespace Quillmere;

/// <summary>
/// The game clock's own update: at the start of every frame, before any game code reads the clock, it follows a move
/// of the clock (<see cref="ClockSetBack.Follow"/>), whichever screen is open.
/// </summary>
public sealed class ClockWatch : Component
{
    public ClockWatch(Node node)
        : base(node) => Stage.Current.OnFrameStarted.Add(ClockSetBack.Follow);

    protected override void Awake() => ClockSetBack.Follow();

    protected override void OnPause(bool paused)
    {
        if (paused)
            ClockSetBack.Save();
    }

    protected override void OnQuit() => ClockSetBack.Save();
}
