namespace Quillmere.Engine;

internal sealed class TweenList
{
    private readonly List<Tween> _running = [];

    public void Add(Tween tween) => _running.Add(tween);

    public Tween[] Of(Node owner) => [.. _running.Where(tween => tween.Owner == owner)];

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
