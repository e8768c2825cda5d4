namespace Quillmere;

/// <summary>The icon and the name of each kind of a wallet.</summary>
public abstract class ItemConfigBase<TKind>(string contentFile) : ScriptableModelBase
    where TKind : struct, Enum
{
    public IReadOnlyList<ItemKindInfo<TKind>> Infos => Content.Load<ItemKindInfo<TKind>[]>(contentFile);

    public ItemKindInfo<TKind>? GetInfo(TKind kind) => Infos.FirstOrDefault(info => info.ItemKind.Equals(kind));

    public Sprite? GetIcon(TKind kind) => GetInfo(kind)?.Icon;

    public string? GetName(TKind kind) => GetInfo(kind)?.Name;
}
