/*
 * Covers the countdown of the timed modes: when it runs, when it stands still, what is kept when a
 * level is left, and how running out, reviving and scoring end a run. Tests enter a mode by its
 * order key, tap Start to set the clock going, move time with Wait or timed finds, and compare the
 * TimeText on screen with the level's limit or an earlier reading. Restarting the game between two
 * visits checks that time and finds come from the save. The modes differ in whether a start dialog
 * returns on a later visit, so some taps depend on the order key.
 */
namespace Quillmere.Tests;

public sealed class TimedModeTests
{
    /// <summary>
    /// The second value is the time a clock gives back: 15 seconds in find, challenge and daily, a
    /// full minute in time and score.
    /// </summary>
    [Theory]
    [InlineData(OrderKey.Find, "00:15")]
    [InlineData(OrderKey.Time, "01:00")]
    [InlineData(OrderKey.Score, "01:00")]
    [InlineData(OrderKey.Challenge, "00:15")]
    [InlineData(OrderKey.Daily, "00:15")]
    public void The_countdown_waits_for_dialogs_runs_out_is_revived_by_a_clock_and_can_be_given_up(
        string order,
        string revivedTime
    )
    {
        using var game = Harness.Start(Saves.AfterFirstTheme.WithItems((HelpItemType.Clock, 1)));
        game.Enter(order);
        int limit = (int)((TimedLevelSettings)game.Level.LevelSettings).Limit;
        game.Wait(3);
        game.Tap("Start");
        game.Wait(2.2f);
        game.Tap("Settings");
        game.Wait(20, step: 0.1f);
        game.Tap("PopUpSettings/Close");
        // Of the 25.2 seconds waited, 3 lie under the start dialog and 20 under the settings. Only
        // the 2.2 between them count, which reads as the limit less 2.
        Assert.Equal(ItemListController.FormatTime(limit - 2), game.Text("TimeText"));

        game.FindNext();
        game.RunOutOfTime();
        game.Tap("UseClock");
        // The revival uses up the only clock and keeps the target already found.
        Assert.Equal(
            (revivedTime, 0, 1),
            (game.Text("TimeText"), game.Stock(HelpItemType.Clock), game.Level.HuntedCount)
        );
        Assert.Empty(game.OpenDialogs);

        game.RunOutOfTime();
        // The daily mode asks once more before the run is lost.
        game.Tap(order == OrderKey.Daily ? ["GiveUp", "Lose"] : ["GiveUp"]);
        game.WaitForScene(SceneNames.ModeSelect);
        game.Enter(order);
        game.Tap("Start");
        // Giving up discards the run, so the next entry begins with the full limit and no finds,
        // unlike a level that is merely left.
        Assert.Equal((ItemListController.FormatTime(limit), 0), (game.Text("TimeText"), game.Level.HuntedCount));
    }

