using System.Text.Json;

namespace Quillmere.Platform;

/// <summary>The cloud slot as one file. Safe on any thread.</summary>
public sealed class SlotFile(string folder)
{
    private readonly Lock _lock = new();

    public string Folder => folder;

    /// <summary>Why the file could last not be used; null once it could.</summary>
    public CloudFolderProblem? Failure { get; private set; }
    private string FilePath => Path.Combine(folder, "slot.json");

    public bool Reach() => Try(() => Directory.CreateDirectory(folder));

    /// <summary>Null when the file cannot be read. A slot that was never written is empty.</summary>
    public Dictionary<string, CloudValue>? Fetch()
    {
        Dictionary<string, CloudValue>? entries = null;
        Try(() => entries = Read());
        return entries;
    }

    /// <summary>Writes the entries that are later than the file's. A file that cannot be read is left as it is.</summary>
    public bool Push(Dictionary<string, CloudValue> ours) =>
        Try(() =>
        {
            var entries = Read();
            foreach (var (key, value) in ours)
            {
                if (!entries.TryGetValue(key, out var theirs) || theirs.AssignedAt < value.AssignedAt)
                    entries[key] = value;
            }
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(entries, JsonFile.Options));
        });

    private Dictionary<string, CloudValue> Read()
    {
        // A synced folder that has gone away must not pass for an empty slot.
        if (!Directory.Exists(folder))
            throw new DirectoryNotFoundException($"{folder} is missing.");
        var entries = Path.Exists(FilePath) ? JsonFile.Read<Dictionary<string, CloudValue>>(FilePath) : [];
        return entries.ContainsValue(null!)
            ? throw new InvalidDataException($"{FilePath}: an entry is null.")
            : entries;
    }

    private bool Try(Action work)
    {
        try
        {
            lock (_lock)
            {
                work();
                Failure = null;
            }
            return true;
        }
        catch (Exception failed) when (failed is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            var problem = CloudFolderProblem.Of(folder, failed);
            if (Failure != problem)
                Log.Warning($"The cloud slot cannot be used ({problem.Trouble}): {failed.Message}");
            Failure = problem;
            return false;
        }
    }
}
