using System.Diagnostics;
using System.Text.Json;
using Quillmere.Desktop;
using Quillmere.Maps;
using SkiaSharp;

namespace Quillmere.Dev;

/// <summary>Measures the real game in its real window, on the densest map, in a process of its own.</summary>
public sealed class Benchmark(DesktopGame game)
{
    public const string InWindowVerb = "bench-in-window";
    private const int FramesMeasured = 900;

    private readonly List<double> _frameMs = new(2 * FramesMeasured);
    private int _panned;

    /// <summary>Prepares a player on the densest theme and runs <see cref="RunInWindow"/> on that save.</summary>
    public static int Run()
    {
        using var prepared = Harness.Start(Saves.AfterFirstTheme);
        prepared.Do(() =>
            Injector.LevelOrderSettingsList.Classic.SetIndex(ThemeSettings.Maps.MaxBy(PieceCount)!.Theme - 1)
        );
        int exitCode = 1;
        prepared.Restart(whileOff: () =>
        {
            bool needsScreen = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "";
            using var screen = needsScreen ? new VirtualScreen() : null;
            var start = new ProcessStartInfo("dotnet", [typeof(Benchmark).Assembly.Location, InWindowVerb]);
            (start.Environment["QUILLMERE_DATA"], start.Environment["SDL_AUDIO_DRIVER"]) = (prepared.DataPath, "dummy");
            if (screen is not null)
                start.Environment["DISPLAY"] = screen.Display;
            using var child = Process.Start(start)!;
            child.WaitForExit();
            exitCode = child.ExitCode;
        });
        return exitCode;
    }

    public static int RunInWindow() =>
        Launcher.Run(game => Console.WriteLine(JsonSerializer.Serialize(new Benchmark(game).Measure())));

    private static int PieceCount(MapEntry entry)
    {
        using var map = MapFile.Read(File.OpenRead(Content.AssetPath($"maps/{entry.Address}")), Sprite.Pack);
        return map.Pieces.Length;
    }

    private static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt((int)(values.Count * share));

    private static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    private Dictionary<string, double> Measure()
    {
        Dictionary<string, double> figures = [];
        game.Step();
        figures["first_frame_ms"] = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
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
        figures["floor_ms"] = Floor();
        Pan(map, zooms: false);
        _frameMs.Clear();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Pan(map, zooms: false);
        figures["bytes_per_frame"] = (GC.GetAllocatedBytesForCurrentThread() - before) / FramesMeasured;
        figures["frame_ms"] = Percentile(_frameMs, 0.5);
        figures["frame_over_floor"] = figures["frame_ms"] / figures["floor_ms"];
        Pan(map, zooms: true);
        figures["frame_p99_ms"] = Percentile(_frameMs, 0.99);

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

    /// <summary>The median frame that draws one picture over the whole window.</summary>
    private double Floor()
    {
        var (width, height) = game.Window.PixelSize;
        using var picture = SKImage
            .FromEncodedData(Content.AssetPath("maps/theme_01.preview.webp"))
            .ToRasterImage(true);
        List<double> times = [];
        for (int frame = 0; frame < FramesMeasured / 2; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Window.BeginFrame(width, height)
                .DrawImage(picture, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear));
            game.Window.Present();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return Percentile(times, 0.5);
    }

    /// <summary>Drags the map along a wide figure of eight, about as far per frame as a brisk hand does.</summary>
    private void Pan(Map map, bool zooms)
    {
        var input = game.Stage.Input;
        var hand = Vector2.Zero;
        while (Input.HitTest(hand) != map.Node)
            hand.X += 20;
        input.Press(hand);
        for (int frame = 0; frame < FramesMeasured; frame++, _panned++)
        {
            input.Move(hand += new Vector2(MathF.Cos(_panned / 70f), MathF.Sin(_panned / 140f)) * 20);
            if (zooms && frame % 12 == 0)
                input.Wheel(Vector2.Zero, frame / 150 % 2 == 0 ? 1 : -1);
            long start = Stopwatch.GetTimestamp();
            game.Step();
            _frameMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        input.Release(hand);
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