    [Theory]
    [InlineData(OrderKey.Time)]
    [InlineData(OrderKey.Challenge)]
    public void The_time_left_is_kept_also_through_a_visit_that_never_started_the_countdown(string order)
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Enter(order);
        game.Tap("Start");
        game.Wait(10.5f);
        string left = game.Text("TimeText");
        game.Restart();
        game.Do(() => Injector.LevelOrderSettingsList.SetKey(order));
        // This visit loads the level and is cut off by the restart without a tap on Start. It must
        // not overwrite the saved time with the full limit.
        game.Do(() => Scenes.Load(SceneNames.Game));
        game.Restart();
        game.Enter(order);
        // A begun challenge goes on without a start dialog, whereas time mode shows one on every
        // entry.
        if (order == OrderKey.Time)
            game.Tap("Start");
        Assert.Empty(game.OpenDialogs);
        Assert.Equal(left, game.Text("TimeText"));
    }

    [Fact]
    public void Quick_finds_build_a_combo_the_last_find_counts_and_trying_again_starts_afresh()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Enter(OrderKey.Score);
        game.Tap("Start");
        game.FindNext(count: 3, secondsApart: 1);
        // A find by itself is worth 110 points, so three would make 330; finding them a second
        // apart adds 34 for the combo.
        Assert.Equal("364pt", game.Text("ScoreText"));
        // The pause lets the combo lapse. The 27 finds after it, three seconds apart, then earn
        // the plain 110 each: 364 + 2970 = 3334 before the time bonus.
        game.Wait(3);
        game.FindNext(count: 27, secondsApart: 3);
        int bonus = Parse.ToInt(game.Text("TimeBonus"));
        Assert.Equal($"{364 + 27 * 110}", game.Text("ItemFind"));
        // The upper bound allows ten points for each second of the limit except 80, and the finds
        // and pauses above take longer than that.
        Assert.InRange(bonus, 1, 10 * ((TimedLevelSettings)game.Level.LevelSettings).Limit - 800);
        Assert.Equal(364 + 27 * 110 + bonus, ScoreModeController.GetHiScoreTime("1"));

        game.Tap("TryAgain");
        game.Find(nameof(PopUpScoreModeStart));
        Assert.Equal([nameof(PopUpScoreModeStart)], game.OpenDialogs);
        game.Tap("Start");
        game.FindNext();
        game.RunOutOfTime();
        game.Tap("PopUpScoreModeFailure/Close");
        // The second run has one find, so it totals 110, and running out of time leaves no bonus.
        // The better first run must remain the hi score.
        Assert.Equal(
            ("110", "0", $"{364 + 27 * 110 + bonus}"),
            (game.Text("Result/Total"), game.Text("TimeBonus"), game.Text("HiScore"))
        );
    }

    [Fact]
    public void In_time_mode_the_next_theme_is_announced_and_only_its_start_dialog_starts_the_clock()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Enter(OrderKey.Time);
        game.Tap("Start");
        game.FindAll();
        game.WaitForMap();
        Assert.Equal([nameof(PopUpNewThemePopUp)], game.OpenDialogs);
        game.Tap("NextWorld");
        // Five seconds under the start dialog must cost nothing: the clock is compared with the
        // full limit of level 4002 below.
        game.Wait(5);
        game.Tap("Start");
        Assert.Equal(
            (4002, ItemListController.FormatTime((int)((TimedLevelSettings)game.Level.LevelSettings).Limit)),
            (game.Level.LevelID, game.Text("TimeText"))
        );
        // A finished level must not leave a remaining time saved under its id.
        Assert.False(CloudData.Instance.KeyExists("TIMEMODE_REMAINING_4001"));
    }

    [Theory]
    [InlineData(OrderKey.Time, nameof(PopUpTimeModeFailure))]
    [InlineData(OrderKey.Challenge, nameof(PopUpSpecialModeFailure))]
    public void A_level_left_at_its_time_up_comes_back_at_its_time_up(string order, string failure)
    {
        using var game = Harness.Start(Saves.AfterFirstTheme.WithItems((HelpItemType.Clock, 1)));
        game.Enter(order);
        game.Tap("Start");
        game.FindNext(2);
        game.RunOutOfTime();
        Assert.Equal([failure], game.OpenDialogs);

        game.Restart();
        game.Enter(order);
        // In time mode the start dialog comes before the failure dialog, even though no time is
        // left.
        if (order == OrderKey.Time)
            game.Tap("Start");
        game.Find(failure);
        Assert.Equal(("00:00", 2), (game.Text("TimeText"), game.Level.HuntedCount));
        game.Tap("UseClock");
        game.Wait(1);
        Assert.Empty(game.OpenDialogs);
        // One second after the revival, the minute reads 00:59 and the 15 seconds read 00:14.
        Assert.Equal(order == OrderKey.Time ? "00:59" : "00:14", game.Text("TimeText"));
    }

    [Fact]
    public void The_clock_stands_still_under_the_ad_break_and_its_interstitial()
    {
        // These values bring the ad break on a find, once 20 seconds have gone by and enough
        // targets were found: three finds, the wait and then a fourth.
        using var game = Harness.Start(
            Saves
                .AfterFirstTheme.WithRemote("interstitial_trigger_pattern", "0:A")
                .WithRemote("interstitial_first_trigger_count", 0)
                .WithRemote("interstitial_nothing_count_start", 1)
                .WithRemote("interstitial_trigger_count", 3)
                .WithRemote("interstitial_trigger_time", 20)
        );
        game.Enter(OrderKey.Time);
        game.Tap("Start");
        game.FindNext(3, secondsApart: 1);
        game.Wait(20);
        game.FindNext();
        game.Find(nameof(PopUpAdBreak));
        string left = game.Text("TimeText");
        game.Wait(10);
        Assert.Equal(left, game.Text("TimeText"));

        game.WatchAd("PopUpAdBreak/Ok");
        // Neither the ten seconds under the break nor the interstitial itself may cost time. The
        // countdown resumes from the same reading only after the ad is closed.
        Assert.Equal((left, 1), (game.Text("TimeText"), AdCountState.InterstitialCount));
        game.Wait(5);
        Assert.Equal(ItemListController.FormatTime(Seconds(left) - 5), game.Text("TimeText"));
    }

    [Fact]
    public void A_score_run_that_times_out_ends_with_its_points_but_completes_nothing()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme.WithMissions(("modes|4", 0)));
        game.Enter(OrderKey.Score);
        // The settings object is kept across both runs, while its index is loaded again at each
        // comparison.
        var level = game.Level.LevelSettings;
        (int themes, int index) = (PlayDataState.TotalCompletedThemeCount, level.LoadLevelIndex());
        game.Tap("Start");
        game.FindNext();
        game.RunOutOfTime();
        game.Tap("PopUpScoreModeFailure/Close");
        game.Find(nameof(PopUpScoreModeFinish));
        Assert.Equal(("110", "0"), (game.Text("Result/Total"), game.Text("TimeBonus")));
        Assert.Equal((themes, index), (PlayDataState.TotalCompletedThemeCount, level.LoadLevelIndex()));
        game.Restart();
        game.Tap("Missions");
        // Gives the missions dialog time to show the button, so that its absence means something.
        game.Wait(1);
        Assert.False(game.IsShown("CompleteMode/Collect"));

        game.Restart();
        game.Enter(OrderKey.Score);
        game.Tap("Start");
        game.FindAll();
        game.Find(nameof(PopUpScoreModeFinish));
        // The index can be negative before the first completion. It is then counted as 0, so that
        // one completed run gives 1.
        Assert.Equal(
            (themes + 1, Math.Max(index, 0) + 1),
            (PlayDataState.TotalCompletedThemeCount, level.LoadLevelIndex())
        );
        game.Restart();
        game.Tap("Missions");
        game.Find("CompleteMode/Collect");
    }

    [Fact]
    public void Below_ten_frames_a_second_the_countdown_keeps_to_the_clock()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.Enter(OrderKey.Time);
        game.Tap("Start");
        string left = game.Text("TimeText");
        // Half-second steps amount to two frames a second; the ten seconds must still be taken off
        // in full.
        game.Wait(10, step: 0.5f);
        Assert.Equal(ItemListController.FormatTime(Seconds(left) - 10), game.Text("TimeText"));
    }

    /// <summary>
    /// Reads the mm:ss text of the countdown back into seconds, for example 01:05 as 65. ParseExact
    /// throws on any other shape, so this works only for times below an hour.
    /// </summary>
    private static int Seconds(string clock) => (int)TimeSpan.ParseExact(clock, @"mm\:ss", null).TotalSeconds;
}
