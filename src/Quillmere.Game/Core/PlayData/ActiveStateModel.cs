/*
 * Keeps one setting in memory between `Load` and `Save`, which read and write the enum's number
 * under `key`.
 */
namespace Quillmere;

/// <summary>A switch that is on, off or not yet chosen, kept in the preferences.</summary>
public abstract class ActiveStateModel<TState>(string key, TState on, TState off) : ISavableModel
    where TState : struct, Enum
{
    public Signal<TState> OnValueChanged { get; } = new();
    public TState ActiveState { get; private set; }
    public bool IsLoaded { get; private set; }
    public bool LoadFirst => true;

    /// <summary>
    /// Raises the signal only on a real change and after `ActiveState` is set, so listeners read
    /// the new value; storing it is left to `Save`.
    /// </summary>
    public void SetActive(bool active)
    {
        var state = active ? on : off;
        if (!state.Equals(ActiveState))
            OnValueChanged.Raise(ActiveState = state);
    }

    public void Load()
    {
        // A second load is ignored, as it would undo a choice not yet saved.
        if (!IsLoaded)
            (ActiveState, IsLoaded) = (TRParse.EnumToInt<TState>(Device.Current.Prefs.GetInt(key)), true);
    }

    public void Save() => Device.Current.Prefs.SetInt(key, Convert.ToInt32(ActiveState));
}
