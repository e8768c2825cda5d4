/*
 * Plants damaged or impossible values in a player's save, starts the game on it and checks through
 * screens and models that each bad value is replaced while its neighbours stay. Planted writes raw
 * JSON into the store under a key, so a test can hold text that the game's own saving would not
 * produce. The date tests state no expected captions: they play the same player twice, with and
 * without the disturbance, and compare what the two runs show. Several tests restart the game at
 * the end, to see that the repaired value also holds after another load.
 */
using System.Globalization;

namespace Quillmere.Tests;

/// <summary>A save edited by hand: each value that the game cannot use counts as its default, and the rest is kept.</summary>
public sealed class HandEditedSaveTests
{
    /// <summary>
    /// JSON text with its own quotes, ready for Planted; LaterDate is the same moment for values
    /// saved through the serializer.
    /// </summary>
    private const string Later = "\"9999-12-31T12:00:00Z\"";

    /// <summary>
    /// Level 11 marks the data that must survive: a test that breaks the stage still expects it, so
    /// a wholesale reset of the merge game would be noticed.
    /// </summary>
    private static Setup Veteran =>
        Saves
            .AtTheme(4)
            .KnowingCalendar()
            .WithSaved(ModelMergeGame.SAVE_KEY_TUTORIAL, true)
            .WithSaved(ModelMergeGame.SAVE_KEY_LV, 11)
            .WithSaved(ModelMergeGame.SAVE_KEY_LOCK, new bool[ModelMergeGame.LockNum])
            .WithSaved(ModelMergeGame.SAVE_KEY_TRY_WORKER, false);

    private static readonly DateTime Now = Saves.NewPlayer.Now.UtcDateTime;
    private static readonly DateTime LaterDate = new(9999, 12, 31, 12, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <param name="Saved">The player, with the date that play saved at the moment given, or without it.</param>
    /// <param name="Look">What the screen shows of it, and what it grants.</param>
    private sealed record Dated(Func<DateTime?, Setup> Saved, Func<Harness, string> Look);

    /// <summary>
    /// Each entry builds its player from a date or from null, so the run without a date differs
    /// from the other only in that date.
    /// </summary>
    private static readonly Dictionary<string, Dated> Dates = new()
    {
        // A term of two hours, granted at that moment.
        ["limited no-ads"] = new(
            date =>
                date is not { } granted
                    ? Veteran
                    : Veteran.With(device =>
                        device.Prefs.SetString(
                            NoAdState.Key,
                            granted.AddHours(2).ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture)
                        )
                    ),
            _ => $"{NoAdState.IsNoAd}"
        ),
        // Two exchanges of a compass made that day.
        ["trophy exchange"] = new(
            date =>
            {
                // The counts are planted with or without a date, so the date alone decides whether
                // the two exchanges still count.
                var setup = Planted(
                    Veteran.WithSaved(TrophyNumView.SaveKey, 1000),
                    (ExchangeTrophy.CountsKey, """{"Compass":2}""")
                );
                return date is { } made ? setup.WithSaved(ExchangeTrophy.DateKey, made.Date) : setup;
            },
            game =>
            {
                game.Tap("Missions", "Exchange");
                // The button has to be reachable before its price is read, as the exchange screen
                // needs some time to open.
                game.WaitUntil(() => Harness.CanReach(game.Find("ExchangeCompass")));
                return game.Text("ExchangeCompass");
            }
        ),
        // An expert theme played at that moment, an hour after the classic one.
        ["continue tile"] = new(
            date =>
                Veteran
                    .WithSaved(
                        ThemeSelector.LastPlayThemeKey,
                        new Dictionary<string, int>
                        {
                            [$"{PlayMode.Classic}"] = 4,
                            [$"{PlayMode.ClassicExpert}"] = 6001,
                        }
                    )
                    .WithSaved(
                        ThemeSelector.LastPlayTimeKey,
                        date is { } played
                            ? new Dictionary<string, DateTime>
                            {
                                [$"{PlayMode.Classic}"] = played.AddHours(-1),
                                [$"{PlayMode.ClassicExpert}"] = played,
                            }
                            : new Dictionary<string, DateTime> { [$"{PlayMode.Classic}"] = Now.AddHours(-1) }
                    ),
            game => game.Text("Continue/Title")
        ),
    };

    public static TheoryData<string> DateCases => new(Dates.Keys);

