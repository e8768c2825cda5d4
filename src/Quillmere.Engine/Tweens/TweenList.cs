namespace Quillmere.Engine;

internal sealed class TweenList
{
    private readonly List<Tween> _running = [];

    public void Add(Tween tween) => _running.Add(tween);

    public Tween[] Of(Node owner) => [.. _running.Where(tween => tween.Owner == owner)];

    /// <summary>Whether a tween moves in this frame: one that is not paused, on a node whose time runs.</summary>
    public bool IsMoving(FrameTime time)
    {
        foreach (var tween in _running)
        {
            if (tween.IsRunning && !tween.IsPaused && time.DeltaFor(tween.Owner) > 0)
                return true;
        }
        return false;
    }

    public void Step(Stage stage)
    {
        _running.RemoveAll(static tween => !tween.IsRunning);
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            var tween = _running[i];
            try
            {
                if (!tween.IsPaused)
                    tween.Advance(stage.Time.DeltaFor(tween.Owner));
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Fault(exception);
            }
            stage.Lifecycle.WakeNew();
        }
    }
}
