namespace Quillmere.QM;

/// <summary>An event channel that scenes can wire up, heard by the last listener first.</summary>
public sealed class GameEvent
{
    private readonly List<GameEventListener> _listeners = [];

    public void RegisterListener(GameEventListener listener) => _listeners.Add(listener);

    public void UnregisterListener(GameEventListener listener) => _listeners.Remove(listener);

    public void Raise()
    {
        for (int i = _listeners.Count - 1; i >= 0; i = Math.Min(i, _listeners.Count) - 1)
            _listeners[i].OnEventRaised();
    }
}
