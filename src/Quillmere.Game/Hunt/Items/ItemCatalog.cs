namespace Quillmere;

/// <summary><c>content/items.json</c>: every item type of the game.</summary>
/// <param name="Specials">The pictures of types 1 to 5, per special variant.</param>
public sealed record ItemCatalog(
    ItemTypeData[] Album,
    Dictionary<string, Sprite[]> Specials,
    Dictionary<string, ItemTypeData[]> Seasons
)
{
    public static ItemCatalog Instance => Content.Load<ItemCatalog>("items");

    /// <summary>The types that the album collects: all but those of the special variants and the seasons.</summary>
    public static ItemTypeListSettings AlbumTypes => field ??= new(Instance.Album);
}
