using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using SkiaSharp;

namespace Quillmere.Testing;

/// <summary>
/// Runs the real game without a window, on a fake clock and a temporary data folder, as fast as it can. An exception
/// in any callback surfaces from the frame it happened in. The game's state is static, so one runs at a time.
/// </summary>
public sealed partial class Harness : IDisposable
{
    public const float FrameSeconds = 1f / 30;

    /// <summary>How many times a folder that a worker writes into is emptied before the deletion counts as failed.</summary>
    private const int DeleteTries = 20;

    public static readonly string AssetsFolder = Content.FindAssetsFolder();

    private readonly Setup _setup;
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> _log = [];
    private readonly ConcurrentQueue<string> _faults = [];
    private DataFolder? _folder;
    private PictureWatch? _watch;
    private int _runs;

    private Harness(Setup setup)
    {
        _setup = setup;
        DataPath = (
            setup.Folder is { } kept ? Directory.CreateDirectory(kept) : Directory.CreateTempSubdirectory("quillmere-")
        ).FullName;
        Clock = new FakeClock(setup.Now, setup.TimeZone);
        Log.Written += Record;
    }

    public string DataPath { get; }
    public GameApp App { get; private set; } = null!;
    public FakeClock Clock { get; }
    public Stage Stage { get; private set; } = null!;
    public Device Device { get; private set; } = null!;

    /// <summary>The frame time of all runs together.</summary>
    public double PlayedSeconds { get; private set; }
    public string Scene => Scenes.Current;

    /// <summary>The addresses handed to the browser, and the sounds started, over all runs.</summary>
    public List<string> OpenedLinks { get; } = [];
    public List<string> Sounds { get; } = [];
    public IEnumerable<string> LogLines => _log.Select(line => line.Message);
    public IEnumerable<string> Errors => _log.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public static Harness Start(Setup setup)
    {
        var game = new Harness(setup);
        try
        {
            File.WriteAllText(
                Path.Combine(game.DataPath, "remote-config.json"),
                JsonSerializer.Serialize(setup.Remote)
            );
            if (setup.Settings is not null)
                File.WriteAllText(Path.Combine(game.DataPath, "settings.json"), setup.Settings);
            game.Boot();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Closes the window and starts again on the same folder.</summary>
    /// <param name="whileOff">Runs between the two: to move the clock, or damage a file.</param>
    public void Restart(Action? whileOff = null)
    {
        Stage.Quit();
        ThrowFaults();
        Crash(whileOff);
    }

    /// <summary>Closes the window as the player does: the game may hold it open while it cannot save.</summary>
    /// <returns>The seconds for which it was held open.</returns>
    public float Close()
    {
        float held = 0;
        App.Close();
        for (; !App.MayClose; held += FrameSeconds)
        {
            if (held > 60)
                throw new HarnessException("The window never closes.");
            Frame();
        }
        Stage.Quit();
        ThrowFaults();
        Release();
        return held;
    }

    /// <summary>Starts again on the same folder, after <see cref="Close"/>.</summary>
    /// <param name="whileOff">Runs between the two.</param>
    public void Reopen(Action? whileOff = null)
    {
        whileOff?.Invoke();
        Boot();
    }

    /// <summary>Like <see cref="Restart"/>, but the game dies between two frames with no callback.</summary>
    public void Crash(Action? whileOff = null)
    {
        Release();
        whileOff?.Invoke();
        Boot();
    }

    public void Frame(float seconds = FrameSeconds)
    {
        Stage.FinishBackgroundWork();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        PlayedSeconds += seconds;
        Stage.Frame(seconds);
        ThrowFaults();
        _watch?.AfterFrame(Scene);
    }

    /// <summary>Frames painted in parts and compared with whole ones, where the picture is watched.</summary>
    public int ComparedFrames => _watch?.Compared ?? 0;

    /// <summary>Where the picture is watched, compares it with a whole frame once more.</summary>
    /// <exception cref="HarnessException">It is torn.</exception>
    public void CheckPicture() => _watch?.Finish(Scene);

    public void Wait(float seconds, float step = FrameSeconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds / step - 0.001f); frames > 0; frames--)
            Frame(step);
    }

