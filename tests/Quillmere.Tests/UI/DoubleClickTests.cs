/*
 * Each test sets up a game in which a stray second press would leave a trace: stock to spend,
 * money for another purchase, or something pressable under the button. It presses through
 * DoubleTap at one of two paces and compares what is left. Where the right result is not written
 * out, a local Outcome function plays the same game with one tap and with two, and the texts must
 * match. The purchase tests press once more later, to show that the button still works.
 */
namespace Quillmere.Tests;

/// <summary>A double click, at a person's pace and at a quick hand's, does what one click does.</summary>
public sealed class DoubleClickTests
{
    /// <summary>
    /// Both paces are the seconds between the two presses, as handed to DoubleTap.
    /// </summary>
    private const float HumanPace = 0.15f;
    private const float QuickHand = 0.03f;

    /// <summary>
    /// Four rows cover every pairing of mode with pace, mode with stock, and pace with stock,
    /// without running all eight combinations.
    /// </summary>
    [Theory]
    [InlineData(OrderKey.Find, HumanPace, 1)]
    [InlineData(OrderKey.Time, QuickHand, 1)]
    [InlineData(OrderKey.Find, QuickHand, 0)]
    [InlineData(OrderKey.Time, HumanPace, 0)]
    public void The_press_after_the_one_that_closes_the_failure_dialog_spends_no_compass(
        string order,
        float secondsApart,
        int compasses
    )
    {
        using var game = Harness.Start(
            Saves.AfterFirstTheme.WithItems((HelpItemType.Clock, 2), (HelpItemType.Compass, compasses))
        );
        game.Enter(order);
        game.Tap("Start");
        game.FindNext();
        game.RunOutOfTime();
        // Taken before the press, because the dialog and its button are gone by the time the place
        // is tested.
        var clock = game.Find("UseClock").WorldCenter;
        game.DoubleTap("UseClock", secondsApart);
        game.Wait(1);

        // Of two clocks one is left. The last value shows that the Compass button really lies
        // where the clock button was, so the second press had something to hit. With no compass in
        // stock such a press could open an offer, which the check for open dialogs would catch.
        Assert.Equal(
            (1, compasses, false, true),
            (
                game.Stock(HelpItemType.Clock),
                game.Stock(HelpItemType.Compass),
                game.OpenDialogs.Any(),
                Input.HitTest(clock)?.IsUnder(game.Find("Compass")) == true
            )
        );
    }

    [Theory]
    [InlineData(HumanPace)]
    [InlineData(QuickHand)]
    public void Doubling_the_bonus_chest_with_a_ticket_spends_one_ticket_and_nothing_under_it(float secondsApart)
    {
        // On this theme's opening view a hidden item lies under the dialog's "Get x2".
        using var game = Harness.Start(
            Saves
                .AtTheme(5)
                .WithRemote("bonus_chest_counts", "2,3,4")
                .WithItems((HelpItemType.AdSkipTicket, 3), (HelpItemType.Compass, 1))
                .WithChest(BonusChestType.Bronze, 2)
        );
        game.Play();
        game.Tap("BonusChest", "OpenWithAd");
        game.Find(nameof(PopupBonusChestOpen));
        // The place and the number of finds are noted while the dialog is still open, for
        // comparison once it has gone.
        var button = game.Find("Double").WorldCenter;
        int found = game.Level.HuntedCount;
        game.DoubleTap("Double", secondsApart);
        game.Wait(3);

        // Of three tickets, opening the chest takes one and doubling takes another, so 1 is left;
        // paying twice for the doubling would leave 0. The last value shows that an item not yet
        // found lies under the button, so an unchanged number of finds means that the second press
        // did not reach it.
        Assert.Equal(
            (1, 1, 4, found, true),
            (
                game.Stock(HelpItemType.AdSkipTicket),
                game.Stock(HelpItemType.Compass),
                game.Stock(HelpItemType.Magnifier),
                game.Level.HuntedCount,
                Input.HitTest(button)?.GetInParents<HuntableItem>() is { IsHunted: false }
            )
        );
        Assert.Empty(game.OpenDialogs);
    }

    [Theory]
    [InlineData(HumanPace)]
    [InlineData(QuickHand)]
    public void A_double_click_on_the_trophy_exchange_buys_once_and_a_later_press_buys_again(float secondsApart)
    {
        // The first compass costs 200 trophies and the next 400: 1199 becomes 999, then 599. A
        // double click that bought twice would show 599 and two compasses at the first check.
        using var game = Harness.Start(Saves.AtTheme(2).WithSaved(TrophyNumView.SaveKey, 1199).WithItems());
        game.Tap("Missions", "Exchange");
        game.WaitUntil(() => Harness.CanReach(game.Find("ExchangeCompass")));
        game.Wait(1);
        game.DoubleTap("ExchangeCompass", secondsApart);
        Assert.Equal((999, 1), (TrophyNumView.GetTrophyNum(), game.Stock(HelpItemType.Compass)));
        game.Tap("ExchangeCompass");
        Assert.Equal((599, 2), (TrophyNumView.GetTrophyNum(), game.Stock(HelpItemType.Compass)));
    }

