/*
 * Brings work onto the main thread. Posted actions, awaits that resume through this context and
 * timers that fall due all go through one concurrent queue, which RunDue works off through the
 * lifecycle. Enter makes this the thread's current context until the returned scope is disposed.
 */
using System.Collections.Concurrent;

namespace Quillmere.Engine;

internal sealed class MainThreadQueue : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = [];
    private readonly List<(double Due, bool Scaled, Action Action)> _timers = [];
    private readonly List<Task> _background = [];

    public override void Post(SendOrPostCallback callback, object? state) => Post(() => callback(state));

    public void Post(Action action) => _posted.Enqueue(action);

    public void Schedule(double due, bool scaled, Action action) => _timers.Add((due, scaled, action));

    public Task<T> InBackground<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>();
        _background.RemoveAll(task => task.IsCompleted);
        // The list holds the continuation, not the work itself, so waiting for it means the result
        // has been posted; the caller's task completes only when RunDue runs that post.
        _background.Add(
            Task.Run(work).ContinueWith(finished => Post(() => done.SetFromTask(finished)), TaskScheduler.Default)
        );
        return done.Task;
    }

    public void FinishBackgroundWork()
    {
        if (_background.Count > 0)
            Task.WaitAll(_background);
        _background.Clear();
    }

    public void RunDue(Stage stage)
    {
        for (int i = 0; i < _timers.Count; i++)
        {
            var (due, scaled, action) = _timers[i];
            if (due > (scaled ? stage.Time.Elapsed : stage.Time.UnscaledElapsed) + Engine.Wait.Tolerance)
                continue;
            // Stepping back keeps the timer that slides into this slot from being skipped.
            _timers.RemoveAt(i--);
            Post(action);
        }
        // Only as many actions run as were queued at this point, so one that posts itself again
        // runs once a frame and cannot hold the frame up.
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            stage.Lifecycle.Run(action, static run => run());
    }

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
