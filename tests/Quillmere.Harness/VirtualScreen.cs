using System.Diagnostics;

namespace Quillmere.Testing;

/// <summary>An X server of its own, with a window manager, to run real windows on.</summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly TimeSpan ManagerPatience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan ServerPatience = TimeSpan.FromSeconds(30);
    private const int ServerTries = 3;
    private readonly List<Process> _started = [];

    /// <param name="size">Width and height, in pixels: "1400x1200".</param>
    public VirtualScreen(string size = "1400x1200")
    {
        Display = $":{StartServer(size)}";
        // On a busy computer the window manager now and then ends before it has taken the screen: start it again.
        var manager = Start("openbox", "");
        for (var watch = Stopwatch.StartNew(); !Run("wmctrl", "-m").Contains("Openbox"); Thread.Sleep(50))
        {
            if (watch.Elapsed > ManagerPatience)
                throw new HarnessException($"No window manager took {Display} in {ManagerPatience.TotalSeconds} s.");
            if (manager.HasExited)
                manager = Start("openbox", "");
        }
    }

    public string Display { get; } = "";

    /// <summary>
    /// Starts the X server and returns its display number. On a busy computer a server now and then never says which
    /// display it took: that one is ended and another started, rather than waiting for ever.
    /// </summary>
    private string StartServer(string size)
    {
        for (int attempt = 1; ; attempt++)
        {
            var server = Start("Xvfb", $"-displayfd 1 -screen 0 {size}x24 -nolisten tcp");
            var number = server.StandardOutput.ReadLineAsync();
            if (number.Wait(ServerPatience) && !string.IsNullOrWhiteSpace(number.Result))
                return number.Result.Trim();
            _started.Remove(server);
            server.Kill();
            server.Dispose();
            if (attempt == ServerTries)
                throw new HarnessException(
                    $"No X server said its display in {ServerTries} tries of {ServerPatience.TotalSeconds} s."
                );
        }
    }

    /// <summary>Starts a program on this screen, without sound. It is killed with the screen if it is still running.</summary>
    /// <param name="environment">More variables, such as SDL's hints.</param>
    public Process Start(
        string program,
        string arguments,
        string? dataFolder = null,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["QUILLMERE_DATA"] = dataFolder;
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    public string Run(string program, string arguments)
    {
        var process = Start(program, arguments);
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
            throw new HarnessException($"{program} {arguments} does not end.");
        string output = process.StandardOutput.ReadToEnd().Trim();
        _started.Remove(process);
        process.Dispose();
        return output;
    }

    /// <summary>The id of the game's window, once it is shown.</summary>
    public string GameWindow() => Run("xdotool", $"search --sync --onlyvisible --name ^{AppInfo.Title}$");

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_started))
        {
            process.Kill();
            process.Dispose();
        }
    }
}
