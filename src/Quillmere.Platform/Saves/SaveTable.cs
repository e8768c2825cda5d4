namespace Quillmere.Platform;

/// <summary>One table of the save database, held in memory, with the keys that changed since the last commit.</summary>
public sealed class SaveTable(string name)
{
    internal string Name => name;
    internal Dictionary<string, string> Rows { get; } = [];
    internal HashSet<string> Changed { get; } = [];

    public IReadOnlyCollection<string> Keys => Rows.Keys;

    /// <summary>The text under a key; null when there is none. Setting null deletes the key.</summary>
    public string? this[string key]
    {
        get => Rows.GetValueOrDefault(key);
        set
        {
            if (value == this[key])
                return;
            Changed.Add(key);
            if (value is null)
                Rows.Remove(key);
            else
                Rows[key] = value;
        }
    }
}
