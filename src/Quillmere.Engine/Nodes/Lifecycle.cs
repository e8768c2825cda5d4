namespace Quillmere.Engine;

/// <summary>Wakes, starts, updates and destroys components, each at its safe point of the frame.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _unwoken = [];
    private readonly List<Component> _unstarted = [];
    private readonly Queue<Node> _doomed = [];

    public UpdateList FixedUpdates { get; } = new(nameof(Component.FixedUpdate), member => member.FixedUpdate());
    public UpdateList Updates { get; } = new(nameof(Component.Update), member => member.Update());
    public UpdateList LateUpdates { get; } = new(nameof(Component.LateUpdate), member => member.LateUpdate());

    public void WakeSoon(Component component) => _unwoken.Add(component);

    public void DestroyLater(Node node) => _doomed.Enqueue(node);

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            _unstarted.Add(component);
        FixedUpdates.Add(component);
        Updates.Add(component);
        LateUpdates.Add(component);
    }

    public void Dismiss(Component component)
    {
        FixedUpdates.Remove(component);
        Updates.Remove(component);
        LateUpdates.Remove(component);
    }

    /// <summary>Wakes what the last callback made. Only the engine calls this, so no constructor is still running.</summary>
    public void WakeNew()
    {
        while (_unwoken.Count > 0)
        {
            var batch = TakeInOrder(_unwoken);
            foreach (var component in batch)
                component.IsBuilt = true;
            foreach (var component in batch)
                component.Refresh();
        }
    }

    public void StartNew()
    {
        WakeNew();
        while (_unstarted.Count > 0)
        {
            foreach (var component in TakeInOrder(_unstarted))
            {
                component.StartOnce();
                WakeNew();
            }
        }
    }

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>Runs an action as one callback: an exception is logged, and what it made wakes afterwards.</summary>
    public void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
        WakeNew();
    }

    private static Component[] TakeInOrder(List<Component> waiting)
    {
        Component[] batch = [.. waiting.OrderBy(component => component.StartOrder)];
        waiting.Clear();
        return batch;
    }
}
