using System.Diagnostics;

namespace Quillmere.Tests;

/// <summary>A size-limited memory disk that a test mounts, fills and frees. Mounting it takes root on Linux.</summary>
public sealed class SmallDisk : IDisposable
{
    public SmallDisk(int megabytes)
    {
        Root = Directory.CreateTempSubdirectory("quillmere-disk-").FullName;
        Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", Root);
    }

    public static bool CanMount => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    public string Root { get; }
    public string this[string name] => Path.Combine(Root, name);

    /// <summary>Writes a file until not one byte more fits.</summary>
    public void Fill()
    {
        using var filler = new FileStream(this["filler"], FileMode.Append, FileAccess.Write, FileShare.None, 0);
        foreach (int size in new[] { 1 << 16, 1 << 12, 1 })
        {
            var block = new byte[size];
            try
            {
                while (true)
                    filler.Write(block);
            }
            catch (IOException) { }
        }
    }

    public void Free() => File.Delete(this["filler"]);

    public void Dispose()
    {
        // Lazily, in case a file that the game opened is still being let go.
        Run("umount", "--lazy", Root);
        Directory.Delete(Root);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        string error = run.StandardError.ReadToEnd();
        run.WaitForExit();
        if (run.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {error}");
    }
}
