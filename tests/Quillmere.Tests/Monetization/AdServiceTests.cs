/*
 * Plays scenes of the game through a harness to check rewarded ads, ad-skip tickets and the timed
 * no-ads term. Each test starts its own game from a prepared save, taps controls by name and then
 * reads the stock, the open dialogs or the service's state. The claim dialog is the usual way in:
 * tapping an item the player lacks offers a purchase, and closing that offer leads on to the ad.
 * The no-ads tests store an expiry before the start and then move the clock.
 */
using System.Globalization;

namespace Quillmere.Tests;

public sealed class AdServiceTests
{
    [Fact]
    public void A_rewarded_ad_pauses_the_game_and_pays_only_when_watched_to_its_end()
    {
        using var game = Harness.Start(Saves.AtTheme(3).WithItems());
        game.Play();
        game.Tap("Compass", "PopUpClaimItemWithIAP/Close");
        Assert.False(game.IsShown("Footer"));

        // An ad closed early pays nothing and leaves the claim dialog open, so WatchAd can be
        // tapped again below.
        game.CloseAdEarly("WatchAd");
        Assert.Equal(0, game.Stock(HelpItemType.Compass));

        game.WaitForAds();
        game.Tap("WatchAd");
        game.Find("HouseAd");
        Assert.True(game.Stage.IsPaused);
        game.WatchAd();
        Assert.False(game.Stage.IsPaused);
        Assert.Empty(game.OpenDialogs);
        Assert.True(game.IsShown("Footer"));
        Assert.Equal(1, Models.GetModel<ModelAdWatchData>().GetRewardCount("Compass"));

        // A crash drops what was held in memory alone, so finding the compass and the count
        // afterwards shows that both were saved.
        game.Crash();
        Assert.Equal(1, game.Stock(HelpItemType.Compass));
        Assert.Equal(new() { ["Compass"] = 1 }, AdCountState.RewardedCount);
    }

    [Fact]
    public void An_ads_countdown_stands_still_while_the_window_is_minimised()
    {
        using var game = Harness.Start(Saves.AtTheme(3).WithItems());
        game.Play();
        game.WaitForAds();
        game.Tap("Compass", "PopUpClaimItemWithIAP/Close", "WatchAd");
        // The figures fit an ad of 8 s whose remainder is rounded up: 8 - 2.5 = 5.5 reads as 6,
        // and 5 s later 0.5 reads as 1.
        game.Wait(2.5f);
        Assert.Equal("Your reward in 6 s", game.Text("HouseAd/Countdown"));
        // Sixty seconds would outlast the whole ad, so a countdown that ran on here would show
        // Done.
        game.WhileMinimised(60);
        Assert.Equal(("Your reward in 6 s", false), (game.Text("HouseAd/Countdown"), game.IsShown("HouseAd/Done")));
        game.Wait(5);
        Assert.Equal(("Your reward in 1 s", false), (game.Text("HouseAd/Countdown"), game.IsShown("HouseAd/Done")));
        game.WatchAd();
        Assert.Equal(1, game.Stock(HelpItemType.Compass));
    }

    [Fact]
    public void An_ads_countdown_follows_the_clock_however_slow_the_frames()
    {
        using var game = Harness.Start(Saves.AtTheme(3).WithItems());
        game.Play();
        game.WaitForAds();
        game.Tap("Compass", "PopUpClaimItemWithIAP/Close", "WatchAd");
        // Half-second frames would slow a countdown that counted frames or capped the length of
        // one: 8 - 3 = 5, then 8 - 7.5 = 0.5 reads as 1, and the last frame reaches zero.
        game.Wait(3, step: 0.5f);
        Assert.Equal("Your reward in 5 s", game.Text("HouseAd/Countdown"));
        game.Wait(4.5f, step: 0.5f);
        Assert.Equal(("Your reward in 1 s", false), (game.Text("HouseAd/Countdown"), game.IsShown("HouseAd/Done")));
        game.Wait(0.5f, step: 0.5f);
        Assert.True(game.IsShown("HouseAd/Done"));
    }

