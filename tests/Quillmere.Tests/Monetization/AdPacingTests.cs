/*
 * Checks when an interstitial may interrupt play and when it must stay away. Paced supplies a save
 * whose remote values make a break come due after few finds and one Period, and the tests then
 * vary finds, waiting and touches to see whether PopUpAdBreak opens. Watching an ad, a failed ad
 * or a reward starts the wait afresh, so the order of finds and waits within a test matters.
 * AdCountState.InterstitialCount shows how many interstitials were really seen. The last test runs
 * AdRules on the remote declarations instead of playing.
 */
using Quillmere.Dev;

namespace Quillmere.Tests;

public sealed class AdPacingTests
{
    /// <summary>
    /// Shared by the three trigger times, so one wait of this length is enough under any of the
    /// patterns.
    /// </summary>
    private const float Period = 20;

    private static Setup Paced(string pattern) =>
        Saves
            .AtTheme(3)
            .WithRemote("interstitial_trigger_pattern", pattern)
            .WithRemote("interstitial_first_trigger_count", 0)
            .WithRemote("interstitial_nothing_count_start", 1)
            .WithRemote("interstitial_trigger_count", 3)
            .WithRemote("interstitial_trigger_time", Period)
            .WithRemote("interstitial_trigger_time_b", Period)
            .WithRemote("interstitial_trigger_time_c", Period);

    /// <summary>
    /// A pattern lists thresholds with letters, and the last threshold reached decides: with
    /// 0:C,2:B,500:A this save is past 2 but not 500, so B applies. An unknown letter behaves like
    /// A and breaks on a find.
    /// </summary>
    [Theory]
    [InlineData("0:A", "find")]
    [InlineData("0:B", "touch")]
    [InlineData("0:C", "time")]
    [InlineData("0:C,2:B,500:A", "touch")]
    [InlineData("0:?", "find")]
    public void Each_pattern_breaks_at_its_own_moment_and_then_waits_afresh(string pattern, string expected)
    {
        using var game = Harness.Start(Paced(pattern));
        game.Play();
        game.FindNext(3);
        Assert.Empty(game.OpenDialogs);

        (string Name, Action Do)[] moments =
        [
            ("time", () => game.Wait(Period)),
            ("touch", () => game.Drag(Vector2.Zero, new(60, 0))),
            ("find", () => game.FindNext()),
        ];
        // First runs the moments lazily and stops at the one that opens the break, so their order
        // matters. The wait comes first because the other two patterns need that time to have
        // passed as well, and a find comes last.
        Assert.Equal(
            expected,
            moments
                .First(moment =>
                {
                    moment.Do();
                    return game.IsShown(nameof(PopUpAdBreak));
                })
                .Name
        );
        Assert.StartsWith($"{game.Level.NextPhaseCount - game.Level.HuntedCount} ", game.Text("NextText"));

        game.WatchAd("PopUpAdBreak/Ok");
        // Three finds straight after the ad stay undisturbed because the time since it has not
        // passed again.
        game.FindNext(3);
        Assert.Empty(game.OpenDialogs);
        Assert.Equal(1, AdCountState.InterstitialCount);
    }

    [Fact]
    public void The_timer_pattern_counts_the_clock_however_slow_the_frames()
    {
        using var game = Harness.Start(Paced("0:C"));
        game.Play();
        game.FindNext(3);
        // The 21 seconds are made of quarter-second frames; losing time on slow frames would leave
        // the break out.
        game.Wait(Period + 1, step: 0.25f);
        Assert.True(game.IsShown(nameof(PopUpAdBreak)));
    }

    /// <summary>
    /// Each row raises one value so far that the four finds after a full wait no longer bring a
    /// break. With interstitial_trigger_count at 5, for example, the fourth find is still one
    /// short.
    /// </summary>
    [Theory]
    [InlineData("interstitial_first_trigger_count", 50)]
    [InlineData("interstitial_nothing_count_start", 4)]
    [InlineData("interstitial_nothing_count_end", 999)]
    [InlineData("interstitial_trigger_count", 5)]
    public void New_players_and_both_ends_of_a_level_are_left_in_peace(string key, int value)
    {
        using var game = Harness.Start(Paced("0:A").WithRemote(key, value));
        game.Play();
        game.Wait(Period);
        game.FindNext(4);
        Assert.Empty(game.OpenDialogs);
    }

    [Fact]
    public void A_reward_and_an_interstitial_that_fails_both_restart_the_wait()
    {
        // Without fill the interstitial cannot be shown, which gives the failing case further
        // down.
        using var game = Harness.Start(Paced("0:A") with { Settings = """{ "ads": { "hasFill": false } }""" });
        game.Play();
        game.Wait(Period);
        // The reward arrives when the wait is already over. Had it not restarted the wait, one of
        // the next three finds would open the break.
        game.Do(() => AdCallBacks.Rewarded.OnReceivedReward.Raise("any", 1));
        game.FindNext(3);
        Assert.Empty(game.OpenDialogs);

        game.Wait(Period);
        game.FindNext();
        game.Tap("PopUpAdBreak/Ok");
        game.Wait(Period);
        // After the failed ad the time has passed again but two finds are too few; the third opens
        // the break. The failure therefore restarts the count of finds too, while
        // InterstitialCount stays at 0.
        game.FindNext(2);
        Assert.Empty(game.OpenDialogs);
        Assert.Equal(0, AdCountState.InterstitialCount);
        game.FindNext();
        Assert.True(game.IsShown(nameof(PopUpAdBreak)));
    }

