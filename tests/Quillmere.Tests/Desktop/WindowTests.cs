/*
 * Runs the built programs as separate processes and handles them from outside, with command line
 * tools that click, move, minimise and close their windows. Most tests open a VirtualScreen and a
 * temporary data folder, start a program, wait for its window, act on it and then judge its
 * output, its exit code or the files it left. The save test also uses the harness, first to learn
 * where to click and afterwards to read what was saved. The tests need an X server, so they are
 * skipped on systems other than Linux.
 */
using System.Diagnostics;

namespace Quillmere.Tests;

/// <summary>The real programs in real windows, on a virtual screen.</summary>
public sealed class WindowTests
{
    /// <summary>
    /// The limit for a wait that has gone wrong, not a time that a test normally takes.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>
    /// xUnit finds this property by its name through SkipUnless, so it must stay public and static.
    /// </summary>
    public static bool IsLinux => OperatingSystem.IsLinux();

    /// <param name="frames">Slow frames read several clicks at once, which must still count as clicks.</param>
    /// <param name="xInput2">Kept on, as for a touch screen, it sends each click twice, and the copy must be dropped.</param>
    [Theory(Skip = "The virtual screen is an X server.", SkipUnless = nameof(IsLinux))]
    [InlineData("", false)]
    [InlineData("slow-frames", false)]
    [InlineData("slow-frames", true)]
    public void Twenty_instant_clicks_a_drag_and_wheel_turns_each_arrive_once(string frames, bool xInput2)
    {
        using var folder = new TempFolder();
        using var screen = new VirtualScreen();
        var probe = screen.Start(
            "dotnet",
            $"{Programs.Probe} {frames}",
            folder.Root,
            xInput2 ? new Dictionary<string, string> { ["SDL_VIDEO_X11_XINPUT2"] = "1" } : null
        );
        // Reading this line blocks until the probe has said that it is ready, so no click is sent
        // too early.
        Assert.Equal("ready", probe.StandardOutput.ReadLine());
        string window = screen.GameWindow();

        screen.Run("xdotool", $"windowactivate --sync {window} mousemove --window {window} 200 400");
        // Nothing separates the press from the release, so both can fall within one frame of the
        // program.
        for (int click = 0; click < 20; click++)
            screen.Run("xdotool", "mousedown 1 mouseup 1 sleep 0.03");
        // The two moves of 50 pixels belong to one press, and the probe must report them as a
        // single "drag 200".
        screen.Run(
            "xdotool",
            "mousedown 1 sleep 0.05 mousemove_relative 50 0 sleep 0.05 mousemove_relative 50 0 sleep 0.05 mouseup 1"
        );
        // X reports wheel turns as buttons: 4 is up and 5 is down, which gives the three and two
        // wheel lines expected below.
        screen.Run("xdotool", "click --repeat 3 --delay 40 4 click --repeat 2 --delay 40 5");

        string[] expected =
        [
            .. Enumerable.Repeat("click", 20),
            "drag 200",
            "wheel up",
            "wheel up",
            "wheel up",
            "wheel down",
            "wheel down",
        ];
        List<string?> seen = [];
        // ReadLine blocks for as long as a line is missing, so the reading has a thread of its
        // own. It asks for exactly as many lines as are expected, and as a background thread it
        // cannot keep the test process alive.
        var reading = new Thread(() => seen.AddRange(expected.Select(_ => probe.StandardOutput.ReadLine())))
        {
            IsBackground = true,
        };
        reading.Start();
        // The result is left aside on purpose of the next step: if lines are missing, ending the
        // probe closes its output, the remaining reads return null, and the comparison below shows
        // what did arrive.
        reading.Join(Patience / 3);
        screen.Run("kill", $"-TERM {probe.Id}");
        Assert.True(probe.WaitForExit(Patience) && reading.Join(Patience));
        Assert.Equal(expected, seen);
        // Whatever the probe printed beyond the expected lines is still unread here, so an event
        // that arrived twice leaves something behind.
        Assert.Equal(("", 0), (probe.StandardOutput.ReadToEnd(), probe.ExitCode));
    }

