namespace Quillmere;

/// <summary>A line of the id table: the store's id of a product, and the game's.</summary>
public abstract record ProductSettingsBase<T>(string Id, T Type)
    where T : struct, Enum;
