/*
 * Keeps one flag under a save key: Load falls back to the current value, and only Save stores the
 * flag and raises OnChange, not the setter.
 */
namespace Quillmere;

/// <summary>An on/off setting of the player's.</summary>
public sealed class BoolSettings(string saveKey)
{
    public bool IsOn { get; set; } = true;
    public Signal<bool> OnChange { get; } = new();

    public void Load() => IsOn = CloudData.Instance.Load(saveKey, IsOn);

    public void Save()
    {
        CloudData.Instance.Save(saveKey, IsOn);
        OnChange.Raise(IsOn);
    }
}