    [Fact]
    public void With_no_ad_ready_the_player_is_told_and_loading_is_retried_calmly_until_one_comes()
    {
        using var game = Harness.Start(
            Saves.AtTheme(3).WithItems() with
            {
                Settings = """{ "ads": { "hasFill": false } }""",
            }
        );
        int failures = 0;
        AdCallBacks.Rewarded.OnLoadFailed.Add(() => failures++);
        game.Wait(10);
        // At least one load must fail in ten seconds and at most ten may; a retry on every frame
        // would go far beyond that.
        Assert.InRange(failures, 1, 10);

        game.Play();
        game.Tap("Magnifier", "PopUpClaimItemWithIAP/Close", "WatchAd");
        Assert.True(game.IsShown("NoAdReady"));
        Assert.Equal(0, game.Stock(HelpItemType.Magnifier));

        game.Device.Ads.HasFill = true;
        game.WatchAd("WatchAd");
        Assert.Equal(1, game.Stock(HelpItemType.Magnifier));
        Assert.False(game.IsShown("NoAdReady"));
    }

    [Fact]
    public void A_request_with_callbacks_ends_in_exactly_one_and_spends_no_ticket()
    {
        using var game = Harness.Start(Saves.AtTheme(3).WithItems((HelpItemType.AdSkipTicket, 1)));
        List<string> calls = [];
        // Each callback writes its own line, so the list shows which one ended a request, in what
        // order, and whether a second followed.
        void Ask(string name) =>
            game.Do(() =>
                Injector.Ad.ShowRewarded(
                    name,
                    2,
                    (given, count) => calls.Add($"reward {given} {count}"),
                    given => calls.Add($"close {given}"),
                    given => calls.Add($"fail {given}")
                )
            );

        game.WaitForAds();
        Ask("a");
        // The ad for a is still showing, so this request is turned away without any of its
        // callbacks.
        Ask("dropped");
        game.WatchAd();
        // An ad was already loaded for b, so b can still be shown and closed; c and d then find
        // none and fail.
        game.Device.Ads.HasFill = false;
        Ask("b");
        game.CloseAdEarly();
        Ask("c");
        Ask("d");

        Assert.Equal(["reward a 2", "close b", "fail c", "fail d"], calls);
        Assert.Equal(1, game.Stock(HelpItemType.AdSkipTicket));
    }

    [Fact]
    public void Buying_from_the_claim_offer_skips_the_ad_but_an_earlier_purchase_does_not()
    {
        using var game = Harness.Start(Saves.AtTheme(3).WithItems());
        game.Play();
        game.Buy("Compass", "SeeMore", "LIMITED_PACK/Buy");
        Assert.Empty(game.OpenDialogs);
        Assert.True(game.IsShown("Footer"));

        game.Buy("Shop", "BOOSTER_PACK_15/Buy");
        game.Tap("PopUpStoreIAP/Close");
        // Asking for more clocks than are held opens the claim offer. The booster pack was bought
        // before that, so it must not count as accepting this offer, and closing it has to lead to
        // the ad.
        game.Do(() => Injector.OwnedHelpItems.Spend(HelpItemType.Clock, 99));
        Assert.True(game.IsShown("CLOCK_3"));
        Assert.False(game.IsShown("StoreList") || game.IsShown("LIMITED_PACK"));
        game.Tap("PopUpClaimItemWithIAP/Close");
        Assert.Equal([nameof(PopUpClaimItemWithAd)], game.OpenDialogs);
    }

