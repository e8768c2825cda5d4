using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmere.Desktop;
using Quillmere.Maps;
using SkiaSharp;

namespace Quillmere.Dev;

/// <summary>Measures the real game in its real window, on the densest map, in processes of its own.</summary>
/// <remarks>
/// The machine may be busy with other work, so every figure that is compared with another is measured beside it:
/// frames of the floor take turns with frames of the game in blocks, and each start of the game follows a start of
/// a bare window. Each ratio is the median of the ratios of neighbouring blocks, and its spread is printed with it.
/// </remarks>
public sealed class Benchmark(DesktopGame game)
{
    public const string InWindowVerb = "bench-in-window";
    public const string StartVerb = "bench-start";
    public const string BareVerb = "bench-bare";
    public const string IdleVerb = "bench-idle";
    private const int Starts = 9;
    private const int FramesMeasured = 900;
    private const int BlockFrames = 50;

    /// <summary>The frames of one run of the p99: its three slowest lie above it.</summary>
    private const int P99Run = 300;

    /// <summary>How long a still screen is left before its cost is measured, and for how long it is measured.</summary>
    private const double IdleSettleSeconds = 5;
    private const double IdleSeconds = 10;

    /// <summary>
    /// The still screens whose cost is measured, each in a game of its own: the title waits with its start button, the
    /// consent sheet stands over the title of a new player, the settings over the menu, the hunt shows the magnifier's
    /// pulsing ring, and the dialog is the settings over a hunt.
    /// </summary>
    private static readonly string[] IdleScreens = ["title", "title_dialog", "menu", "menu_dialog", "hunt", "dialog"];

    private readonly Blocks _floor = new();
    private SKImage? _floorPicture;
    private int _panned;

