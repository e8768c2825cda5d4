using System.Globalization;

namespace Quillmere.Platform;

/// <summary>
/// Writes the log to <c>logs/quillmere.log</c>, keeping the previous run's beside it. When a write fails, the lines
/// are dropped until the file can be written again, and the first line after that says how many were lost.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const long LargestSize = 4 << 20;
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(2);

    private readonly TimeProvider _clock;
    private readonly Lock _lock = new();
    private StreamWriter? _writer;
    private DateTimeOffset _retryAt;
    private int _dropped;

    public LogFile(DataFolder folder, TimeProvider clock)
    {
        _clock = clock;
        Path = folder.PathOf(System.IO.Path.Combine("logs", "quillmere.log"));
        Try(StartFile);
        Log.Written += Write;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        Try(() => _writer?.Dispose());
    }

    private void StartFile()
    {
        _writer?.Dispose();
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        if (File.Exists(Path))
            File.Move(Path, System.IO.Path.ChangeExtension(Path, "previous.log"), overwrite: true);
        _writer = new(Path) { AutoFlush = true };
    }

    private void Write(LogLevel level, string message) =>
        Try(() =>
        {
            var now = _clock.GetUtcNow();
            if (_writer is null && !Reopen(now))
            {
                _dropped++;
                return;
            }
            if (_dropped > 0)
            {
                WriteLine(now, LogLevel.Warning, $"{_dropped} lines of the log could not be written.");
                _dropped = 0;
            }
            WriteLine(now, level, message);
            if (_writer?.BaseStream.Position > LargestSize)
                StartFile();
        });

    private void WriteLine(DateTimeOffset now, LogLevel level, string message) =>
        _writer!.WriteLine($"{now.ToString("u", CultureInfo.InvariantCulture)} {level}: {message}");

    /// <summary>Goes on at the end of the file, tried now and then, so that a full disk does not cost a try per line.</summary>
    private bool Reopen(DateTimeOffset now)
    {
        if (now < _retryAt)
            return false;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        _writer = new(Path, append: true) { AutoFlush = true };
        return true;
    }

    // A log that cannot be written must not stop the game.
    private void Try(Action write)
    {
        lock (_lock)
        {
            try
            {
                write();
            }
            catch (Exception failed) when (failed is IOException or UnauthorizedAccessException)
            {
                Drop(_writer);
                (_writer, _retryAt) = (null, _clock.GetUtcNow() + RetryAfter);
                _dropped++;
                Console.Error.WriteLine($"The log {Path} cannot be written: {failed.Message}");
            }
        }
    }

    // What is still buffered cannot be written either, and the file must be let go all the same.
    private static void Drop(StreamWriter? writer)
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception failed) when (failed is IOException or UnauthorizedAccessException) { }
    }
}
