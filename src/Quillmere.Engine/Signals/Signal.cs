/*
 * Signals with no to three arguments, all raised the same way: the listeners are called one after
 * another on the raising thread, and one that takes no arguments can listen to any of them.
 */
namespace Quillmere.Engine;

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    public void Raise()
    {
        // The loop walks the array as it was when the raise began, since adding or removing puts a
        // new array in its place. A listener removed meanwhile has become null, so the cast yields
        // null and nothing is called.
        foreach (var subscription in Listeners)
            (subscription.Listener as Action)?.Invoke();
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase
{
    public IDisposable Add(Action<T> listener) => Subscribe(listener);

    public void Raise(T value)
    {
        foreach (var subscription in Listeners)
        {
            // A removed listener fails this test and the cast below, so it is passed over.
            if (subscription.Listener is Action<T> listener)
                listener(value);
            else
                (subscription.Listener as Action)?.Invoke();
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase
{
    public IDisposable Add(Action<T1, T2> listener) => Subscribe(listener);

    public void Raise(T1 first, T2 second)
    {
        foreach (var subscription in Listeners)
        {
            if (subscription.Listener is Action<T1, T2> listener)
                listener(first, second);
            else
                (subscription.Listener as Action)?.Invoke();
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3> : SignalBase
{
    public IDisposable Add(Action<T1, T2, T3> listener) => Subscribe(listener);

    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var subscription in Listeners)
        {
            // Only a delegate that takes all three values matches here; a plain action is called
            // without them.
            if (subscription.Listener is Action<T1, T2, T3> listener)
                listener(first, second, third);
            else
                (subscription.Listener as Action)?.Invoke();
        }
    }
}
