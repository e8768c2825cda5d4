using System.Globalization;

namespace Quillmere.Platform;

/// <summary>Writes the log to <c>logs/quillmere.log</c>, keeping the previous run's beside it.</summary>
public sealed class LogFile : IDisposable
{
    private const long LargestSize = 4 << 20;
    private readonly TimeProvider _clock;
    private readonly Lock _lock = new();
    private StreamWriter? _writer;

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
            _writer?.WriteLine($"{_clock.GetUtcNow().ToString("u", CultureInfo.InvariantCulture)} {level}: {message}");
            if (_writer?.BaseStream.Position > LargestSize)
                StartFile();
        });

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
                _writer = null;
                Console.Error.WriteLine($"The log {Path} cannot be written: {failed.Message}");
            }
        }
    }
}
