namespace Quillmere;

/// <summary>A model that holds the player's state beside its authored content.</summary>
public abstract class ScriptableSavableModelBase : ISavableModel
{
    public bool IsLoaded { get; protected set; }
    public abstract bool LoadFirst { get; }

    public abstract void Load();

    public abstract void Save();

    public virtual void CloudLoad() { }

    public virtual void CloudSave() { }
}
