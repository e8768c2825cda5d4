namespace Quillmere.Assets;

/// <summary>content/items.json: everything that can be hidden on a map.</summary>
public sealed record ItemCatalogue(
    ItemEntry[] Album,
    Dictionary<string, string[]> Specials,
    Dictionary<string, ItemEntry[]> Seasons
)
{
    /// <summary>The pictures that can be asked for on every map.</summary>
    public IEnumerable<string> Everywhere =>
        Specials
            .Values.SelectMany(pictures => pictures)
            .Concat(Seasons.Values.SelectMany(items => items).Select(item => item.Picture));

    public int IdOf(string picture) =>
        Array.Find(Album, item => item.Picture == picture)?.Id
        ?? throw new InvalidDataException($"\"{picture}\" is not in the album.");
}