    /// <summary>The frame that the window manager draws around the window counts too.</summary>
    [Theory(Skip = "The virtual screen is an X server.", SkipUnless = nameof(IsLinux))]
    [InlineData(300, 300)]
    [InlineData(2560, 600)]
    public void The_whole_window_opens_inside_a_small_or_a_wide_screen_and_stays_there_maximised(int width, int height)
    {
        using var folder = new TempFolder();
        using var screen = new VirtualScreen($"{width}x{height}");
        var game = screen.Start("dotnet", Programs.Game, folder.Root);
        string window = screen.GameWindow();
        // xdotool serves as a plain pause here, which gives the window manager time to place the
        // window.
        screen.Run("xdotool", "sleep 1");
        AssertInside();
        screen.Run("wmctrl", $"-i -r {window} -b add,maximized_vert,maximized_horz");
        screen.Run("xdotool", "sleep 1");
        AssertInside();
        // wmctrl asks the window to close, as its close button would, so the game ends by itself.
        screen.Run("wmctrl", $"-i -c {window}");
        Assert.True(game.WaitForExit(Patience));

        void AssertInside()
        {
            // xwininfo prints lines such as "Width: 290". Lines without exactly one colon are
            // dropped, and values that are no whole number become 0, since only the position and
            // the size are read.
            var place = screen
                .Run("xwininfo", $"-id {window}")
                .Split('\n')
                .Select(line => line.Trim().Split(':'))
                .Where(pair => pair.Length == 2)
                .ToDictionary(pair => pair[0], pair => int.TryParse(pair[1], out int value) ? value : 0);
            int[] frame = FrameExtents();
            var (x, y) = (place["Absolute upper-left X"], place["Absolute upper-left Y"]);
            // The extents come in the order left, right, top, bottom, and the position and size
            // are those of the window without its frame. With x at 5, a width of 290 and a right
            // border of 5, the right edge is 300, which just fits a screen 300 wide.
            var (right, bottom) = (x + place["Width"] + frame[1], y + place["Height"] + frame[3]);
            Assert.True(
                x - frame[0] >= 0 && y - frame[2] >= 0 && right <= width && bottom <= height,
                $"The window's frame reaches from {x - frame[0]},{y - frame[2]} to {right},{bottom}"
            );
        }

        // The window manager names its frame a moment after it shows the window: later on a busy machine.
        int[] FrameExtents()
        {
            var waited = Stopwatch.StartNew();
            while (true)
            {
                string said = screen.Run("xprop", $"-id {window} _NET_FRAME_EXTENTS");
                // A side that is no number becomes -1, so the pattern below accepts only four real
                // sides and an answer without them is asked for again.
                int[] sides =
                [
                    .. said.Split('=')[^1].Split(',').Select(side => int.TryParse(side, out int value) ? value : -1),
                ];
                if (said.Contains('=') && sides is [>= 0, >= 0, >= 0, >= 0])
                    return sides;
                Assert.True(waited.Elapsed < Patience, $"The window manager gave the window no frame: {said}");
                screen.Run("xdotool", "sleep 0.2");
            }
        }
    }