    [Theory]
    [MemberData(nameof(DateCases))]
    public void A_date_later_than_the_clock_has_been_counts_as_none_today_and_after_a_day(string date)
    {
        var dated = Dates[date];
        // The run without a date gives the expected result. Looking again a day later catches a
        // date that is ignored at first but taken up after a restart.
        Assert.Equal(LookTodayAndTomorrow(dated, null), LookTodayAndTomorrow(dated, LaterDate));
    }

    [Theory]
    [MemberData(nameof(DateCases))]
    public void A_date_saved_before_the_clock_was_set_back_days_and_right_again_stays_the_games_own(string date)
    {
        var dated = Dates[date];
        var back = 3 * Day;
        // The run with a zero shift goes through the same restarts, so any difference comes from
        // the clock. In the other, the saved date lies three days ahead of the clock, yet it must
        // not be dropped as one from the future.
        Assert.Equal(LookSetBack(dated, TimeSpan.Zero), LookSetBack(dated, back));
    }

    private static (string Today, string Tomorrow) LookTodayAndTomorrow(Dated dated, DateTime? date)
    {
        using var game = Harness.Start(dated.Saved(date));
        string today = dated.Look(game);
        // The clock advances during the restart, so the next day is first seen by a freshly
        // started game.
        game.Restart(() => game.Clock.Advance(Day));
        return (today, dated.Look(game));
    }

    /// <returns>What the game shows with the clock set back, and once it is right again.</returns>
    private static (string During, string After) LookSetBack(Dated dated, TimeSpan back)
    {
        // This first start must come before the clock is moved: it lets the game see the clock at
        // Now, and so the saved date is no later than the clock has been.
        using var game = Harness.Start(dated.Saved(Now));
        game.Restart(() => game.Clock.Move(-back));
        string during = dated.Look(game);
        game.Restart(() => game.Clock.Move(back));
        return (during, dated.Look(game));
    }

    /// <summary>
    /// Rows are written in order over whatever the setup saved, so a planted row replaces an
    /// earlier value under the same key.
    /// </summary>
    private static Setup Planted(Setup setup, params (string Key, string Json)[] rows) =>
        rows.Aggregate(setup, (saved, row) => saved.With(device => device.Saves.Store[row.Key] = row.Json));

    [Theory]
    [InlineData("MERGE_GAME_STAGE_LV", "0")]
    [InlineData("MERGE_GAME_STAGE_LV", "-3")]
    [InlineData("MERGE_GAME_LV_SETTING_POP_KINDS", "[]")]
    [InlineData("MERGE_GAME_LV_SETTING_POP_KINDS", "[null,null,null]")]
    [InlineData("MERGE_GAME_LV_SETTING_GOAL_INDEX", "99")]
    [InlineData("MERGE_GAME_STAGE", "[null]")]
    [InlineData("MERGE_GAME_STAGE", "[[null]]")]
    [InlineData("MERGE_GAME_MAP", "[[1,1]]")]
    public void A_merge_stage_that_the_game_cannot_lay_out_starts_afresh_and_the_rest_is_kept(string key, string json)
    {
        using var game = Harness.Start(Planted(Veteran, (key, json)));
        game.OpenMergeBoard();
        game.CloseMergeDialogs();
        game.Tap("Shop");
        game.CloseMergeDialogs();

        var model = ModelMergeGame.Instance;
        // The expected height comes from the settings of the stage that was loaded, so the test
        // holds when a layout is changed.
        var layout = ModelMergeLvSettings.Instance.OfStage(model.StageLv).CreateTiles();
        Assert.Equal((1, 11, layout.Length), (model.StageLv, model.Lv, model.Board.Height));
        Assert.All(model.Board.Tiles, row => Assert.Equal(ModelMergeGame.StageWidth, row.Length));
        // The fault has to be reported as well as mended, either under the planted key or as a
        // fault of the whole saved board.
        Assert.Contains(game.Errors, error => error.Contains($"\"{key}\"") || error.Contains("saved board"));
        // The second start reads what the first one left in the store, so a repair made only in
        // memory would not be enough.
        game.Restart();
        Assert.Equal((1, 11), (ModelMergeGame.Instance.StageLv, ModelMergeGame.Instance.Lv));
    }

