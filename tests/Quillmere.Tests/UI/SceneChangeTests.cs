namespace Quillmere.Tests;

/// <summary>
/// A double click on a button that leaves its scene does what one click does: the second press belongs to the old
/// scene, and whatever the new one has at that place (a theme tile, a button, the map) does not take it.
/// </summary>
public sealed class SceneChangeTests
{
    private const float HumanPace = 0.15f;
    private const float SlowPace = 0.3f;

    /// <summary>Each way out of a scene: how the player comes to the button, the button, and where it leads.</summary>
    private static readonly Dictionary<string, (Action<Harness> Reach, string Button, string Scene)> Ways = new()
    {
        ["Time give-up"] = (game => RunOut(game, OrderKey.Time), "GiveUp", SceneNames.ModeSelect),
        ["Challenge give-up"] = (game => RunOut(game, OrderKey.Challenge), "GiveUp", SceneNames.ModeSelect),
        ["Score give-up"] = (game => RunOut(game, OrderKey.Score), "GiveUp", SceneNames.ModeSelect),
        ["Score finish"] = (game => Finish(game, OrderKey.Score), "PopUpScoreModeFinish/Menu", SceneNames.ModeSelect),
        ["Challenge finish"] = (
            game => Finish(game, OrderKey.Challenge),
            "PopUpSpecialModeFinish/Menu",
            SceneNames.ModeSelect
        ),
        ["Event finish"] = (FinishEvent, "Showcase/Next", SceneNames.ModeSelect),
        ["Home in the hunt"] = (game => game.Play(), "Home", SceneNames.ModeSelect),
        ["Giving up a daily"] = (
            game =>
            {
                game.Enter(OrderKey.Daily);
                game.Tap("Start", "Home");
            },
            "Lose",
            SceneNames.ModeSelect
        ),
        ["Event tab"] = (game => game.Tap("Footer/Event"), "EventNormal/Play", SceneNames.Game),
        ["Daily calendar"] = (game => game.Tap("Footer/Daily", "GotIt"), "Day12", SceneNames.Game),
        ["Continue"] = (_ => { }, "Continue", SceneNames.Game),
        ["Theme tile"] = (game => game.Tap("OtherModes", "ModeButtons/Find"), "Theme1", SceneNames.Game),
        ["Merge island in"] = (_ => { }, "MergeButton", SceneNames.Merge),
        ["Merge island out"] = (EnterMerge, "Header/Back", SceneNames.ModeSelect),
    };

    /// <summary>Each way, in two windows: what lies under a button in the next scene differs with the window's shape.</summary>
    public static TheoryData<string, int, int> WaysAndWindows =>
        [
            .. from way in Ways.Keys
            from window in new[] { (540, 960), (450, 1050) }
            select (way, window.Item1, window.Item2),
        ];

    [Theory]
    [MemberData(nameof(WaysAndWindows))]
    public void A_double_click_that_changes_the_scene_leaves_the_new_scene_as_one_click_does(
        string way,
        int width,
        int height
    )
    {
        var (reach, button, scene) = Ways[way];
        var setup = Saves.AtTheme(4) with { Window = (width, height) };
        string once = Leave(setup, reach, game => game.Tap(button));
        Assert.StartsWith($"{scene}, 1 load", once);
        foreach (float pace in new[] { HumanPace, SlowPace })
            Assert.Equal((pace, once), (pace, Leave(setup, reach, game => game.DoubleTap(button, pace))));
    }

    /// <summary>What the player sees once the new scene has settled: the scene, how often it loaded, and what is open.</summary>
    private static string Leave(Setup setup, Action<Harness> reach, Action<Harness> press)
    {
        using var game = Harness.Start(setup);
        reach(game);
        int loads = 0;
        Scenes.OnLoaded.Add(_ => loads++);
        press(game);
        game.Wait(2);
        string level =
            game.Scene == SceneNames.Game ? $"level {game.Level.LevelID} with {game.Level.HuntedCount} found" : "";
        return $"{game.Scene}, {loads} load, open: {string.Join(" ", game.OpenDialogs.Order())} {level}";
    }

    private static void RunOut(Harness game, string order)
    {
        game.Enter(order);
        game.Tap("Start");
        game.FindNext();
        game.RunOutOfTime();
    }

    private static void Finish(Harness game, string order)
    {
        game.Enter(order);
        game.Tap("Start");
        game.FindAll();
    }

    private static void FinishEvent(Harness game)
    {
        game.Enter(OrderKey.Event);
        game.FinishEventRun();
        game.WaitUntil(() => game.IsShown("Showcase"));
        // Each chest is opened, then claimed; the claim of the last leaves, and a -1 may end the list.
        var waiting = ((LevelEventModeSettings)game.Level.LevelSettings).GetRewardList();
        while (waiting.Any(kind => kind >= 0) || game.Text("Showcase/Next") != Localizer.Text("claim"))
            game.Tap("Showcase/Next");
    }

    private static void EnterMerge(Harness game)
    {
        game.OpenMergeBoard();
        game.CloseMergeDialogs();
    }
}
