/*
 * Checks the offers that open by themselves during play: appeals set up by a remote text, the
 * limited and no-ads packs, and the bonus window that a purchase opens. The tests bring about the
 * trigger, by finds, idle time or purchases, and then read which dialog is open. Several go on to
 * show that an offer stays away once it was shown, bought or timed out.
 */
namespace Quillmere.Tests;

public sealed class OfferTests
{
    private const string Appeal = nameof(PopUpFreeAppeal);

    /// <summary>
    /// Appeals are entries split by commas, with fields split by colons: what to watch, the theme
    /// (0 for no particular one), the product, and the count or seconds to reach. The caller
    /// disposes the game.
    /// </summary>
    private static Harness PlayWithAppeals(string appeals)
    {
        var game = Harness.Start(Saves.AtTheme(3).WithRemote("free_appeal", appeals));
        game.Play();
        return game;
    }

    [Fact]
    public void An_idle_appeal_waits_for_the_first_find_skips_dialog_time_and_is_remembered_across_scenes()
    {
        // An unknown trigger is logged and left out without spoiling the entry after it.
        using var game = PlayWithAppeals("Bogus:0:NO_AD:1,NonHuntTime:0:MAGNIFIER_10:5:idle");
        // Neither the 6 s before the first find nor the 6 s with the settings open may count
        // towards the entry's 5 s.
        game.Wait(6);
        game.FindNext();
        game.Tap("Settings");
        game.Wait(6);
        game.Tap("PopUpSettings/Close");
        Assert.Empty(game.OpenDialogs);
        game.Wait(5);
        Assert.Equal("x10", game.Text($"{Appeal}/Count"));
        Assert.Contains(game.Errors, line => line.Contains("Bogus"));

        game.Play();
        game.FindNext();
        game.Wait(6);
        Assert.Empty(game.OpenDialogs);
    }

    [Fact]
    public void A_theme_counter_grows_once_per_find_however_many_watch_it_and_outlasts_the_scene()
    {
        // Two entries watch theme 3. If each raised the shared count, two finds would make 4 and
        // open an appeal too soon; instead the third find opens the first and the fourth the
        // second.
        using var game = PlayWithAppeals("HuntNum:3:COMPASS_3:3,HuntNum:3:CLOCK_10:4,HuntNum:2:CLOCK_3:1");
        game.FindNext(2);
        Assert.Empty(game.OpenDialogs);

        game.Play();
        game.FindNext();
        Assert.Equal("Compasses", game.Text($"{Appeal}/Title"));
        game.Tap($"{Appeal}/Close");
        game.FindNext();
        game.Buy($"{Appeal}/Buy");
        Assert.Equal(10, game.Stock(HelpItemType.Clock));
        Assert.Empty(game.OpenDialogs);
    }

    [Fact]
    public void A_purchase_from_one_appeal_can_earn_the_next_unless_its_product_is_owned()
    {
        // Using a magnifier brings up the limited pack, buying it earns the booster pack, and
        // buying that would earn the limited pack again, which is owned by then.
        using var game = PlayWithAppeals(
            "UseItemMAGNIFIER:0:LIMITED_PACK:1,PurchaseCnt:0:BOOSTER_PACK_30:1,PurchaseSum:0:LIMITED_PACK:3"
        );
        game.Buy("Magnifier", $"{Appeal}/Buy");
        game.Wait(0.2f);
        Assert.Equal("Stroller's bag", game.Text($"{Appeal}/Title"));

        game.Buy($"{Appeal}/Buy");
        game.Wait(0.2f);
        Assert.Empty(game.OpenDialogs);
        Assert.False(ReferenceGameScene.Instance.PopUpManager.IsAnyOpen);
    }

    [Fact]
    public void The_limited_pack_is_offered_once_and_no_ads_at_its_counts_and_a_purchase_closes_each_once()
    {
        using var game = Harness.Start(
            Saves.AtTheme(3).WithRemote("one_shot_item_show_theme", 3).WithRemote("no_ad_popup_show_count", "4,5")
        );
        game.Play();
        var remaining = RemoteValues.Int("one_shot_item_show_count");
        List<PopUpType> closed = [];
        QM.PopUpManager.OnPopUpClosed.Add(closed.Add);

        game.FindNext(4);
        game.Buy("PopUpNoAd/Buy");
        // Leaves exactly the configured number of things to find: with 20 things and a count of 6,
        // 20 - 6 - 4 = 10 more finds leave 6.
        game.FindNext(game.Level.HuntableItemDatas.Length - remaining.AppliedValue - 4);
        game.Tap("PopupOneShotItem/Close");
        Assert.Equal([PopUpType.NoAd, PopUpType.OneshotItem], closed);

        game.Do(PlayDataState.AddHuntedCount);
        Assert.Empty(game.OpenDialogs);
    }

    [Fact]
    public void A_purchase_opens_the_bonus_window_and_another_can_only_after_the_interval()
    {
        using var game = Harness.Start(Saves.AtTheme(3).WithRemote("bonus_pack_day", 3));
        game.Play();
        Assert.True(BuyOpensWindow());
        // 3 days less 2 days 18.5 hours leave 5.5 hours, and the seconds played bring the text
        // down to 5h 29m.
        game.Restart(() => game.Clock.Advance(new TimeSpan(2, 18, 30, 0)));
        game.Tap("BonusPack");
        Assert.StartsWith("0d 5h 29m ", game.Text("TimeLeft"));

        game.Minimise(TimeSpan.FromDays(2));
        game.Wait(1.1f);
        Assert.False(game.IsShown(nameof(PopUpBonusPack)) || game.IsShown("BonusPack"));
        Assert.False(BuyOpensWindow());
        game.Minimise(TimeSpan.FromDays(6));
        Assert.True(BuyOpensWindow());

        bool BuyOpensWindow() => BuyOpensBonusWindow(game);
    }

    [Theory]
    [MemberData(nameof(WallClock.SetBacks), MemberType = typeof(WallClock))]
    public void A_clock_set_back_neither_lengthens_the_bonus_window_nor_the_interval_after_it(string zone, string jump)
    {
        using var game = Harness.Start(Saves.AtTheme(3).WithRemote("bonus_pack_day", 3).Before(zone, jump));
        game.Play();
        Assert.True(BuyOpensBonusWindow(game));
        game.Tap("PopUpBonusPack/Close");
        WallClock.Play(game, jump, TimeSpan.FromDays(1));
        // The six hours over the restart are not taken off: 3 - 1 = 2 days, less some seconds,
        // read as 1d 23h 59m.
        game.Restart(() => WallClock.PlayOverARestart(game, jump, TimeSpan.FromHours(6)));
        game.Tap("BonusPack");
        Assert.StartsWith("1d 23h 59m ", game.Text("TimeLeft"));

        game.Minimise(TimeSpan.FromDays(2));
        game.Wait(1.1f);
        Assert.False(game.IsShown(nameof(PopUpBonusPack)) || game.IsShown("BonusPack"));
        game.Minimise(TimeSpan.FromDays(RemoteValues.Int("bonus_pack_interval").AppliedValue));
        Assert.True(BuyOpensBonusWindow(game));
    }

    /// <summary>
    /// Makes a real purchase to find out, so each call also changes the state. It can be repeated
    /// because the product is a consumable.
    /// </summary>
    private static bool BuyOpensBonusWindow(Harness game)
    {
        game.WaitForStore();
        game.Do(() => Injector.HelpItemShop.BuyWithIAP(PurchaserConsumableProductIDType.CLOCK_3));
        game.ConfirmPurchase();
        return game.IsShown(nameof(PopUpBonusPack));
    }
}