    /// <summary>Prepares a player on the densest theme and runs the measures on that save.</summary>
    public static int Run()
    {
        using var prepared = Harness.Start(Saves.AfterFirstTheme);
        prepared.Do(() =>
            Injector.LevelOrderSettingsList.Classic.SetIndex(ThemeSettings.Maps.MaxBy(PieceCount)!.Theme - 1)
        );
        Dictionary<string, double>? figures = null;
        prepared.Restart(whileOff: () =>
        {
            bool needsScreen = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "";
            using var screen = needsScreen ? new VirtualScreen() : null;
            Dictionary<string, double>? Child(string verb, string? dataPath = null, params string[] options) =>
                RunChild([verb, .. options], dataPath ?? prepared.DataPath, screen?.Display);

            List<double> bare = [];
            List<double> started = [];
            for (int start = 0; start < Starts; start++)
            {
                if (
                    Child(BareVerb)?["first_frame_ms"] is not { } bareMs
                    || Child(StartVerb)?["first_frame_ms"] is not { } gameMs
                )
                    return;
                bare.Add(bareMs);
                started.Add(gameMs);
            }
            Dictionary<string, double> idle = [];
            foreach (string still in IdleScreens)
            {
                // A new player is asked for consent on the title; the others come back to the prepared save.
                var player = still switch
                {
                    "title_dialog" => Directory.CreateTempSubdirectory("quillmere-"),
                    "title" => WaitingToStart(prepared.DataPath),
                    _ => null,
                };
                var cores = Child(IdleVerb, player?.FullName, still);
                player?.Delete(recursive: true);
                if (cores is null)
                    return;
                foreach (var (name, value) in cores)
                    idle[name] = value;
            }
            if (Child(InWindowVerb) is not { } measured)
                return;
            List<double> ratios = [.. started.Zip(bare, (gameMs, bareMs) => gameMs / bareMs)];
            figures = new()
            {
                ["first_frame_ms"] = Blocks.Percentile(started, 0.5),
                ["bare_first_frame_ms"] = Blocks.Percentile(bare, 0.5),
                ["first_frame_over_bare"] = Blocks.Percentile(ratios, 0.5),
                ["first_frame_spread"] = Blocks.SpreadOf(ratios),
            };
            foreach (var (name, value) in measured.Concat(idle))
                figures[name] = value;
        });
        if (figures is null)
            return 1;
        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(f => f.Key, f => Math.Round(f.Value, 2))));
        return 0;
    }

    public static int RunInWindow() =>
        Launcher.Run(game => Console.WriteLine(JsonSerializer.Serialize(new Benchmark(game).Measure())));

    /// <summary>
    /// Leaves one screen still, paced as the player sees it, and prints what the whole process spent on it and how many
    /// different pictures it showed in a second.
    /// </summary>
    /// <param name="still">
    /// title (its start button shown), title_dialog (the consent sheet of a new player), menu, menu_dialog, hunt or dialog.
    /// </param>
    public static int RunIdle(string still) =>
        Launcher.Run(game =>
        {
            var bench = new Benchmark(game);
            if (still == "title")
                bench.StepUntil(() => IsShown("Start"));
            else if (still != "title_dialog")
                bench.StepUntil(() => Scenes.Current == SceneNames.ModeSelect);
            if (still is "hunt" or "dialog")
                bench.OpenMap();
            if (still == "hunt")
                game.Stage.Invoke(() => Stage.Find<MagnifierManager>()!.Search());
            else if (still == "dialog")
                game.Stage.Invoke(ReferenceGameScene.Instance.PopUpManager.OpenSettings);
            else if (still == "menu_dialog")
                bench.Press("Settings");
            bench.StepFor(IdleSettleSeconds);
            bool isStill = still switch
            {
                "title" => Scenes.Current == SceneNames.First && IsShown("Start"),
                "title_dialog" => Scenes.Current == SceneNames.First && game.Stage.IsPaused,
                "menu" => Scenes.Current == SceneNames.ModeSelect,
                "menu_dialog" => Scenes.Current == SceneNames.ModeSelect && Stage.Find<PopUpSettings>() is not null,
                "hunt" => Scenes.Current == SceneNames.Game && Stage.Find<FocusRingUI>() is not null,
                _ => Scenes.Current == SceneNames.Game && Stage.Find<PopUpSettings>() is not null,
            };
            if (!isStill)
                throw new InvalidOperationException($"The {still} is not what shows: {Scenes.Current}.");
            using var process = Process.GetCurrentProcess();
            var (spent, watch, pictures) = (
                process.TotalProcessorTime,
                Stopwatch.StartNew(),
                game.Stage.Picture.PaintedFrames
            );
            bench.StepFor(IdleSeconds);
            process.Refresh();
            double seconds = watch.Elapsed.TotalSeconds;
            Console.WriteLine(
                JsonSerializer.Serialize(
                    new Dictionary<string, double>
                    {
                        [$"idle_{still}_cores"] = (process.TotalProcessorTime - spent).TotalSeconds / seconds,
                        [$"idle_{still}_pictures_per_s"] = (game.Stage.Picture.PaintedFrames - pictures) / seconds,
                    }
                )
            );
        });

    /// <summary>Starts the game and ends it once its first frame is shown.</summary>
    public static int RunStart() =>
        Launcher.Run(game =>
        {
            game.Step();
            PrintFirstFrame();
        });

    /// <summary>Opens a window through the same stack as the game's, shows one frame and ends.</summary>
    public static int RunBare()
    {
        GameWindow.FindDisplay();
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(new SKRect(0, 0, 1, 1));
        using var icon = recorder.EndRecording();
        using var window = new GameWindow(AppInfo.Title, icon);
        var (width, height) = window.PixelSize;
        window.BeginFrame(width, height).Clear(SKColors.White);
        window.Present();
        PrintFirstFrame();
        return 0;
    }

    private static void PrintFirstFrame() =>
        Console.WriteLine(
            JsonSerializer.Serialize(
                new Dictionary<string, double>
                {
                    ["first_frame_ms"] = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds,
                }
            )
        );

    /// <returns>The figures that the child printed last, or null where it failed.</returns>
    private static Dictionary<string, double>? RunChild(string[] arguments, string dataPath, string? display)
    {
        string verb = arguments[0];
        var start = new ProcessStartInfo("dotnet", [typeof(Benchmark).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        };
        (start.Environment["QUILLMERE_DATA"], start.Environment["SDL_AUDIO_DRIVER"]) = (dataPath, "dummy");
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        using var child = Process.Start(start)!;
        string[] lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0 || lines.Length == 0)
        {
            Console.Error.WriteLine($"The benchmark's {verb} failed with {child.ExitCode}.");
            return null;
        }
        return JsonSerializer.Deserialize<Dictionary<string, double>>(lines[^1]);
    }

    /// <summary>A copy of the prepared player, whose title waits for a press on its start button.</summary>
    private static DirectoryInfo WaitingToStart(string prepared)
    {
        var copy = Directory.CreateTempSubdirectory("quillmere-");
        foreach (string file in Directory.GetFiles(prepared))
            File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
        string remote = Path.Combine(copy.FullName, "remote-config.json");
        var values = File.Exists(remote) ? JsonNode.Parse(File.ReadAllText(remote))!.AsObject() : [];
        values["has_continue_button"] = true;
        File.WriteAllText(remote, values.ToJsonString());
        return copy;
    }

    private static bool IsShown(string name) =>
        Stage.Current.Root.Tree().Any(node => node.Name == name && node.IsActive);

    private static int PieceCount(MapEntry entry)
    {
        using var map = MapFile.Read(File.OpenRead(Content.AssetPath($"maps/{entry.Address}")), Sprite.Pack);
        return map.Pieces.Length;
    }

    private static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    private static List<double> Ratios(List<double> over, List<double> under) =>
        [.. over.Zip(under, (top, bottom) => top / bottom)];

    private Dictionary<string, double> Measure()
    {
        Dictionary<string, double> figures = [];
        StepUntil(() => Scenes.Current == SceneNames.ModeSelect);
        StepFor(seconds: 1);
        figures["map_open_ms"] = OpenMap();
        StepFor(seconds: 1.5);

        // All of the map is opened, so that the pan keeps meeting tiles that it has not seen.
        var map = CurrentStates.ThemeObject!.Map;
        map.MovableAreaIndex = CurrentStates.ThemeObject.Areas.Length - 1;
        game.Stage.Invoke(CurrentStates.ThemeObject.ClearClouds);
        StepFor(seconds: 2);
        game.Window.IsPaced = false;
        using var picture = SKImage
            .FromEncodedData(Content.AssetPath("maps/theme_01.preview.webp"))
            .ToRasterImage(true);
        _floorPicture = picture;

        // Each kind of frame is seen once before it is measured.
        Pan(map, zooms: false, new Blocks());
        Pan(map, zooms: true, new Blocks());
        _floor.Medians.Clear();
        var panning = new Blocks();
        figures["bytes_per_frame"] = Pan(map, zooms: false, panning);
        int panBlocks = panning.Medians.Count;
        var zooming = new Blocks();
        figures["bytes_per_frame_zooming"] = Pan(map, zooms: true, zooming);

        var floorWhilePanning = _floor.Medians[..panBlocks];
        var frameOverFloor = Ratios(panning.Medians, floorWhilePanning);
        figures["floor_ms"] = _floor.Median;
        figures["floor_spread"] = _floor.Spread;
        figures["frame_ms"] = panning.Median;
        figures["frame_over_floor"] = Blocks.Percentile(frameOverFloor, 0.5);
        figures["frame_over_floor_spread"] = Blocks.SpreadOf(frameOverFloor);
        figures["frame_p99_ms"] = Blocks.PercentileOfRuns([.. panning.All, .. zooming.All], P99Run, 0.99);
        figures["p99_over_floor"] = figures["frame_p99_ms"] / _floor.Median;

        var order = Injector.LevelOrderSettingsList.Classic;
        for (int slot = 0; slot < order.Count; slot++)
        {
            order.SetIndex(slot);
            OpenMap();
            if (slot == order.Count / 2 || slot == order.Count - 1)
                figures[$"mb_after_{slot + 1}_themes"] = Megabytes(Environment.WorkingSet);
        }
        figures["peak_mb"] = Megabytes(Process.GetCurrentProcess().PeakWorkingSet64);
        return figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2));
    }

    /// <summary>From asking for the game scene until its map is drawn with every tile in view.</summary>
    private double OpenMap()
    {
        var (watch, last) = (Stopwatch.StartNew(), CurrentStates.ThemeObject);
        Scenes.Load(SceneNames.Game);
        StepUntil(() => CurrentStates.ThemeObject is { Scenery.IsSharp: true } theme && theme != last);
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>A block of frames that each draw one picture over the whole window: what the window itself costs.</summary>
    private void FloorBlock()
    {
        var (width, height) = game.Window.PixelSize;
        var whole = new SKRect(0, 0, width, height);
        for (int frame = 0; frame < BlockFrames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Window.BeginFrame(width, height)
                .DrawImage(_floorPicture, whole, new SKSamplingOptions(SKFilterMode.Linear));
            game.Window.Present();
            _floor.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        _floor.EndBlock();
    }

    /// <summary>
    /// Drags the map along a wide figure of eight, about as far per frame as a brisk hand does, with a block of the
    /// floor before each block of its frames.
    /// </summary>
    /// <returns>The bytes that the game's frames allocated, per frame.</returns>
    private long Pan(Map map, bool zooms, Blocks frames)
    {
        var input = game.Stage.Input;
        var hand = Vector2.Zero;
        while (Input.HitTest(hand) != map.Node)
            hand.X += 20;
        input.Press(hand);
        long allocated = 0;
        for (int frame = 0; frame < FramesMeasured; frame++, _panned++)
        {
            if (frame % BlockFrames == 0)
                FloorBlock();
            input.Move(hand += new Vector2(MathF.Cos(_panned / 70f), MathF.Sin(_panned / 140f)) * 20);
            if (zooms && frame % 12 == 0)
                input.Wheel(Vector2.Zero, frame / 150 % 2 == 0 ? 1 : -1);
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Step();
            var took = Stopwatch.GetElapsedTime(start);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            frames.Add(took.TotalMilliseconds);
            if (frame % BlockFrames == BlockFrames - 1)
                frames.EndBlock();
        }
        input.Release(hand);
        game.Step();
        return allocated / FramesMeasured;
    }

    /// <summary>Presses the middle of the shown node of that name and lets go, as a hand does.</summary>
    private void Press(string name)
    {
        var place = Stage.Current.Root.Tree().First(node => node.Name == name && node.IsActive).WorldCenter;
        game.Stage.Input.Press(place);
        game.Step();
        game.Stage.Input.Release(place);
        game.Step();
    }

    private void StepFor(double seconds)
    {
        var watch = Stopwatch.StartNew();
        StepUntil(() => watch.Elapsed.TotalSeconds > seconds);
    }

    private void StepUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); game.Step())
        {
            if (watch.Elapsed.TotalSeconds > 30)
                throw new TimeoutException($"The benchmark is stuck in {Scenes.Current}.");
        }
    }
}