    [Fact]
    public void An_interstitial_of_the_merge_game_leaves_the_hunts_wait_as_it_was()
    {
        using var game = Harness.Start(Paced("0:A").WithSaved(ModelMergeGame.SAVE_KEY_TUTORIAL, true));
        game.Play();
        game.Wait(Period);
        // Time is up and two finds are made, so the hunt is one find short of its break when the
        // merge board opens.
        game.FindNext(2);
        Assert.Empty(game.OpenDialogs);

        game.OpenMergeBoard();
        game.CloseMergeDialogs();
        // Removes the merge game's own waiting time, so that merging soon brings an interstitial.
        MergeGameConstant.MergeAdsTimeSpan = 0;
        game.MergeUntil(() => game.Device.Ads.Showing is not null);
        game.WatchAd();
        Assert.Equal(1, AdCountState.InterstitialCount);
        game.Tap("Header/Back");
        game.WaitForScene(SceneNames.Game);

        // This single find is enough only because the ad on the merge board left both the hunt's
        // time and its finds alone.
        game.FindNext();
        Assert.True(game.IsShown(nameof(PopUpAdBreak)));
    }

    [Fact]
    public void An_interstitial_follows_each_marked_event_stage_at_once_however_soon_after_the_last()
    {
        using var game = Harness.Start(Paced("0:A").WithRemote("event_interstitial_pattern", 0));
        game.Enter(OrderKey.Event);
        List<int> followed = [];
        // The stage is read anew on each round, since finishing one loads the next level with
        // other settings. The loop leaves before WaitForMap at the last stage, as no further map
        // follows it.
        for (var stage = Stage(); ; stage = Stage())
        {
            game.FindAll();
            game.Wait(0.5f);
            if (game.Device.Ads.Showing is not null)
            {
                // These interstitials open directly, without the break dialog that announces them
                // during a hunt.
                Assert.False(game.IsShown(nameof(PopUpAdBreak)));
                followed.Add(stage.Index);
                game.WatchAd();
            }
            if (stage.Index == stage.MaxIndex)
                break;
            game.WaitForMap();
        }
        // The ads follow stages 2, 5 and 7 with no Period waited between them, so the pacing of
        // the hunt does not hold them back.
        Assert.Equal([2, 5, 7], followed);
        Assert.Equal(3, AdCountState.InterstitialCount);

        LevelEventModeSettings Stage() => (LevelEventModeSettings)game.Level.LevelSettings;
    }

    [Fact]
    public void No_ads_removes_the_banner_its_room_and_the_breaks_for_good()
    {
        using var game = Harness.Start(Paced("0:C"));
        game.Play();
        game.Find("BannerAd");
        Assert.Equal(168.75f, game.Get<SafeArea>().PadBottom);
        game.Do(() => game.Stage.Resize(720, 960));
        // The banner's room follows the window: after the resize it is 1440 / 728 * 90, about
        // 178.02, where it was 168.75 before.
        Assert.Equal(1440f / 728 * 90, game.Get<SafeArea>().PadBottom, 0.01f);

        game.Buy("NoAds", "PopupNoAds/NO_AD_PACK/Buy");
        AssertNoAds();
        game.Restart();
        game.Play();
        AssertNoAds();

        // Runs once after the purchase and again after a restart, to show that it was saved. The
        // finds and the wait would bring a break under pattern C if ads were still on, and the
        // safe area must fill the whole screen once the banner's room is gone.
        void AssertNoAds()
        {
            game.FindNext(2);
            game.Wait(Period + 1);
            Assert.Empty(game.OpenDialogs);
            Assert.False(game.IsShown("BannerAd") || game.IsShown("NoAds"));
            Assert.Equal(Screen.Size, game.Get<SafeArea>().Node.Size);
            Assert.True(NoAdState.IsNoAd);
        }
    }

    [Fact]
    public void The_content_check_names_pacing_that_is_not_gentle_and_appeals_that_are_broken()
    {
        using var game = Harness.Start(Saves.AtTheme(3));
        Assert.Empty(new AdRules().Check());

        // Copies the shipped declarations and replaces two, so the findings below come from these
        // changes and from the oversized first theme passed to Check.
        Dictionary<string, RCDeclaration> broken = new(Content.Load<Dictionary<string, RCDeclaration>>("remote/ads"))
        {
            ["interstitial_trigger_time_b"] = new() { Float = 60 },
            ["free_appeal"] = new() { Text = "Bogus:0:NO_AD:1,HuntNum:0:PONY:1" },
        };
        // Collection demands exactly four findings in this order. The last two both come from
        // free_appeal, whose text holds one entry that cannot be read and one that names PONY.
        Assert.Collection(
            AdRules.Check(broken, firstThemeTargets: 5000),
            line => Assert.Contains("first theme", line),
            line => Assert.Contains("time_b", line),
            line => Assert.Contains("cannot be read", line),
            line => Assert.Contains("PONY", line)
        );
    }
}
