/*
 * Plays the season pass through the game's own screens: a season is started, bought, filled with
 * medals by finds, claimed and left to run out, with restarts, crashes and clock jumps in between.
 * The tests start from a prepared save, often move the harness clock towards the end of the
 * season, and read the result from the labels on the screen or from the pass data behind them.
 * Where a jump of the clock must show, they wait 0.6 seconds before they look. The last test needs
 * no game and parses a pasted reward table.
 */
namespace Quillmere.Tests;

public sealed class SeasonPassTests
{
    private const string Product = "season_pass_1";

    /// <summary>
    /// Theme 5 is far enough for the pass to start, while the test of the locked pass uses theme 4.
    /// </summary>
    private static Setup Player => Saves.AtTheme(5).WithSeason().WithItems();
    /// <summary>
    /// Looked up at each use rather than kept, so that an assertion after a restart reads the
    /// instance that is current by then.
    /// </summary>
    private static SeasonPassData Data => ModelSeasonPass.Instance.Data;

    [Fact]
    public void A_whole_season_is_played_bought_and_claimed_and_the_next_starts_afresh()
    {
        using var game = Harness.Start(
            Player.WithRemote("season_pass_key_need_count", 1).WithRemote("season_pass_reward_need_count", 2)
        );
        Assert.Equal("1", game.Text("SeasonPass/Badge"));
        game.Tap("SeasonPass", "PopUpSeasonPassStart/Ok");
        game.Find("InfoSpeech");
        Assert.False(game.IsShown("Pass/Claim"));
        game.Buy("Activate", "PopUpSeasonPassPurchase/Buy");
        Assert.Equal([nameof(PopUpSeasonPass)], game.OpenDialogs);

        game.Play(slot: 1);
        game.FindNext(63);
        // Thirty steps of two medals take 60 finds, so three of the 63 are left over. The total
        // stops at 60, the step at its last index, 29, and the medals of that step at a full 2.
        Assert.Equal((29, 2, 60), (Data.RewardCount, Data.KeyCount, Data.KeyCountAll));
        game.Restart();
        // Thirty steps with a free and a pass reward each make 60 claims.
        Assert.Equal("60", game.Text("SeasonPass/Badge"));
        game.Tap("SeasonPass");
        game.WaitUntil(() => !Data.IsViewChange);
        for (int step = 0; step < 30; step++)
            game.Tap($"Step{step}/Free/Claim", $"Step{step}/Pass/Claim");
        // The expected totals are summed from the reward table itself, so a change to the rewards
        // needs no change here. They match the stock only because the player starts without
        // trophies or items.
        var rewards = ModelSeasonPass.GetRewardDataList().SelectMany(step => new[] { step.Free, step.Pass }).ToList();
        Assert.Equal(rewards.Sum(reward => reward.TrophyCount), TrophyNumView.GetTrophyNum());
        Assert.All(
            rewards.SelectMany(reward => reward.ItemData).GroupBy(item => item.ItemType),
            items => Assert.Equal(items.Sum(item => item.Count), game.Stock(items.Key))
        );
        Assert.False(game.IsShown("SeasonPass/Badge"));

        game.Clock.Advance(TimeSpan.FromDays(15));
        game.Wait(0.6f);
        Assert.False(game.IsShown(nameof(PopUpSeasonPass)) || game.IsShown("SeasonPass"));
        game.Restart();
        Assert.Equal("Quill Pass expired!\nNew Quill Pass coming soon!", game.Text("PopUpSeasonPassEnd/Message"));

        // Four finds after the end are too few for the next season and the fifth brings it, but
        // the button is looked for only after a restart each time.
        game.Play(slot: 0);
        game.FindNext(4);
        game.Restart();
        Assert.False(game.IsShown(nameof(PopUpSeasonPassEnd)) || game.IsShown("SeasonPass"));
        game.Play(slot: 0);
        game.FindNext();
        game.Restart();
        game.Tap("SeasonPass", "PopUpSeasonPassStart/Ok");
        game.Find("Activate");
        Assert.Equal(("0/2", "14d 23h"), (game.Text("MedalCount"), game.Text("TimeLeft")));
        // The new season is not bought, so only the free reward of its first step can be claimed.
        Assert.Single(game.FindAll("Claim"));
    }

