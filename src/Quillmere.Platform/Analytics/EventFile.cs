/*
 * Queues events in memory and appends them to a file as JSON lines. Add stamps a line, enqueues it
 * and asks the thread pool for a Flush, which empties the queue under a lock and passes the text
 * to Append. Append also trims a file that has grown past its limit.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmere.Platform;

/// <summary>One service's events as JSON lines. A worker writes them, so no frame waits for the disk.</summary>
public sealed class EventFile(string path, int largestSize)
{
    /// <summary>
    /// Without the named literals, a NaN or infinite double among the fields would make the
    /// serializer throw.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    private readonly ConcurrentQueue<Line> _waiting = [];
    private readonly Lock _writing = new();
    private bool _hasWarned;

    /// <summary>
    /// The time is taken and the fields are copied here, so the caller may change its collection
    /// afterwards. A key that occurs twice throws.
    /// </summary>
    public void Add(string kind, string name, IEnumerable<KeyValuePair<string, object>>? fields = null)
    {
        _waiting.Enqueue(new(Stage.Current.Clock.GetUtcNow(), kind, name, fields?.ToDictionary()));
        ThreadPool.QueueUserWorkItem(static file => file.Flush(), this, preferLocal: false);
    }

    /// <summary>Returns once everything added so far is in the file.</summary>
    public void Flush()
    {
        // Held from dequeuing to appending: batches keep their order, and a caller waits for lines
        // that a worker has taken but not yet written.
        lock (_writing)
        {
            var text = new StringBuilder();
            while (_waiting.TryDequeue(out var line))
                text.Append(JsonSerializer.Serialize(line, Options)).Append('\n');
            if (text.Length > 0)
                Append(text.ToString());
        }
    }

    private void Append(string lines)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // A link left in the file's place is removed rather than written through, so the lines never land in
            // another file.
            if (new FileInfo(path).LinkTarget is not null)
            {
                Log.Warning($"{path} is a link, which is removed.");
                File.Delete(path);
            }
            File.AppendAllText(path, lines);
            if (new FileInfo(path).Length <= largestSize)
                return;
            // With a limit of 100, a file of 120 bytes keeps its last 50, less everything up to
            // the first newline there, so that it starts with a whole line.
            var newer = File.ReadAllBytes(path).AsSpan(^(largestSize / 2)..);
            AtomicFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        }
        catch (Exception failed) when (failed is IOException or UnauthorizedAccessException)
        {
            // Warns at the first failure only. The lines are already out of the queue, so they are
            // not tried again.
            if (!_hasWarned)
                Log.Warning($"Events are lost, because {path} cannot be written: {failed.Message}");
            _hasWarned = true;
        }
    }

    private sealed record Line(DateTimeOffset At, string Kind, string Name, Dictionary<string, object>? Fields);
}