    [Fact(Skip = "The virtual screen is an X server.", SkipUnless = nameof(IsLinux))]
    public void Finds_made_with_real_clicks_are_saved_when_the_window_is_minimised_and_when_it_is_closed()
    {
        // The harness opens the same level in the same window, to learn where the items are.
        using var game = Harness.Start(Saves.AtTheme(1));
        game.Play();
        // Two items are needed, one for each way of saving: the first is found before the window
        // is minimised, the second before it is closed.
        var items = game.Theme.Items.Where(item => Harness.CanReach(item.Node)).Take(2).ToArray();
        // Each item's centre is turned from world units into window pixels, as whole numbers that
        // xdotool takes as a position to click.
        string[] clicks =
        [
            .. items
                .Select(item => Vector2.Transform(item.Node.WorldCenter, game.Stage.Viewport.WorldToPixels))
                .Select(pixel => $"{(int)pixel.X} {(int)pixel.Y} click 1 sleep 0.4"),
        ];
        game.Do(() => LoadSceneInit.IsFirstVisit = true);

        // The real game runs on the harness's own data folder, which only one copy may use at a
        // time, so it has to run while the harness's game is off.
        game.Crash(whileOff: () =>
        {
            using var screen = new VirtualScreen();
            var real = screen.Start("dotnet", Programs.Game, game.DataPath);
            string window = screen.GameWindow();
            // A click can come before the level is ready to take it, so the whole round of
            // activating, clicking and minimising is repeated until the first item is in the
            // database. The window has not been closed by then, so minimising must be enough to
            // save.
            for (var watch = Stopwatch.StartNew(); !IsSaved(items[0]); )
            {
                Assert.True(watch.Elapsed < Patience, "The first find was never saved.");
                screen.Run(
                    "xdotool",
                    $"windowactivate --sync {window} sleep 1.5 mousemove --window {window} {clicks[0]} windowminimize --sync {window} sleep 0.5"
                );
            }
            screen.Run(
                "xdotool",
                $"windowactivate --sync {window} sleep 1 mousemove --window {window} {clicks[1]} sleep 1.5"
            );
            // The window is not minimised after the second click, so this find depends on the
            // saving done at closing.
            screen.Run("wmctrl", $"-i -c {window}");
            Assert.True(real.WaitForExit(Patience));
            Assert.Equal(0, real.ExitCode);
        });

        game.Play();
        // The hunted targets must be exactly the two clicked items; both lists are sorted because
        // only the set matters.
        Assert.Equal(
            items.Select(item => item.ItemID).Order(),
            game.Level.HuntableItemDatas.Where(target => target.Hunted).Select(target => target.UID).Order()
        );

        // Looks into the database while the game is running, hence read only, and without pooling,
        // so that disposing the connection really closes the file. A missing row gives null, which
        // counts as not saved.
        bool IsSaved(HuntableItem item)
        {
            using var database = new Microsoft.Data.Sqlite.SqliteConnection(
                $"Data Source={game.DataPath}/save.db;Mode=ReadOnly;Pooling=false"
            );
            database.Open();
            using var query = new Microsoft.Data.Sqlite.SqliteCommand(
                "SELECT value FROM store WHERE key = 'LEVEL_1'",
                database
            );
            return query.ExecuteScalar() is string flags && flags.Contains($"\"{item.ItemID}\":true");
        }
    }