    [Fact]
    public void A_crash_while_a_reward_pops_leaves_it_paid_and_claimed()
    {
        using var game = Harness.Start(Player);
        game.Tap("SeasonPass", "PopUpSeasonPassStart/Ok", "Step0/Free/Claim");
        game.Crash();
        game.Tap("SeasonPass");
        game.Find("Step0/Free/Claimed");
        Assert.Equal(1, game.Stock(HelpItemType.Magnifier));
    }

    [Fact]
    public void A_pass_delivered_after_a_crash_counts_even_when_its_season_is_over()
    {
        using var game = Harness.Start(Player);
        // The clock moves 16 days between the purchase and its delivery, one more than a season
        // lasts, so the pass arrives when its own season is already over.
        game.BuyAndCrash(Product, () => game.Clock.Advance(TimeSpan.FromDays(16)));
        game.Crash();
        game.Play(slot: 0);
        game.FindNext(5);
        game.Restart();
        // The five finds have opened a new season, and the late pass counts in it: the first step
        // offers its free and its pass reward, hence 2.
        Assert.Equal("2", game.Text("SeasonPass/Badge"));

        // The delivered pass is good for one season and is not carried into the one after it.
        game.Do(Data.StartSeasonPass);
        Assert.False(Data.IsPurchase);
    }

    [Fact]
    public void A_locked_pass_never_starts()
    {
        using var game = Harness.Start(Saves.AtTheme(4).WithSeason());
        Assert.True(Data.IsNonStart && !game.IsShown("SeasonPass"));
    }

    [Theory]
    [MemberData(nameof(WallClock.All), MemberType = typeof(WallClock))]
    public void A_bought_season_lasts_its_days_whatever_the_wall_clock_does(string zone, string jump)
    {
        using var game = Harness.Start(Player.Before(zone, jump));
        game.Tap("SeasonPass", "PopUpSeasonPassStart/Ok");
        game.Buy("Activate", "PopUpSeasonPassPurchase/Buy");
        game.Tap("PopUpSeasonPass/Close");
        WallClock.Play(game, jump, TimeSpan.FromMinutes(45));
        game.Wait(0.6f);
        Assert.Equal(("14d 23h", true, true), (TimeLeft(game), Data.IsEnable, Data.IsPurchase));

        game.Restart();
        Assert.Equal("14d 23h", TimeLeft(game));
        // With the 45 minutes already played, this leaves two minutes of the 15 days. The waits
        // take a little of that, so the label reads 01m or 00m, and the two minutes added below
        // pass the end.
        game.Clock.Advance(TimeSpan.FromDays(15) - TimeSpan.FromMinutes(45 + 2));
        game.Wait(0.6f);
        Assert.Matches(@"^00h 0[01]m \d\ds$", TimeLeft(game));
        Assert.True(Data.IsPurchase);
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Wait(0.6f);
        Assert.True(Data.IsEndTime);
        Assert.False(game.IsShown("SeasonPass"));
    }

