namespace Quillmere;

public interface ISavableModel : IModel
{
    bool IsLoaded { get; }

    /// <summary>Load it as soon as the registry is built.</summary>
    bool LoadFirst { get; }

    void Load();

    void Save();

    void CloudLoad() { }

    void CloudSave() { }
}
