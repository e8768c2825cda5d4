using System.Text;

namespace Quillmere.Platform;

/// <summary>This computer's view of the cloud save slot: typed entries by key, as last fetched or assigned.</summary>
public sealed class CloudSlot
{
    private readonly Dictionary<string, CloudValue> _entries = [];

    /// <summary>Raised when the game wants all entries sent.</summary>
    public Signal OnPushAsked { get; } = new();
    public IReadOnlyDictionary<string, CloudValue> Entries => _entries;

    /// <summary>The entry's value. A key that the slot never held gets an entry with the initial value.</summary>
    /// <exception cref="System.Text.Json.JsonException">The entry holds something of another type.</exception>
    public T Read<T>(string key, T initial)
    {
        // An initial value is older than any assignment, so it never displaces another computer's value.
        _entries.TryAdd(key, new(ToJson(initial), DateTimeOffset.MinValue));
        return KeyedStore.Deserialize<T>(Encoding.UTF8.GetBytes(_entries[key].Json));
    }

    public void Assign<T>(string key, T value)
    {
        // It must count as later than what it replaces, even if that came from a clock that runs ahead.
        var now = Stage.Current.Clock.GetUtcNow();
        _entries[key] = new(
            ToJson(value),
            _entries.TryGetValue(key, out var old) && old.AssignedAt >= now ? old.AssignedAt.AddTicks(1) : now
        );
    }

    public void Push() => OnPushAsked.Raise();

    /// <summary>Takes in the entries that were assigned later than ours.</summary>
    public void Merge(IReadOnlyDictionary<string, CloudValue> others)
    {
        foreach (var (key, other) in others)
        {
            if (!_entries.TryGetValue(key, out var ours) || ours.AssignedAt < other.AssignedAt)
                _entries[key] = other;
        }
    }

    private static string ToJson<T>(T value) => Encoding.UTF8.GetString(KeyedStore.Serialize(value));
}
