/*
 * Walks the game's modes through the menu: pick a tile, play the hunt to its end or leave it,
 * return to the mode list and read what the tiles now show. GoHome is the shared way back for runs
 * that are left by the header; runs that end in a finish dialog or showcase return through that
 * and wait for the scene themselves. The dialogs in between differ by mode and have to be answered
 * in order, since the next tap depends on them being gone.
 */
namespace Quillmere.Tests;

/// <summary>Each mode, from its tile to its end and back to the menu. The daily mode's trip is among the calendar's tests.</summary>
public sealed class MenuRoundTripTests
{
    [Theory]
    [InlineData(PlayMode.Couple, 1001)]
    [InlineData(PlayMode.Time, 4001)]
    public void A_completed_theme_opens_the_next_and_the_menu_returns_to_that_list(PlayMode mode, int firstId)
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Tap("OtherModes", $"ModeButtons/{mode}");
        // Nothing has been played in this mode yet, so its list has no theme to continue, although
        // the save has a finished classic theme.
        Assert.False(game.IsShown("Continue"));
        game.Tap("Theme2");
        Assert.Equal("You need to complete the previous level in this mode", game.Text("PopupLock/Message"));
        game.Tap("Ok", "Theme1");
        game.WaitForMap();
        Assert.Equal(firstId, game.Level.LevelID);
        // Time mode holds the level behind a start dialog; couple mode begins at once and has no
        // such button to tap.
        if (mode == PlayMode.Time)
            game.Tap("Start");
        game.FindAll();
        game.WaitForMap();
        // Finishing leads straight into the second theme, so its announcement and, in time mode,
        // its start dialog have to be passed before GoHome can use the header.
        game.Tap(mode == PlayMode.Time ? ["NextWorld", "Start"] : ["NextWorld"]);
        GoHome(game);