    [Theory(Skip = "Only X can be taken away.", SkipUnless = nameof(IsLinux))]
    [InlineData("no display", "needs a display")]
    [InlineData("second copy", "already running")]
    [InlineData("unusable folder", "cannot be made")]
    public void A_game_that_cannot_start_says_why_in_one_line(string trouble, string reason)
    {
        using var folder = new TempFolder();
        // Holding the data folder in the test's own process is enough to make the game believe
        // that another copy is running.
        using var firstCopy = trouble == "second copy" ? new DataFolder(folder.Root) : null;
        // A plain file stands where the game is told to make its folder.
        if (trouble == "unusable folder")
            File.WriteAllText(folder["file"], "");
        var start = new ProcessStartInfo("dotnet", Programs.Game) { RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"], start.Environment["QUILLMERE_DATA"]) = (
            null,
            null,
            trouble == "unusable folder" ? folder["file"] : folder.Root
        );
        // Wayland looks for its default socket in the runtime folder even when no display is
        // named, so the game is given a folder without one.
        start.Environment["XDG_RUNTIME_DIR"] = folder.Root;
        using var game = Process.Start(start)!;
        Assert.True(game.WaitForExit(Patience));
        // Single fails on a second line, so a stack trace after the reason would not pass.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }

    [Fact(Skip = "The virtual screen is an X server.", SkipUnless = nameof(IsLinux))]
    public async Task Without_a_sound_device_the_game_says_so_once_in_its_log_and_the_console_stays_readable()
    {
        using var folder = new TempFolder();
        // An empty ALSA configuration knows no device, on any computer.
        File.WriteAllText(folder["alsa.conf"], "");
        using var screen = new VirtualScreen();
        var game = screen.Start(
            "dotnet",
            Programs.Game,
            folder.Root,
            new Dictionary<string, string> { ["SDL_AUDIO_DRIVER"] = "alsa", ["ALSA_CONFIG_PATH"] = folder["alsa.conf"] }
        );
        // Reading starts at once and goes on while the game runs, so a full pipe cannot hold the
        // game up.
        var console = game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        screen.GameWindow();
        // The window shows before the sound is tried, and a signal before the game listens for it ends it at once.
        for (var watch = Stopwatch.StartNew(); SoundLines(folder).Length == 0; Thread.Sleep(100))
            Assert.True(watch.Elapsed < Patience, "The game never said that it plays without sound.");
        screen.Run("kill", $"-TERM {game.Id}");
        Assert.True(game.WaitForExit(Patience));
        // The sound library prints its own complaints to the console, and none of them may appear
        // there.
        Assert.DoesNotContain("ALSA", await console, StringComparison.Ordinal);
        // Read again after the game has ended, so a message repeated later would be counted as
        // well.
        Assert.Single(SoundLines(folder));
    }

    [Fact(Skip = "The virtual screen is an X server.", SkipUnless = nameof(IsLinux))]
    public async Task Without_a_Wayland_display_the_game_opens_on_X_and_prints_nothing()
    {
        using var folder = new TempFolder();
        using var screen = new VirtualScreen();
        // No Wayland display is named, and as on many a bare X session there is no runtime folder to find one in.
        var game = screen.Start(
            "dotnet",
            Programs.Game,
            folder.Root,
            new Dictionary<string, string> { ["XDG_RUNTIME_DIR"] = "" }
        );
        var console = game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        screen.GameWindow();
        // The pause lets the game begin to listen for the signal; ended before that, it would not
        // exit with 0.
        screen.Run("xdotool", "sleep 1");
        screen.Run("kill", $"-TERM {game.Id}");
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal("", await console);
        Assert.Equal(0, game.ExitCode);
    }

    /// <summary>
    /// Gives an empty list while there is no log yet, so a caller can poll from the moment the game
    /// starts.
    /// </summary>
    private static string[] SoundLines(TempFolder folder)
    {
        var log = Path.Combine(folder.Root, "logs", "quillmere.log");
        return File.Exists(log)
            ? [.. File.ReadAllLines(log).Where(line => line.Contains("plays without sound", StringComparison.Ordinal))]
            : [];
    }

    [Fact(Skip = "The virtual screen is an X server.", SkipUnless = nameof(IsLinux))]
    public void On_a_display_a_fault_that_stops_the_game_is_shown_in_a_message_box()
    {
        using var folder = new TempFolder();
        using var firstCopy = new DataFolder(folder.Root);
        using var screen = new VirtualScreen();
        var second = screen.Start("dotnet", Programs.Game, folder.Root);
        // Only one line is read, because the process stays alive behind its message box and
        // reading to the end would block.
        Assert.Contains("already running", second.StandardError.ReadLine());
        for (
            var watch = Stopwatch.StartNew();
            !screen.Run("xwininfo", "-root -tree").Contains($"\"{AppInfo.Title}\"");

        )
        {
            Assert.True(watch.Elapsed < Patience, "No message box was shown.");
            Thread.Sleep(100);
        }
        // The fault must not end the game before the player has answered the box; Return answers
        // it, and only then does the exit code 1 follow.
        Assert.False(second.HasExited);
        screen.Run("xdotool", "sleep 0.5 key Return");
        Assert.True(second.WaitForExit(Patience));
        Assert.Equal(1, second.ExitCode);
    }
}
