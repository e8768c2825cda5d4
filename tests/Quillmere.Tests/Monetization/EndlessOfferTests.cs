/*
 * Checks the endless offer, a timed window that five finds open and whose steps, free or paid, are
 * taken one after another. Finds are made in a level but the offer is looked at in mode select, so
 * FindAndReturn does both, while InWindow starts with a window already saved. The model is fetched
 * from the injector at each use of Offer, not kept from before a restart. Tests move the clock by
 * hand to bring a window to its end.
 */
using static Quillmere.HelpItemType;

namespace Quillmere.Tests;

public sealed class EndlessOfferTests
{
    private static Setup Player =>
        Saves.AfterFirstTheme.WithItems((Magnifier, 0)).WithRemote("enable_endless_offer", true);
    private static ModelEndlessOffer Offer => Injector.ModelEndlessOffer;

    [Fact]
    public void Five_finds_earn_a_window_whose_steps_are_taken_in_turn_until_it_ends()
    {
        using var game = Harness.Start(Player);
        FindAndReturn(game, 4);
        Assert.False(game.IsShown("EndlessOffer"));
        FindAndReturn(game, 1);
        game.Wait(1);
        Assert.Equal("03d 23h", game.Text("TimeLeft"));

        // Two free steps come before the paid one. This taps the spot where its button lies, and
        // no purchase may start while they are untaken.
        game.TapAt(game.Find("Step/Buy").WorldCenter);
        Assert.False(Purchaser.Instance.IsBuying);
        game.Tap("Take");
        game.Tap("Take");
        game.Buy("Step/Buy");
        game.WaitUntil(() => !game.IsShown("TouchBlocker"));
        Assert.Equal(
            (3, 5, 3, 15),
            (Offer.ReciveCnt, game.Stock(Magnifier), game.Stock(Compass), TrophyNumView.GetTrophyNum())
        );
        // Three steps are taken, so the dialog shows the four with index 3 to 6, in order.
        Assert.Equal(
            Offer.Steps.EndlessOfferDataList[3..7],
            game.FindAll("Step").Select(step => step.Get<EndlessOfferContents>()!.Data)
        );

        game.Tap("Step/Chest");
        Assert.False(game.IsShown("Step/Chest"));
        game.Wait(5.1f);
        Assert.True(game.IsShown("Step/Chest"));

        // Moves the clock to 5 h 9 min 3 s before the end, where the text gives hours, minutes and
        // seconds instead of days and hours; six more hours then pass the end.
        game.Clock.Advance(Offer.EndTime - new TimeSpan(5, 9, 3) - game.Clock.Now.UtcDateTime);
        Assert.Equal("05h 09m 03s", Offer.GetTimer());
        game.Clock.Advance(TimeSpan.FromHours(6));
        game.Frame();
        Assert.Empty(game.OpenDialogs);
        Assert.False(game.IsShown("EndlessOffer"));
    }

    /// <summary>
    /// The product belongs to the step with index 2. With two steps taken, its delivery moves the
    /// count to 3; in a new window at 0 the goods still arrive but the count stays, so no step is
    /// skipped.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(0, 0)]
    public void A_step_paid_for_before_a_crash_is_granted_even_in_a_new_window(int takenAtDelivery, int takenAfter)
    {
        using var game = Harness.Start(InWindow(takenAtDelivery));
        game.BuyAndCrash("endless_offer_1");
        game.Restart();
        game.Wait(1);
        Assert.Equal((takenAfter, 4, 10), (Offer.ReciveCnt, game.Stock(Magnifier), TrophyNumView.GetTrophyNum()));
    }

    /// <summary>
    /// From 20 on, the steps with index 11 to 19 come round again, nine to a round: 22 gives 11 + 2
    /// = 13, and 29 gives 11 again.
    /// </summary>
    [Theory]
    [InlineData(19, 19, false)]
    [InlineData(20, 11, true)]
    [InlineData(22, 13, true)]
    [InlineData(23, 14, false)]
    [InlineData(29, 11, true)]
    public void The_later_steps_repeat_and_the_badge_follows_the_step_shown(int taken, int step, bool hasBadge)
    {
        using var game = Harness.Start(InWindow(taken));
        game.Tap("EndlessOffer");
        Assert.Same(Offer.Steps.EndlessOfferDataList[step], game.Get<EndlessOfferContents>().Data);
        Assert.Equal(hasBadge, game.IsShown("EndlessOffer/Badge"));
    }

