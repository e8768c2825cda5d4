namespace Quillmere;

public sealed class ItemTypeListSettings(IEnumerable<ItemTypeData> itemTypes)
{
    public ItemTypeData[] ItemTypes { get; } = [.. itemTypes];

    /// <summary>The types by id. Of two with one id, the first counts.</summary>
    public Dictionary<int, ItemTypeData> ItemTypeDic =>
        field ??= ItemTypes.DistinctBy(type => type.TypeID).ToDictionary(type => type.TypeID);
}
