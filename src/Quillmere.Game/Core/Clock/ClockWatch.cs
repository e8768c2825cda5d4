namespace Quillmere;

/// <summary>Looks at the clock every frame, so that a set-back is noticed whichever screen is open.</summary>
public sealed class ClockWatch(Node node) : Component(node)
{
    protected override void Awake() => _ = ClockSetBack.Now;

    protected override void Update() => _ = ClockSetBack.Now;

    protected override void OnPause(bool paused)
    {
        if (paused)
            ClockSetBack.Save();
    }

    protected override void OnQuit() => ClockSetBack.Save();
}
