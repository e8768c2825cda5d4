namespace Quillmere;

/// <summary>A scene's keyed dialogs by key, and which of them are open.</summary>
public abstract class PopUpRegistry<TSelf>(Node node) : SingletonComponent<TSelf>(node)
    where TSelf : PopUpRegistry<TSelf>
{
    private readonly Dictionary<string, PopUpBase> _keyValues = [];
    private readonly List<string> _openList = [];

    public Signal<string> OnOpen { get; } = new();
    public Signal<string> OnClose { get; } = new();
    public Signal OnCloseAll { get; } = new();
    public int OpenPopupCount => _openList.Count;

    /// <summary>Registers dialogs. The first one with a key wins.</summary>
    public void Add(params PopUpBase[] popUps)
    {
        foreach (var popUp in popUps.Where(popUp => _keyValues.TryAdd(popUp.Key, popUp)))
        {
            popUp.OnOpen.Add(Opened);
            popUp.OnClose.Add(Closed);
        }
    }

    /// <exception cref="ArgumentException">One of its keys is taken.</exception>
    public void AddPopups(PopUpSubManager more)
    {
        if (more.GetPopup().FirstOrDefault(popUp => _keyValues.ContainsKey(popUp.Key)) is { } twice)
            throw new ArgumentException($"Two dialogs have the key \"{twice.Key}\".");
        Add(more.GetPopup());
    }

    public void Open(string popUpKey, Action? callback = null) => Get<PopUpBase>(popUpKey)?.Open(callback);

    public T? Get<T>(string popUpKey)
        where T : PopUpBase => (T?)_keyValues.GetValueOrDefault(popUpKey);

    /// <summary>Closes nothing: it only reports when no dialog is open.</summary>
    public void Close(string popUpKey)
    {
        if (_openList.Count == 0)
            OnCloseAll.Raise();
    }

    private void Opened(string key)
    {
        if (!_openList.Contains(key))
            _openList.Add(key);
        OnOpen.Raise(key);
    }

    private void Closed(string key)
    {
        _openList.Remove(key);
        Close(key);
        OnClose.Raise(key);
    }
}