    [Theory]
    [InlineData(HumanPace)]
    [InlineData(QuickHand)]
    public void A_double_click_raises_a_city_building_one_level_and_a_later_press_another(float secondsApart)
    {
        // 300 coins pay for exactly two levels, at 100 and then 200, so a second level bought by
        // the double click would show at once as level 2 with no coins.
        using var game = MergeUpgradeTests.Enter(Saves.MergeShopper(coins: 300));
        var city = Models.GetModel<ModelMergeGameCity>();
        game.Tap("Shop", "CityTab");
        game.DoubleTap("Marketing/Buy", secondsApart);
        Assert.Equal((1, 200.0), (city.GetLv(ModelMergeGameCity.CityKind.Marketing), MergePurse.Coins));
        game.Tap("Marketing/Buy");
        Assert.Equal((2, 0.0), (city.GetLv(ModelMergeGameCity.CityKind.Marketing), MergePurse.Coins));
    }

    [Theory]
    [InlineData(HumanPace)]
    [InlineData(QuickHand)]
    public void A_double_click_on_a_coin_pack_pays_its_cash_once(float secondsApart)
    {
        // A pack costs 30 cash and gives 500 coins. Starting from 100 leaves enough for a second
        // pack, so a double payment would show as 40 cash and 1000 coins.
        using var game = MergeUpgradeTests.Enter(Saves.MergeShopper(cash: 100));
        game.Tap("Shop", "OfferTab");
        game.DoubleTap("Coins500/Buy", secondsApart);
        Assert.Equal((70, 500.0), (MergePurse.Cash, MergePurse.Coins));
        game.Tap("Coins500/Buy");
        Assert.Equal((40, 1000.0), (MergePurse.Cash, MergePurse.Coins));
    }

    [Theory]
    [InlineData("HouseAd/Done", HumanPace)]
    [InlineData("HouseAd/Done", QuickHand)]
    [InlineData("HouseAd/Close", HumanPace)]
    [InlineData("HouseAd/Close", QuickHand)]
    public void A_double_click_that_ends_a_house_ad_leaves_the_game_under_it_as_one_click_does(
        string button,
        float secondsApart
    )
    {
        // Plays a fresh game from the same save for each way of pressing and puts the result into
        // one text, so that runs can be compared as a whole.
        string Outcome(Action<Harness> press)
        {
            using var game = Harness.Start(Saves.AtTheme(3).WithItems());
            game.Play();
            game.WaitForAds();
            // The empty stock makes the Compass button open an offer, which is closed on the way
            // to the ad.
            game.Tap("Compass", "PopUpClaimItemWithIAP/Close", "WatchAd");
            game.WaitUntil(() => game.IsShown(button), 12);
            var at = game.Find(button).WorldCenter;
            press(game);
            // Straight after the ad, a press where the button was lands on nothing.
            string under = $"{Input.HitTest(at)?.Name}";
            game.Wait(1);
            return $"under: {under}, {game.Stock(HelpItemType.Compass)} compasses, {game.Level.HuntedCount} found, "
                + $"open: {string.Join(" ", game.OpenDialogs.Order())}, ad shown: {game.IsShown("HouseAd")}";
        }

        string once = Outcome(game => game.Tap(button));
        // Comparing the two runs alone would also pass if the cover were missing from both, so the
        // single click is checked for it first.
        Assert.StartsWith($"under: {nameof(ClosingCover)}", once);
        Assert.Equal(once, Outcome(game => game.DoubleTap(button, secondsApart)));
    }

    [Theory]
    [InlineData(HumanPace)]
    [InlineData(QuickHand)]
    public void A_double_click_on_the_tutorial_ring_leaves_its_closing_words_on_show(float secondsApart)
    {
        // Without its saved key the tutorial runs again, even for a player who is past the first
        // theme.
        using var game = Harness.Start(
            Saves.AfterFirstTheme.With(device => device.Prefs.DeleteKey(TutorialManager.KEY))
        );
        game.Play(slot: 0);
        game.Wait(2.2f);
        game.DoubleTap("Overlay/Ring", secondsApart);
        game.Wait(1);
        // The ring's double click finds one item only, and the words stay up with the key still
        // unsaved. The next double click dismisses them and saves the key, and the number of finds
        // stays at 1 because the extra press finds nothing on the map.
        Assert.Equal(
            (1, true, false),
            (game.Level.HuntedCount, game.IsShown("TapToGoOn"), game.Device.Prefs.HasKey(TutorialManager.KEY))
        );
        game.DoubleTap("TapToGoOn", secondsApart);
        game.Wait(1);
        Assert.Equal(
            (1, false, true),
            (game.Level.HuntedCount, game.IsShown("TapToGoOn"), game.Device.Prefs.HasKey(TutorialManager.KEY))
        );
    }

    [Theory]
    [InlineData(HumanPace)]
    [InlineData(QuickHand)]
    public void A_double_click_on_the_merge_tutorials_closing_words_leaves_the_board_as_one_click_does(
        float secondsApart
    )
    {
        string Outcome(Action<Harness> press)
        {
            using var game = Harness.Start(Saves.AfterFirstTheme);
            game.OpenMergeBoard();
            game.PlayMergeTutorialUpToItsEnd();
            var at = game.Find("TutorialEnd").WorldCenter;
            press(game);
            string under = $"{Input.HitTest(at)?.Name}";
            game.Wait(1);
            // Board items are sorted by name, so their order on the board does not count, while
            // the box list is compared in its own order.
            return $"under: {under}, {string.Join(" ", ModelMergeGame.Instance.Board.All.Select(item => item.Name).Order())} "
                + $"{string.Join(" ", ModelMergeGame.Instance.BoxList)}, open: {string.Join(" ", game.OpenDialogs)}";
        }

        // The single tap sets the standard, so nothing here needs updating when the tutorial's
        // final board changes.
        Assert.Equal(
            Outcome(game => game.Tap("TutorialEnd")),
            Outcome(game => game.DoubleTap("TutorialEnd", secondsApart))
        );
    }
}
