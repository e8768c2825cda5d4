using System.Text.Json;

namespace Quillmere.Platform;

/// <summary>The store's own record of what was paid for. It is a file apart from the save, and outlives it.</summary>
public sealed class StoreLedger(string path)
{
    public IReadOnlyList<Entry> Entries
    {
        get => field ??= Read();
        private set;
    }

    public bool Add(Entry entry) => Write([.. Entries, entry]);

    public bool Finish(string transactionId) =>
        Write([
            .. Entries.Select(entry => entry.TransactionId == transactionId ? entry with { IsFinished = true } : entry),
        ]);

    private Entry[] Read()
    {
        try
        {
            if (!File.Exists(path))
                return [];
            var entries = JsonFile.Read<Entry?[]>(path);
            // A null among the entries (the file edited by hand) stands for no purchase; those beside it still count.
            if (entries.Contains(null))
                Log.Error("The store's ledger holds an empty entry, which is left out.");
            return [.. entries.OfType<Entry>()];
        }
        catch (InvalidDataException broken) when (broken.InnerException is JsonException)
        {
            Log.Error($"The store's ledger is damaged and is set aside. {broken.Message}");
            File.Move(path, path + ".damaged", overwrite: true);
            return [];
        }
    }

    private bool Write(Entry[] entries)
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(entries, JsonFile.Options));
            Entries = entries;
            return true;
        }
        catch (Exception failed) when (failed is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The store's ledger cannot be written: {failed.Message}");
            return false;
        }
    }

    public sealed record Entry(string TransactionId, string ProductId, bool IsFinished);
}