    /// <summary>
    /// Missing slots become 0, so "[3]" reads as 3,0,0,0,0. Slots out of range go to the nearest
    /// edge and surplus ones are dropped: of -2,99,1,1,1,1,1 the first becomes 0, the second 20,
    /// and the last two go.
    /// </summary>
    [Theory]
    [InlineData("MERGE_GAME_CITY", "[3]", "3,0,0,0,0")]
    [InlineData("MERGE_GAME_CITY", "[-2,99,1,1,1,1,1]", "0,20,1,1,1")]
    [InlineData("MERGE_GAME_EXPERT_GACHA_NUM", "[2]", "2,0,0")]
    [InlineData("MERGE_GAME_EXPERT_GACHA_NUM", "[-1,0,0]", "0,0,0")]
    public void A_list_of_counts_with_slots_missing_or_out_of_range_keeps_what_it_can(
        string key,
        string json,
        string read
    )
    {
        using var game = Harness.Start(Planted(Veteran, (key, json)));
        game.OpenMergeBoard();
        game.CloseMergeDialogs();
        game.Tap("Shop", "CityTab");
        game.CloseMergeDialogs();

        // The planted key picks the model whose list is compared.
        var counts =
            key == ModelMergeGameCity.SAVE_KEY_LIST
                ? Models.GetModel<ModelMergeGameCity>().CityLvls
                : Models.GetModel<ModelMergeGameExpert>().GachaNumList;
        Assert.Equal(read, string.Join(',', counts));
        Assert.Contains(game.Errors, error => error.Contains($"\"{key}\""));
    }

    [Fact]
    public void A_month_of_the_calendar_with_days_missing_keeps_the_days_it_has()
    {
        using var game = Harness.Start(
            Planted(Veteran, ("daily_state_2", """{"Year":2030,"Month":2,"Day":[2,2],"Achievements":[]}"""))
        );
        game.Tap("Footer/Daily");
        // The two saved days keep their 2 and the third, absent from the save, reads as 0. Tapping
        // a day well past the saved ones then shows that the filled-up list can be played from.
        Assert.Equal([2, 2, 0], ModeSelectDaily.LoadStateData(2).Day[..3]);
        game.Tap("Day12");
        game.WaitForMap();
    }

    [Fact]
    public void Counts_edited_beyond_either_edge_are_read_at_that_edge_and_no_stock_is_negative()
    {
        using var game = Harness.Start(
            Planted(
                Veteran,
                ("TROPHY_NUM", "-50"),
                ("OWNED_ITEMS", """{"Magnifier":-5,"Compass":2147483647}"""),
                ("TOTAL_SPENDED_COUNT", """{"Compass":-3}"""),
                ("TOTAL_HUNTED_COUNT", "-9"),
                ("BONUS_CHEST_HUNT_COUNT", "-4"),
                ("WALLET_STATE", """{"MergeCash":-5}"""),
                ("WALLET_DOUBLE_STATE", """{"MergeCoin":"NaN"}""")
            )
        );
        // The negative cash and the coin count that is not a number both read as zero.
        Assert.Equal(
            (0, 0d),
            (
                Models.GetModel<ModelWallet>().GetCount(CurrencyKind.MergeCash),
                Models.GetModel<ModelWalletDouble>().GetCount(CurrencyKindDouble.MergeCoin)
            )
        );
        Assert.Equal("0", game.Text("TrophyNum"));
        game.Play();
        // The negative stock and the negative spent count become 0, while the largest int is
        // brought down to SavedCount.Most.
        Assert.Equal(
            (0, SavedCount.Most, 0),
            (
                game.Stock(HelpItemType.Magnifier),
                game.Stock(HelpItemType.Compass),
                OwnedHelpItemsState.TotalSpendedCount[HelpItemType.Compass]
            )
        );
        game.FindNext();
        // The planted -9 counts as 0, so one find makes 1; added to the raw value it would give
        // -8.
        Assert.Equal(1, PlayDataState.TotalHuntedCount);
        game.Restart();
        Assert.Equal((0, 1), (TrophyNumView.GetTrophyNum(), PlayDataState.TotalHuntedCount));
        // The fallback of -1 lies outside the range, so a count missing from the store fails the
        // test as well.
        Assert.InRange(game.Device.Store.Load(BonusChest.CountKey, -1), 0, 1);
    }

    [Fact]
    public void A_long_text_that_is_no_object_is_logged_shortened()
    {
        // Quoted below, the braces form a valid JSON string, but not the object that a mission
        // needs. The log entry must equal the shortened text exactly, so logging the whole million
        // characters fails.
        string text = new('{', 1_000_000);
        using var game = Harness.Start(Planted(Veteran, ("MISSION_NOW", $"\"{text}\"")));
        Assert.Contains($"DeserializeDic {Log.Shortened(text)}", game.Errors);
    }

