using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>The game in its window: events in, a frame, the picture out.</summary>
public sealed class DesktopGame : IDisposable
{
    private const int MinimisedWaitMs = 250;

    private readonly EventPump _events;
    private readonly AudioDevice _audio;
    private volatile bool _isSignalled;
    private long _lastFrame = Stopwatch.GetTimestamp();

    public DesktopGame(Device device)
    {
        _ = ReaderWarmUp.Start();
        GameWindow.FindDisplay();
        App = new GameApp(device, TimeProvider.System, Random.Shared.Next());
        var icon = Sprite.Pack["ui-emblem"];
        // The two slow parts of the start touch nothing in common, so they run side by side.
        var firstScene = Task.Run(BuildFirstScene);
        Window = new GameWindow(AppInfo.Title, icon);
        firstScene.GetAwaiter().GetResult();
        _events = new EventPump(Window, Stage);
        _audio = new AudioDevice(Stage.Mixer);
    }

    public GameApp App { get; }
    public Stage Stage => App.Stage;
    public GameWindow Window { get; }

    /// <summary>Runs until the window is closed or the process is asked to end.</summary>
    public void Play()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);

        while (!_events.IsQuitAsked && !_isSignalled)
            Step();
        // What is not yet on disk gets a few more tries, and the player a word if they fail.
        App.Close();
        _events.ForgetQuit();
        while (!App.MayClose)
        {
            _isSignalled = false;
            Step();
            if (_events.IsQuitAsked || _isSignalled)
                App.Close();
            _events.ForgetQuit();
        }
        Stage.Quit();
    }

    /// <summary>
    /// One frame. It waits for input until the window's pacing says the frame is due, and paints only where the picture
    /// changes; the window shows it. Minimised, the game is paused and silent, paints nothing and mostly sleeps.
    /// </summary>
    public void Step()
    {
        _events.Pump(_events.IsMinimised ? MinimisedWaitMs : Window.MillisecondsToNextFrame);
        _audio.IsPaused = _events.IsMinimised;
        var elapsed = Stopwatch.GetElapsedTime(_lastFrame);
        _lastFrame = Stopwatch.GetTimestamp();
        var (width, height) = Window.PixelSize;
        Stage.Resize(width, height);
        Stage.Frame((float)elapsed.TotalSeconds);
        Stage.Picture.Paint(Window);
    }

    public void Dispose()
    {
        _audio.Dispose();
        Window.Dispose();
    }

    /// <exception cref="StartupException">Its content is broken, so there is no game to go on with.</exception>
    private void BuildFirstScene()
    {
        string? fault = null;
        Action<LogLevel, string> watch = (level, message) => fault ??= level == LogLevel.Fault ? message : null;
        Log.Written += watch;
        Stage.Frame(0);
        Log.Written -= watch;
        if (fault is not null)
            throw new StartupException($"Quillmere cannot start: {fault.Split('\n')[0]}");
    }

    private void QuitInOrder(PosixSignalContext signal) => _isSignalled = signal.Cancel = true;
}