    [Fact]
    public void Medals_a_step_that_the_track_cannot_count_are_refused_and_the_track_counts_on()
    {
        var now = Player.Now.UtcDateTime;
        using var game = Harness.Start(
            Player
                .WithRemote("season_pass_reward_need_count", int.MaxValue)
                .WithSaved(
                    ModelSeasonPass.SaveKey,
                    new SeasonPassData
                    {
                        StartTime = now,
                        EndTime = now.AddDays(14),
                        NonOpen = false,
                        RewardCount = 3,
                    }
                )
        );
        game.Tap("SeasonPass");
        List<string> shown = [];
        // The label is read on each of 60 frames, so a wrong number that shows only while the view
        // is moving is caught as well.
        for (int frame = 0; frame < 60; frame++, game.Frame())
            shown.Add(game.Text("MedalCount"));
        // The largest int is refused with an error, and the step goes on counting to 6.
        Assert.All(shown, medals => Assert.Matches(@"^\d+/6$", medals));
        Assert.Contains(game.Errors, error => error.StartsWith("RCValue Error [season_pass_reward_need_count]"));
    }

    [Fact]
    public void A_season_saved_in_wall_clock_time_ends_when_it_said()
    {
        // Saved in Berlin, an hour ahead of UTC in February, before the times were kept in UTC.
        var saved = new SeasonPassData
        {
            StartTime = new DateTime(2030, 2, 12, 10, 0, 0),
            EndTime = new DateTime(2030, 2, 27, 10, 0, 0),
            NonOpen = false,
            IsPurchase = true,
        };
        // 10:00 in Berlin is 09:00 UTC, so at 09:30 UTC half an hour has gone and 14d 23h 30m are
        // left. Were the saved times taken as UTC, more than 15 days would be left and the label
        // would differ.
        using var game = Harness.Start(
            Player.WithSaved(ModelSeasonPass.SaveKey, saved) with
            {
                TimeZone = WallClock.Zone(WallClock.Berlin),
                Now = new(2030, 2, 12, 9, 30, 0, TimeSpan.Zero),
            }
        );
        Assert.Equal(("14d 23h", true), (TimeLeft(game), Data.IsPurchase));
        game.Restart();
        Assert.Equal(new DateTime(2030, 2, 27, 9, 0, 0, DateTimeKind.Utc), Data.EndTime);
    }

    [Theory]
    [InlineData("es", "14d 23h", "23h 59min 5")]
    [InlineData("ko", "14일 23시간", "23시간 59분 5")]
    public void The_countdown_speaks_the_players_language(string language, string days, string hours)
    {
        using var game = Harness.Start(Player with { Language = language });
        game.Wait(0.6f);
        Assert.Equal(days, TimeLeft(game));
        // Of the 15 days one is left, less the few seconds that the waits took, so the label
        // starts at 23 hours, 59 minutes and fifty-odd seconds. The last digit is left out of the
        // expected text because it depends on those waits.
        game.Clock.Advance(TimeSpan.FromDays(14));
        game.Wait(0.6f);
        Assert.StartsWith(hours, TimeLeft(game));
    }

    private static string TimeLeft(Harness game) => game.Text("SeasonPass/CaptionText");

    [Fact]
    public void A_pasted_table_is_read_with_its_run_on_lines()
    {
        // The header is passed over, and the line without tabs runs on from the last cell above
        // it, so the pass reward of step 1 gets three parts. The word odd has no count and is
        // dropped, and the blank line adds no step.
        var steps = SeasonPassDataList
            .Create("step\tmedals\n1\t6\tコンパス×2, odd\tclock×1\n双眼鏡×3, トロフィー×50\n\n2\t12\n")
            .Data;
        Assert.Equal(2, steps.Length);
        Assert.Equal([new(HelpItemType.Compass, 2)], steps[0].Free.ItemData);
        Assert.Equal([new(HelpItemType.Clock, 1), new(HelpItemType.Magnifier, 3)], steps[0].Pass.ItemData);
        Assert.Equal(50, steps[0].Pass.TrophyCount);
        Assert.Empty(steps[1].Free.ItemData);
        // Unlike odd above, hat comes with a count, so it is taken for an item and its unknown
        // name stops the reading.
        Assert.Equal(
            "Unknown item type hat",
            Assert.Throws<FormatException>(() => SeasonPassDataList.Create("1\t6\that×1")).Message
        );
    }
}
