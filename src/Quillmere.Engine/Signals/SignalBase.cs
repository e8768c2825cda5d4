namespace Quillmere.Engine;

/// <summary>
/// A multicast event. Listeners run in the order they were added, inside the raise. One added during a raise waits
/// for the next; one removed during a raise is not called. Components listen through <see cref="Component"/>'s Listen.
/// </summary>
public abstract class SignalBase
{
    private protected Subscription[] Listeners { get; private set; } = [];

    public int ListenerCount => Listeners.Length;
    public bool HasListeners => Listeners.Length > 0;

    /// <summary>Adds a listener that ignores the arguments, if there are any.</summary>
    public IDisposable Add(Action listener) => Subscribe(listener);

    public void Clear()
    {
        foreach (var listener in Listeners)
            listener.Dispose();
    }

    private protected IDisposable Subscribe(Delegate listener)
    {
        var subscription = new Subscription(this, listener);
        Listeners = [.. Listeners, subscription];
        return subscription;
    }

    private protected sealed class Subscription(SignalBase signal, Delegate listener) : IDisposable
    {
        public Delegate? Listener { get; private set; } = listener;

        public void Dispose()
        {
            Listener = null;
            signal.Listeners = Array.FindAll(signal.Listeners, other => other != this);
        }
    }
}