    [Fact]
    public void The_first_ticket_is_given_once_replaces_an_ad_and_its_button_follows_the_stock()
    {
        using var game = Harness.Start(
            Saves
                .AtTheme(3)
                .WithItems()
                .WithRemote("ad_skip_ticket_bonus_enable", true)
                .WithRemote("ad_skip_ticket_guidance_enable", true)
        );
        game.Play();
        // Closing the offer brings up the gift of a ticket first; WatchAd then spends that ticket,
        // so the compass arrives with no ad on the screen.
        game.Tap("Compass", "PopUpClaimItemWithIAP/Close", "PopUpAdSkipTicketFisrt/Ok", "WatchAd");
        Assert.Equal((1, 0), (game.Stock(HelpItemType.Compass), game.Stock(HelpItemType.AdSkipTicket)));
        Assert.Null(game.Device.Ads.Showing);

        game.Buy("PopUpAdSkipTicketOffer/AD_SKIP_TICKET_1/Buy");
        game.Tap("Magnifier", "PopUpClaimItemWithIAP/Close");
        Assert.Equal("10", game.Text("SkipTickets"));
        game.Do(() => Injector.OwnedHelpItems.Spend(HelpItemType.AdSkipTicket, 9));
        Assert.Equal("1", game.Text("SkipTickets"));
        game.Do(() => Injector.OwnedHelpItems.Spend(HelpItemType.AdSkipTicket, 1));
        Assert.False(game.IsShown("SkipTickets"));

        // The stock is at zero as on the first visit, yet the gift must not come again; the wait
        // gives a late dialog time to show.
        game.Tap("PopUpClaimItemWithAd/Close", "Magnifier", "PopUpClaimItemWithIAP/Close");
        game.Wait(0.5f);
        Assert.Equal([nameof(PopUpClaimItemWithAd)], game.OpenDialogs);
    }

    [Theory]
    [MemberData(nameof(WallClock.All), MemberType = typeof(WallClock))]
    public void Limited_no_ads_lasts_its_term_whatever_the_wall_clock_does(string zone, string jump)
    {
        var setup = Saves.AtTheme(3).Before(zone, jump);
        string expiry = setup
            .Now.UtcDateTime.AddHours(2)
            .ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);
        using var game = Harness.Start(setup.With(device => device.Prefs.SetString(NoAdState.Key, expiry)));
        WallClock.Play(game, jump, TimeSpan.FromMinutes(45));
        game.Wait(1);
        Assert.True(NoAdState.IsNoAd);

        game.Restart(() => WallClock.Play(game, jump, TimeSpan.Zero, isRunning: false));
        // 45 minutes are gone and 120 - 47 = 73 more pass, so two remain, less the seconds waited;
        // the next two minutes then end the term.
        game.Clock.Advance(TimeSpan.FromHours(2) - TimeSpan.FromMinutes(45 + 2));
        game.Wait(1);
        Assert.True(NoAdState.IsNoAd);
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Wait(1);
        Assert.False(NoAdState.IsNoAd);
    }

    [Fact]
    public void An_expiry_saved_in_wall_clock_time_ends_when_it_said()
    {
        // Berlin is an hour ahead of UTC in February: the term ends in half an hour.
        using var game = Harness.Start(
            Saves.AtTheme(3).With(device => device.Prefs.SetString(NoAdState.Key, "2030-02-12T11:30:00")) with
            {
                TimeZone = WallClock.Zone(WallClock.Berlin),
            }
        );
        // The text has no zone mark and is read in the player's zone: 11:30 in Berlin is 10:30
        // UTC. So 29 minutes stay inside the term and 29 + 2 = 31 are past it.
        Assert.Equal(new DateTime(2030, 2, 12, 10, 30, 0, DateTimeKind.Utc), NoAdState.ExpiredTime);
        game.Minimise(TimeSpan.FromMinutes(29));
        Assert.True(NoAdState.IsNoAd);
        game.Minimise(TimeSpan.FromMinutes(2));
        Assert.False(NoAdState.IsNoAd);
    }

    /// <summary>
    /// The game starts at about 10:00, which puts 11:00 ahead and 09:00 behind; a text that is no
    /// date counts as no term.
    /// </summary>
    [Theory]
    [InlineData("2030-02-12T11:00:00", true)]
    [InlineData("2030-02-12T09:00:00", false)]
    [InlineData("soon", false)]
    public void Limited_no_ads_lasts_until_its_expiry(string expiry, bool holds)
    {
        using var game = Harness.Start(Saves.AtTheme(3).With(device => device.Prefs.SetString(NoAdState.Key, expiry)));
        Assert.Equal(holds, NoAdState.IsNoAd);

        game.Minimise(TimeSpan.FromHours(2));
        Assert.False(NoAdState.IsNoAd);
        Assert.False(game.Device.Prefs.HasKey(NoAdState.Key));
    }
}