    [Fact]
    public void A_day_of_exchanges_edited_below_zero_pays_the_second_price_after_the_first_exchange()
    {
        using var game = Harness.Start(
            Planted(Veteran.WithSaved(TrophyNumView.SaveKey, 1000), ("ExchangeNumList", """{"Compass":-5}"""))
        );
        game.Tap("Missions", "Exchange");
        game.WaitUntil(() => Harness.CanReach(game.Find("ExchangeCompass")));
        game.Tap("ExchangeCompass");
        // The first exchange takes 200 of the 1000 trophies, and the button then asks 400. Had -5
        // been kept, the count would be -4 after that exchange and not yet at the second price.
        Assert.Equal(("400", 800), (game.Text("ExchangeCompass"), TrophyNumView.GetTrophyNum()));
    }

    [Fact]
    public void Ad_counts_at_the_largest_number_still_show_an_ad_and_count_it()
    {
        // One more on top of int.MaxValue would wrap round to a negative number; the counts must
        // end at SavedCount.Most instead.
        using var game = Harness.Start(
            Planted(
                Veteran,
                ("INTERSTITIAL_COUNT", $"{int.MaxValue}"),
                ("REWARDED_COUNT", $$"""{"Compass":{{int.MaxValue}},"Magnifier":{{int.MaxValue}}}""")
            )
        );
        game.WaitForAds();
        game.Do(() => Injector.Ad.ShowRewarded("Magnifier", 1));
        game.WatchAd();
        Assert.Equal(
            (SavedCount.Most, SavedCount.Most),
            (AdCountState.InterstitialCount, AdCountState.RewardedCount["Magnifier"])
        );
    }

    [Fact]
    public void Cash_ads_edited_below_zero_count_from_zero_so_that_a_window_pays_three()
    {
        using var game = MergeUpgradeTests.Enter(
            Planted(
                Saves.MergeShopper(),
                ("MARGE_GAME_CASH_AD_NUM", "-5"),
                ("MARGE_GAME_CASH_AD_TIME", "\"2030-02-12T09:00:00Z\"")
            )
        );
        game.Tap("Shop", "OfferTab");
        // Taken as it stands, -5 would leave eight ads to watch before the count reached three.
        Assert.Equal("0 / 3", game.Text("CashAd/Buy"));
    }

    [Fact]
    public void A_mission_stack_holding_a_null_keeps_its_other_missions()
    {
        // A null is a valid entry of a JSON list, so parsing alone does not turn it away.
        using var game = Harness.Start(Planted(Veteran, ("MISSION_STACK", "[null]")));
        game.Tap("Missions");
        Assert.True(game.IsShown("PopUpMission"));
    }

    [Fact]
    public void An_event_opening_or_a_bonus_pack_purchase_still_to_come_holds_nothing_for_years()
    {
        using var game = Harness.Start(Planted(Veteran, ("EVENT_TIME_KEY", Later), ("BonusPackTime", Later)));
        Assert.False(game.IsShown("BonusPack"));
        game.Tap("Footer/Event");
        Assert.True(game.IsShown("EventNormal/Play"));
        // The opening time must have been saved afresh, close to the present. The fallback is
        // DateTime.MinValue, so a missing value fails too, and the minute allows for the time that
        // play has taken.
        Assert.Equal(
            game.Clock.Now.UtcDateTime,
            game.Device.Store.Load(ModeSelectEvent.EventTimeKey, DateTime.MinValue),
            TimeSpan.FromMinutes(1)
        );
    }

    /// <summary>
    /// The first two are the largest and the smallest TimeSpan, where adding or negating can
    /// overflow; the third is just below zero.
    /// </summary>
    [Theory]
    [InlineData("\"10675199.02:48:05.4775807\"")]
    [InlineData("\"-10675199.02:48:05.4775808\"")]
    [InlineData("\"-00:00:01\"")]
    public void A_clock_set_back_beyond_any_span_counts_as_never_set_back(string json)
    {
        using var game = Harness.Start(Planted(Veteran, (ClockSetBack.MovedBackKey, json)));
        game.Clock.Move(-Day);
        game.Wait(1);
        // The stored span must be the one day just moved, with nothing of the planted value in it.
        // It may fall short by up to a second, as the clock runs on while the game does.
        Assert.InRange(
            game.Device.Store.Load(ClockSetBack.MovedBackKey, TimeSpan.Zero),
            Day - TimeSpan.FromSeconds(1),
            Day
        );
        game.Clock.Move(Day);
        game.Wait(1);
        // The fallback differs from zero, so the test passes only if a zero span was really stored
        // once the clock was right again.
        Assert.Equal(TimeSpan.Zero, game.Device.Store.Load(ClockSetBack.MovedBackKey, TimeSpan.MinValue));
    }
}
