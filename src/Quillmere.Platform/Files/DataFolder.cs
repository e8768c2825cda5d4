namespace Quillmere.Platform;

/// <summary>The player's folder, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? _lock;

    /// <exception cref="StartupException">Another copy of the game holds the folder, or it cannot be made.</exception>
    public DataFolder(string root)
    {
        Root = Path.GetFullPath(root);
        string lockFile = PathOf("running.lock");
        try
        {
            Directory.CreateDirectory(Root);
            // Reading is enough to hold the lock, so a read-only folder still starts and can report itself.
            _lock = new(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException held) when (File.Exists(lockFile))
        {
            throw new StartupException($"Quillmere is already running on {Root}.", held);
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            if (!Directory.Exists(Root))
                throw new StartupException($"The data folder {Root} cannot be made: {refused.Message}", refused);
        }
    }

    public static string DefaultRoot =>
        Environment.GetEnvironmentVariable("QUILLMERE_DATA") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Quillmere"
            );

    public string Root { get; }

    /// <summary>A path in the folder. An absolute path, as a setting may give, stays as it is.</summary>
    public string PathOf(string path) => Path.Combine(Root, path);

    public void Dispose() => _lock?.Dispose();
}