    /// <summary>Plays on until the condition holds, and fails after that much game time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 15,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (float left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                throw new HarnessException(
                    $"After {seconds} s in {Scene}, still not: {what}. Open dialogs: {string.Join(", ", OpenDialogs)}"
                );
            Frame();
        }
    }

    /// <summary>Like <see cref="WaitUntil"/>, for what takes real time, such as an answer over the network.</summary>
    public void WaitInRealTime(Func<bool> condition, float seconds = 20)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (watch.Elapsed.TotalSeconds > seconds)
                throw new HarnessException($"Nothing came in {seconds} real seconds.");
            Frame(0.01f);
        }
    }

    public void WaitForScene(string name) => WaitUntil(() => Scene == name, what: $"the scene {name}");

    /// <summary>Runs game code as a callback would, and then a frame: to set something up that play would take long over.</summary>
    public void Do(Action action)
    {
        Stage.Invoke(action);
        Frame();
    }

    /// <summary>Minimises the window and restores it.</summary>
    /// <param name="away">How far the clock moves meanwhile.</param>
    public void Minimise(TimeSpan away = default)
    {
        Do(() => Stage.SetMinimised(true));
        Clock.Advance(away);
        Do(() => Stage.SetMinimised(false));
    }

    /// <summary>Minimises the window for that many seconds, with frames going on as the desktop runs them meanwhile.</summary>
    public void WhileMinimised(float seconds, Action? meanwhile = null)
    {
        Do(() => Stage.SetMinimised(true));
        Wait(seconds, step: 0.25f);
        meanwhile?.Invoke();
        Do(() => Stage.SetMinimised(false));
    }

    /// <summary>Writes a picture of the screen as the window would show it now.</summary>
    public void Screenshot(string path)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(Stage.Viewport.PixelWidth, Stage.Viewport.PixelHeight, SKColorType.Bgra8888)
        );
        Stage.Draw(surface.Canvas);
        ThrowFaults();
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        Release();
        _watch?.Dispose();
        Log.Written -= Record;
        if (_setup.Folder is null)
            DeleteDataFolder();
    }

    /// <summary>
    /// Deletes the data folder as a player would, while the game runs. The analytics files are written by a worker,
    /// which may put one back while the folder is being emptied; the deletion then goes on until it is gone.
    /// </summary>
    public void DeleteDataFolder()
    {
        for (int tries = 1; ; tries++)
        {
            try
            {
                Directory.Delete(DataPath, recursive: true);
                return;
            }
            catch (IOException) when (tries < DeleteTries && Directory.Exists(DataPath)) { }
        }
    }

    private void Boot()
    {
        Content.LoadArt(AssetsFolder);
        StaticState.Reset();
        _buttonsPressed.Clear();
        _folder = new DataFolder(DataPath);
        Device = new Device(_folder, AssetsFolder, new CultureInfo(_setup.Language))
        {
            Links = new LinkOpener(OpenLink),
            Uptime = Clock,
        };
        if (!_setup.AsksConsent)
            Device.Consent.Answer(consents: true);
        if (!_setup.AsksReview)
            Device.Prefs.SetInt(InAppReview.ALREADY_RATED_KEY, 1);
        if (_runs == 0)
            _setup.Prepare(Device);
        App = new GameApp(Device, Clock, _setup.Seed + _runs++);
        Stage = App.Stage;
        Stage.Resize(_setup.Window.Width, _setup.Window.Height);
        _watch?.Dispose();
        _watch = _setup.WatchesPicture ? new PictureWatch(Stage) : null;
        Stage.Mixer.OnPlayed.Add(clip => Sounds.Add(clip.Name));
        Frame();
        if (_setup.SkipsLoading)
            SkipLoading();
    }

    private void SkipLoading()
    {
        for (int frames = 0; frames < 300 && Scene == SceneNames.First; frames++)
            Frame(0.1f);
        if (Scene == SceneNames.Game)
            WaitForMap();
    }

    private bool OpenLink(Uri address)
    {
        OpenedLinks.Add(address.AbsoluteUri);
        return true;
    }

    private void Release()
    {
        if (_folder is null)
            return;
        Stage?.FinishBackgroundWork();
        Device?.Dispose();
        _folder.Dispose();
        _folder = null;
    }

    private void Record(LogLevel level, string message)
    {
        _log.Enqueue((level, message));
        if (level == LogLevel.Fault || message.StartsWith(LocalizeDataAsset.Missing, StringComparison.Ordinal))
            _faults.Enqueue(message);
    }

    private void ThrowFaults()
    {
        if (_faults.TryDequeue(out string? fault))
            throw new HarnessException(fault);
    }
}
