namespace Quillmere.Assets;

/// <summary>Follows the names by which one piece of a score refers to another.</summary>
internal static class Lookup
{
    public static T Named<T>(this IReadOnlyDictionary<string, T> table, string name) =>
        table.TryGetValue(name, out var found)
            ? found
            : throw new InvalidDataException($"\"{name}\" is not one of {string.Join(", ", table.Keys)}.");
}
