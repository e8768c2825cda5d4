namespace Quillmere.Tests;

public sealed class SeasonPassTests
{
    private const string Product = "season_pass_1";

    private static Setup Player => Saves.AtTheme(5).WithSeason().WithItems();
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
        Assert.Equal((29, 2, 60), (Data.RewardCount, Data.KeyCount, Data.KeyCountAll));
        game.Restart();
        Assert.Equal("60", game.Text("SeasonPass/Badge"));
        game.Tap("SeasonPass");
        game.WaitUntil(() => !Data.IsViewChange);
        for (int step = 0; step < 30; step++)
            game.Tap($"Step{step}/Free/Claim", $"Step{step}/Pass/Claim");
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
        game.BuyAndCrash(Product, () => game.Clock.Advance(TimeSpan.FromDays(16)));
        game.Crash();
        game.Play(slot: 0);
        game.FindNext(5);
        game.Restart();
        Assert.Equal("2", game.Text("SeasonPass/Badge"));

        game.Do(Data.StartSeasonPass);
        Assert.False(Data.IsPurchase);
    }

    [Fact]
    public void Setting_the_clock_back_ends_the_season_and_a_locked_pass_never_starts()
    {
        using (var early = Harness.Start(Saves.AtTheme(4).WithSeason()))
            Assert.True(Data.IsNonStart && !early.IsShown("SeasonPass"));

        using var game = Harness.Start(Player);
        game.Find("SeasonPass");
        game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(-2)));
        game.Wait(1);
        Assert.True(Data.IsEndTime);
        Assert.False(game.IsShown("SeasonPass"));
    }

    [Fact]
    public void A_pasted_table_is_read_with_its_run_on_lines()
    {
        var steps = SeasonPassDataList
            .Create("step\tmedals\n1\t6\tコンパス×2, odd\tclock×1\n双眼鏡×3, トロフィー×50\n\n2\t12\n")
            .Data;
        Assert.Equal(2, steps.Length);
        Assert.Equal([new(HelpItemType.Compass, 2)], steps[0].Free.ItemData);
        Assert.Equal([new(HelpItemType.Clock, 1), new(HelpItemType.Magnifier, 3)], steps[0].Pass.ItemData);
        Assert.Equal(50, steps[0].Pass.TrophyCount);
        Assert.Empty(steps[1].Free.ItemData);
        Assert.Equal(
            "Unknown item type hat",
            Assert.Throws<FormatException>(() => SeasonPassDataList.Create("1\t6\that×1")).Message
        );
    }
}