        Assert.Equal("Level 2", game.Text($"{mode}List/Theme1/Level"));
        Assert.False(game.IsShown("Theme2/Lock"));
        Assert.Equal(ThemeSettings.GetThemeName(2), game.Text("Continue/Title"));
    }

    [Fact]
    public void Classic_continues_from_the_home_page_and_its_end_opens_the_event_and_the_expert_theme()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Tap("Footer/Event");
        // The event tab is still closed with one theme done. The run below completes the second
        // theme, after which the same tab has to offer Play.
        game.Find("EventClosed");
        game.Tap("Footer/Home", "Resume");
        game.WaitForMap();
        game.FindAll();
        game.WaitForMap();
        game.Tap("NextWorld");
        GoHome(game);

        Assert.Equal(ThemeSettings.GetThemeName(3), game.Text("Continue/Title"));
        // Only one further theme opens: theme 3 is free and theme 4 stays locked.
        Assert.Equal((false, true), (game.IsShown("Theme3/Lock"), game.IsShown("Theme4/Lock")));
        game.Tap("Footer/Event");
        game.Find("EventNormal/Play");
    }

    [Fact]
    public void Any_find_theme_can_be_played_and_gains_a_level()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Tap("OtherModes", "ModeButtons/Find", "Theme1", "Start");
        game.FindAll();
        game.WaitForMap();
        // The next level of the find mode waits behind its own start dialog.
        game.Tap("Start");
        GoHome(game);
        Assert.Equal("Level 2", game.Text("FindList/Theme1/Level"));
        // Theme 53 is reached with only theme 1 played, so this list does not unlock in sequence.
        // Its level id is 2000 plus the theme number.
        game.Tap("Theme53");
        game.WaitForMap();
        Assert.Equal(2053, game.Level.LevelID);
    }

    [Fact]
    public void A_score_run_puts_its_hi_score_on_the_tile_and_offers_the_next_theme()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Tap("OtherModes", "Score");
        Assert.Equal("Best:  - ", game.Text("Theme1/HiScore"));
        game.Tap("Theme1", "Start");
        game.FindAll();
        game.Tap("PopUpScoreModeFinish/Menu");
        game.WaitForScene(SceneNames.ModeSelect);
        // The expected text is built from the stored score because the total includes a time
        // bonus, which this test does not fix.
        Assert.Equal($"Best: {ScoreModeController.GetHiScoreTime("1")}", game.Text("Theme1/HiScore"));
        Assert.Equal(ThemeSettings.GetThemeName(2), game.Text("Continue/Title"));
    }

    [Fact]
    public void A_challenge_is_marked_completed_then_started_again_and_the_list_returns_to_its_row()
    {
        // The saved list mixes one good record, 5002,1, with two broken ones: x has no numeric id
        // and 7 has no state. Reading must get past them, and the save at the end holds only 5002
        // and the newly played 5009.
        using var game = Harness.Start(Saves.AfterFirstTheme.WithSaved(ThemeTileListSpecial.SaveKey, "x,1|5002,1|7|"));
        game.Tap("OtherModes", "ModeButtons/Special", "Challenge9", "Start");
        game.FindAll();
        game.Tap("PopUpSpecialModeFinish/Menu");
        game.WaitForScene(SceneNames.ModeSelect);
        Assert.Equal((true, false), (game.IsShown("Challenge9/Completed"), game.IsShown("Challenge9/Started")));
        // The list comes back scrolled down by three steps of 530 and not at its top, so the
        // challenge just played is in reach.
        Assert.Equal(3 * 530, game.Get<ThemeTileListSpecial>().Scroll.Offset);
        Assert.False(game.IsShown("Continue"));

        game.Tap("Challenge9", "Start");
        game.FindNext();
        GoHome(game);
        // A completed challenge that is begun again carries both marks, which the save holds as
        // state 3.
        Assert.Equal((true, true), (game.IsShown("Challenge9/Completed"), game.IsShown("Challenge9/Started")));
        Assert.Equal("5002,1|5009,3|", CloudData.Instance.Load(ThemeTileListSpecial.SaveKey, ""));
    }

    [Fact]
    public void An_expert_theme_is_continued_from_the_classic_list_until_it_has_won_its_medal()
    {
        using var game = Harness.Start(Saves.AtTheme(3));
        game.Tap("Switch/Expert", "Theme1");
        game.WaitForMap();
        GoHome(game);
        // The level just left was an expert one, so the menu returns to the expert list and not to
        // the classic one.
        Assert.Equal((true, true), (game.IsShown("ClassicExpertList"), game.IsShown("Theme2/Lock")));
        game.Tap("Switch/Classic", "Resume");
        game.WaitForMap();
        // Resume on the classic list leads into expert level 6001 as long as that is the run last
        // played and unfinished.
        Assert.Equal(6001, game.Level.LevelID);
        game.FindAll();
        game.WaitUntil(() => game.IsShown(nameof(PopUpExpartModeFinish)));
        game.Tap("PopUpExpartModeFinish/Menu");
        game.WaitForScene(SceneNames.ModeSelect);

        // The win gives theme 1 its medal and opens theme 2 but not theme 3. With nothing left to
        // resume there, the classic list goes back to offering classic theme 3.
        Assert.Equal(
            (true, false, true),
            (game.IsShown("Theme1/Medal"), game.IsShown("Theme2/Lock"), game.IsShown("Theme3/Lock"))
        );
        game.Tap("Switch/Classic");
        Assert.Equal(ThemeSettings.GetThemeName(3), game.Text("Continue/Title"));
    }

    [Theory]
    [InlineData(WallClock.Berlin)]
    [InlineData(WallClock.NewYork)]
    public void The_classic_list_continues_the_theme_played_last_in_real_time_across_fall_back(string zone)
    {
        using var game = Harness.Start(Saves.AtTheme(3).Before(zone, WallClock.FallBack));
        game.Tap("Switch/Expert", "Theme1");
        game.WaitForMap();
        GoHome(game);

        // Three quarters of an hour later, the wall clock says a quarter of an hour earlier.
        game.Clock.Advance(TimeSpan.FromMinutes(45));
        game.Tap("Switch/Classic", "Theme3");
        game.WaitForMap();
        Assert.Equal(PlayMode.Classic, game.Level.LevelSettings.PlayMode);
        GoHome(game);
        // Ranking the two visits by wall clock would put the expert one last and bring back its
        // list. The classic visit is later in real time, so it must win.
        Assert.Equal(
            (false, ThemeSettings.GetThemeName(3)),
            (game.IsShown("ClassicExpertList"), game.Text("Continue/Title"))
        );
    }

    [Fact]
    public void An_event_run_comes_back_to_its_tab_with_the_chests_won()
    {
        using var game = Harness.Start(Saves.AtTheme(3));
        game.Tap("Footer/Event", "EventNormal/Play");
        game.WaitForMap();
        game.FinishEventRun();
        game.WaitUntil(() => game.IsShown("Showcase"));
        // The showcase has to be tapped through six times before the game goes back to the menu.
        game.Tap([.. Enumerable.Repeat("Showcase/Next", 6)]);
        game.WaitForScene(SceneNames.ModeSelect);
        Assert.Equal(3, game.FindAll("EventNormal/Completed").Count());
        Assert.Equal((false, true), (game.IsShown("EventNormal/Play"), game.IsShown("EventNormal/Complete")));
    }

    /// <summary>
    /// Expects a running level with no dialog over the header. Some levels ask for confirmation
    /// before they are left and others do not, so the second tap depends on whether that dialog
    /// came up.
    /// </summary>
    private static void GoHome(Harness game)
    {
        game.Tap("Header/Home");
        if (game.IsShown(nameof(PopUpLoseCheck)))
            game.Tap("Lose");
        game.WaitForScene(SceneNames.ModeSelect);
    }
}
