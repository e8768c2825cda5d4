namespace Quillmere.Engine;

internal sealed class TweenList
{
    private readonly List<Tween> _running = [];

    public void Add(Tween tween) => _running.Add(tween);

    public Tween[] Of(Node owner) => [.. _running.Where(tween => tween.Owner == owner)];

    /// <summary>Whether a tween moves in this frame: one that is not paused nor held under a modal, on a node whose time runs.</summary>
    public bool IsMoving(Stage stage)
    {
        foreach (var tween in _running)
        {
            if (tween.IsRunning && !tween.IsPaused && stage.Time.DeltaFor(tween.Owner) > 0 && !IsHeld(tween, stage))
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
                if (!tween.IsPaused && !IsHeld(tween, stage))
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

    /// <summary>Endless motion under a modal holds still.</summary>
    private static bool IsHeld(Tween tween, Stage stage) => tween.IsEndless && stage.Modals.IsOver(tween.Owner);
}
