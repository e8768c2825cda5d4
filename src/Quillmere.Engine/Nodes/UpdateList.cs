/*
 * Calls one per-frame method on the live components whose type overrides it. Add and Remove skip
 * other types; Run drops emptied slots, then starts and calls each member in turn.
 */
using System.Reflection;

namespace Quillmere.Engine;

/// <summary>The live components that override one per-frame callback. The others cost nothing per frame.</summary>
internal sealed class UpdateList(string method, Action<Component> callback)
{
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly List<Component?> _members = [];

    public void Add(Component component)
    {
        if (Overrides(component.GetType()))
            _members.Add(component);
    }

    public void Remove(Component component)
    {
        // Emptying the slot keeps the indexes steady when a callback disables a component during
        // Run.
        if (Overrides(component.GetType()))
            _members[_members.IndexOf(component)] = null;
    }

    public void Run(Lifecycle lifecycle)
    {
        _members.RemoveAll(static member => member is null);
        // With the count fixed here, components added during the pass wait for the next.
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            _members[i]?.StartOnce();
            // Looked up again because Start may have disabled the component.
            _members[i]?.Guarded(callback);
            lifecycle.WakeNew();
        }
    }

    private bool Overrides(Type type)
    {
        const BindingFlags Callbacks = BindingFlags.Instance | BindingFlags.NonPublic;
        if (!_overrides.TryGetValue(type, out bool overrides))
            _overrides[type] = overrides = type.GetMethod(method, Callbacks, [])!.DeclaringType != typeof(Component);
        return overrides;
    }
}
