namespace Quillmere.Engine;

/// <summary>Gets work onto the main thread, between frames' callbacks. Awaits in game code resume there by themselves.</summary>
public static class MainThread
{
    /// <summary>Runs the action on the next frame, whatever scene that is. Safe on any thread.</summary>
    public static void Post(Action action) => Stage.Current.Queue.Post(action);

    /// <summary>Runs the action after that much unscaled time, paused or not, whatever scene is shown by then.</summary>
    public static void After(float seconds, Action action) =>
        Stage.Current.Queue.Schedule(Time.UnscaledElapsed + seconds, scaled: false, action);

    /// <summary>A task that completes after that much game time.</summary>
    public static Task Delay(float seconds)
    {
        var done = new TaskCompletionSource();
        Stage.Current.Queue.Schedule(Time.Elapsed + seconds, scaled: true, done.SetResult);
        return done.Task;
    }

    /// <summary>Does bounded work on a worker. The task completes on the main thread, on a later frame.</summary>
    public static Task<T> InBackground<T>(Func<T> work) => Stage.Current.Queue.InBackground(work);

    /// <summary>Lets a task run on unawaited, and logs it if it fails.</summary>
    public static async void Launch(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