    [Fact]
    public void Finds_add_to_the_saved_count_while_the_offer_is_switched_off()
    {
        // The remote switch is not turned on here: 4 + 2 = 6 passes five, yet no window opens.
        using var game = Harness.Start(Saves.AfterFirstTheme.WithSaved(ModelEndlessOffer.HUNT_COUNT_SaveKey, 4));
        FindAndReturn(game, 2);
        Assert.Equal(6, game.Device.Store.Load(ModelEndlessOffer.HUNT_COUNT_SaveKey, 0));
        Assert.Equal(DateTime.MinValue, Offer.EndTime);
    }

    [Fact]
    public void Five_minutes_of_play_bring_the_dialog_back()
    {
        using var game = Harness.Start(InWindow(0));
        FindAndReturn(game, 1);
        Assert.False(game.IsShown(nameof(PopUpEndlessOffer)));
        game.Play();
        game.Wait(301, step: 0.1f);
        // No find is needed here: the time played and the return to mode select bring the dialog.
        FindAndReturn(game, 0);
        Assert.True(game.IsShown(nameof(PopUpEndlessOffer)));
    }

    [Theory]
    [MemberData(nameof(WallClock.All), MemberType = typeof(WallClock))]
    public void A_window_lasts_its_four_days_across_a_change_of_the_wall_clock(string zone, string jump)
    {
        using var game = Harness.Start(Player.Before(zone, jump));
        FindAndReturn(game, 5);
        WallClock.Play(game, jump, TimeSpan.FromMinutes(45));
        game.Wait(1);
        Assert.Equal("03d 23h", game.Text("TimeLeft"));
        // 45 minutes and then 4 days less 47 minutes leave two minutes, from which the waits take
        // some seconds, so the text may say 01m or 00m.
        game.Clock.Advance(TimeSpan.FromDays(4) - TimeSpan.FromMinutes(45 + 2));
        game.Wait(1);
        Assert.Matches(@"^00h 0[01]m \d\ds$", game.Text("TimeLeft"));
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Wait(1);
        Assert.False(Offer.GetEnable());
    }

    [Theory]
    [MemberData(nameof(WallClock.SetBacks), MemberType = typeof(WallClock))]
    public void A_clock_set_back_while_the_game_is_closed_neither_lengthens_nor_ends_a_window(string zone, string jump)
    {
        using var game = Harness.Start(Player.Before(zone, jump));
        FindAndReturn(game, 5);
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(1);
        Assert.Equal("02d 23h", game.Text("TimeLeft"));

        game.Restart(() => WallClock.PlayOverARestart(game, jump, TimeSpan.FromMinutes(5)));
        game.Wait(1);
        Assert.Equal("02d 23h", game.Text("EndlessOffer/CaptionText"));
        // The restart takes nothing off the window: one day and then three less two minutes leave
        // two minutes, less the seconds waited.
        game.Clock.Advance(TimeSpan.FromDays(3) - TimeSpan.FromMinutes(2));
        game.Wait(1);
        Assert.Matches(@"^00h 0[01]m \d\ds$", game.Text("EndlessOffer/CaptionText"));
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Wait(1);
        Assert.False(Offer.GetEnable());
    }

    private static Setup InWindow(int taken) =>
        Player
            .WithSaved(ModelEndlessOffer.EndTimeSaveKey, Player.Now.DateTime.AddDays(1))
            .WithSaved(ModelEndlessOffer.SaveKey, taken);

    private static void FindAndReturn(Harness game, int finds)
    {
        game.Play();
        game.FindNext(finds);
        game.Do(() => Scenes.Load(SceneNames.ModeSelect));
        game.Wait(0.2f);
    }
}
