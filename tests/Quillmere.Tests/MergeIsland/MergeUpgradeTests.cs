/*
 * Plays moves, purchases and waits on the merge board and compares what the player then owns or
 * sees. Upgrade tests name an entry of Probes, which AssertRaises sums over many trials before and
 * after the purchase, demanding a larger sum. Tests about ads, draws and time away move the game's
 * clock instead, then read the texts and the purse. Enter prepares the open board on which the
 * probes rely, and Board, FirstKind and Experts read static instances that belong to the running
 * game.
 */
using System.Globalization;

namespace Quillmere.Tests;

public sealed class MergeUpgradeTests
{
    /// <summary>
    /// Some upgrades act only by chance, so a single move may show nothing. Fewer trials would make
    /// a real gain easier to miss, while more cost time twice, before and after the purchase.
    /// </summary>
    private const int Trials = 120;

    /// <summary>
    /// The two cells are neighbours in one row. Merge fills both and touches Here, so the result is
    /// read from Here.
    /// </summary>
    private static readonly GridPos Here = new(2, 4);
    private static readonly GridPos There = new(3, 4);

    /// <summary>Each makes one move on the board and measures what an upgrade should raise.</summary>
    private static readonly Dictionary<string, Func<Harness, double>> Probes = new()
    {
        ["early level-up"] = game => Merge(game, count: 1).Lv,
        ["experience"] = game => Gain(() => ModelMergeGame.Instance.Exp, () => Merge(game, count: 2)),
        ["bank"] = game => Gain(() => MergePurse.Cash, () => Merge(game, count: 2)),
        ["spare"] = game =>
            Merge(game, count: 2).Lv + Board.Cells.Count(cell => cell.Data is { IsMergeObject: true, Lv: 1 }),
        ["generator"] = game => Pop(game, () => Board[Here].OnGridTouch()),
        ["box"] = game =>
            Pop(
                game,
                () =>
                {
                    // The slot is filled and opened directly, so the probe does not depend on a
                    // box being earned first.
                    var slot = MergeGame.Instance.BoxManager.BoxSpaces[0];
                    slot.SetBox(new() { Kind = FirstKind });
                    slot.OpenBox();
                }
            ),
        ["house"] = game =>
        {
            game.Put(Here, new() { Kind = FirstKind, Lv = 5 });
            // Nodes without the component give null and are filtered out. Last throws if none is
            // left, so a piece that did not become a house fails the test instead of measuring
            // zero.
            return Board[Here]
                .Node.Tree()
                .Select(node => node.Get<MergeGameCoinObject>())
                .Last(house => house is not null)!
                .GetCoin();
        },
        ["repeat"] = _ => -Board[Here].Node.Get<LongTapButton>()!.IntervalTime,
        ["boost length"] = _ =>
            Quillmere.Merge.PopUpManager.Instance.Get<PopUpMargeGameWorkers>(PopUpKeyMargeGame.WORKERS)!.GetTimer(),
    };

    private static MergeGameStageManager Board => MergeGame.Instance.StageManager;
    /// <summary>
    /// Looked up on each use, so it follows the setting of the level the player has reached by
    /// then.
    /// </summary>
    private static string FirstKind => ModelMergeGame.Instance.GetLvSetting().PopKinds[0];
    private static ModelMergeGameExpert Experts => Models.GetModel<ModelMergeGameExpert>();

    [Theory]
    [InlineData("BoostTab", "Boost0", "generator")]
    [InlineData("BoostTab", "Boost1", "early level-up")]
    [InlineData("BoostTab", "Boost2", "experience")]
    [InlineData("BoostTab", "Boost3", "house")]
    [InlineData("BoostTab", "Boost4", "spare")]
    [InlineData("CityTab", "Automation", "repeat")]
    [InlineData("CityTab", "CityHall", "experience")]
    [InlineData("CityTab", "Warehouse", "box")]
    [InlineData("CityTab", "Bank", "bank")]
    [InlineData("CityTab", "Marketing", "boost length")]
    public void WhatIsBoughtActsOnTheBoard(string tab, string row, string probe)
    {
        using var game = Enter(Saves.MergeShopper(coins: 1e40));
        AssertRaises(
            game,
            probe,
            () =>
            {
                game.Tap("Shop", tab);
                // City rows are raised one level per tap up to MaxLv, while a boost is bought
                // once. The purse of 1e40 coins is there to cover the whole climb.
                for (int i = 0; i < (tab == "CityTab" ? ModelMergeGameCity.MaxLv : 1); i++)
                    game.Tap(row + "/Buy");
            }
        );
    }

    [Theory]
    [InlineData(14, "experience")]
    [InlineData(10, "early level-up")]
    [InlineData(1, "house")]
    [InlineData(17, "generator")]
    [InlineData(18, "spare")]
    [InlineData(18, "early level-up")]
    public void AnExpertActsOnceEquipped(int id, string probe)
    {
        // The expert is written into the save as already owned, so the test needs no random draw
        // to obtain it.
        using var game = Enter(
            Saves.MergeShopper().WithSaved(ModelMergeGameExpert.SAVE_KEY_LIST, new HashSet<int> { id })
        );
        AssertRaises(game, probe, () => game.Tap("Experts", "Slot2", "Equip"));
        game.Restart();
        // Slot2 is the third place, counted from zero, and -1 marks an empty one. Reading this
        // after the restart shows that the choice was saved.
        Assert.Equal([-1, -1, id, -1, -1, -1], Experts.EquipID);
    }

    [Fact]
    public void TheFreeDrawReturnsAtMidnightAndPaidDrawsGrowDearer()
    {
        using var game = Enter(
            Saves.MergeShopper(coins: 25e6) with
            {
                Now = new(2030, 2, 12, 23, 57, 0, TimeSpan.Zero),
            }
        );
        game.Tap("Shop", "ExpertTab");
        game.WatchAd("FreeDraw/Buy");
        game.Tap("Welcome", "CommonDraw/Buy", "Welcome");
        // The paid draw took 24 of the 25 million coins, and the next one costs 1.2 billion, fifty
        // times as much.
        Assert.Equal((1e6, "1.2B"), (MergePurse.Coins, game.Text("CommonDraw/Buy")));
        Assert.StartsWith("00:02:", game.Text("FreeDraw/Buy"));
        // The clock stood at 23:57, so three minutes carry it past midnight. The draw is free
        // again, and the new wait is nearly a whole day.
        game.Clock.Advance(TimeSpan.FromMinutes(3));
        game.WatchAd("FreeDraw/Buy");
        game.Tap("Welcome");
        Assert.StartsWith("23:5", game.Text("FreeDraw/Buy"));
        Assert.Equal(3, Experts.EquipID.Distinct().Count(id => id > 0));
    }

    [Fact]
    public void CashAdsStopAtThreeUntilTheWindowIsOver()
    {
        using var game = Enter(Saves.MergeShopper());
        game.Tap("Shop", "OfferTab");
        // An ad closed early neither pays nor counts: the three full ones below still fit and
        // bring exactly 90 cash.
        game.CloseAdEarly("CashAd/Buy");
        for (int i = 0; i < 3; i++)
            game.WatchAd("CashAd/Buy");
        game.Clock.Advance(TimeSpan.FromHours(3));
        // Three hours are still within the window of 3 hours 10 minutes, so this tap must not
        // start a fourth ad. The 11 minutes added later end the window, and the count starts again
        // at one.
        game.Tap("CashAd/Buy");
        game.Wait(1);
        Assert.Equal((90, "3 / 3", false), (MergePurse.Cash, game.Text("CashAd/Buy"), game.IsShown("HouseAd")));
        game.Clock.Advance(TimeSpan.FromMinutes(11));
        game.WatchAd("CashAd/Buy");
        game.Wait(1);
        Assert.Equal((120, "1 / 3"), (MergePurse.Cash, game.Text("CashAd/Buy")));
    }

    [Fact]
    public void TheCashAdTileCountsDownOnlyAWindowThatAnAdHasBegun()
    {
        using var game = Enter(Saves.MergeShopper());
        game.Tap("Shop", "OfferTab");
        // No ad has been watched yet, so neither this wait nor reopening the shop may start the
        // countdown.
        game.Wait(90);
        game.CloseMergeDialogs();
        game.Tap("Shop", "OfferTab");
        Assert.Equal(("0 / 3", false), (game.Text("CashAd/Buy"), game.IsShown("CashAd/TimeLeft")));

        game.WatchAd("CashAd/Buy");
        game.Wait(90);
        // 90 seconds into the 190 minutes, 3:08:30 is left. The tile rounds up to the next minute
        // and shows 03:09.
        Assert.Equal(("1 / 3", "03:09"), (game.Text("CashAd/Buy"), game.Text("CashAd/TimeLeft")));

        game.Clock.Advance(TimeSpan.FromMinutes(190));
        game.Frame();
        Assert.Equal(("0 / 3", false), (game.Text("CashAd/Buy"), game.IsShown("CashAd/TimeLeft")));
    }

    [Theory]
    [MemberData(nameof(WallClock.All), MemberType = typeof(WallClock))]
    public void TheCashAdWindowLastsItsHoursWhateverTheWallClockDoes(string zone, string jump)
    {
        using var game = Enter(Saves.MergeShopper().Before(zone, jump));
        game.Tap("Shop", "OfferTab");
        for (int i = 0; i < 3; i++)
            game.WatchAd("CashAd/Buy");
        WallClock.Play(game, jump, TimeSpan.FromMinutes(40));
        game.Frame();
        // 190 minutes less the 40 that really passed leave 150, whatever the wall clock shows by
        // now.
        Assert.Equal(("3 / 3", "02:30"), (game.Text("CashAd/Buy"), game.Text("CashAd/TimeLeft")));

        game.Restart();
        game.OpenMergeBoard();
        game.Tap("Shop", "OfferTab");
        // Restarting and reopening the shop may take a few seconds of the window, so either minute
        // is accepted.
        Assert.Matches("^02:(29|30)$", game.Text("CashAd/TimeLeft"));
        // About one minute of the window is left after this, so the limit still holds. The next
        // three minutes cross its end.
        game.Clock.Advance(TimeSpan.FromMinutes(149));
        game.Frame();
        Assert.Equal("3 / 3", game.Text("CashAd/Buy"));
        game.Clock.Advance(TimeSpan.FromMinutes(3));
        game.Frame();
        Assert.Equal(("0 / 3", 90), (game.Text("CashAd/Buy"), MergePurse.Cash));
    }

    [Theory]
    [MemberData(nameof(WallClock.SetBacks), MemberType = typeof(WallClock))]
    public void TheCashAdWindowGoesOnWhereItWasAfterAClockSetBackWhileClosed(string zone, string jump)
    {
        using var game = Enter(Saves.MergeShopper().Before(zone, jump));
        game.Tap("Shop", "OfferTab");
        for (int i = 0; i < 3; i++)
            game.WatchAd("CashAd/Buy");
        game.Clock.Advance(TimeSpan.FromMinutes(40));
        game.Frame();
        Assert.Equal("02:30", game.Text("CashAd/TimeLeft"));

        // The clock goes back while the game is closed, so the five minutes away cannot be
        // measured. The window resumes at the 02:30 it showed before, neither shortened by them
        // nor lengthened by the jump.
        game.Restart(() => WallClock.PlayOverARestart(game, jump, TimeSpan.FromMinutes(5)));
        game.OpenMergeBoard();
        game.Tap("Shop", "OfferTab");
        Assert.Equal(("3 / 3", "02:30"), (game.Text("CashAd/Buy"), game.Text("CashAd/TimeLeft")));
        game.Clock.Advance(TimeSpan.FromMinutes(149));
        game.Frame();
        Assert.Equal("3 / 3", game.Text("CashAd/Buy"));
        game.Clock.Advance(TimeSpan.FromMinutes(3));
        game.Frame();
        Assert.Equal("0 / 3", game.Text("CashAd/Buy"));
    }

    [Fact]
    public void PacksAreGrantedOnceWhereverTheyAreDelivered()
    {
        using var game = Enter(Saves.MergeShopper());
        game.Buy("Shop", "OfferTab", "merge_game_cash1/Buy");
        // The game dies around the purchase and once more before the board is opened, so the store
        // has to deliver the pack outside the shop. A second grant would show as more cash or
        // tickets than expected below.
        game.BuyAndCrash("merge_game_special_offer");
        game.Crash();
        game.WaitForStore();
        game.OpenMergeBoard();
        Assert.Equal((190, 5, false), (MergePurse.Cash, MergePurse.Tickets, game.IsShown("SpecialOffer")));
    }

    [Fact]
    public void TheOfflineBonusStaysDueUntilItIsCollectedOnce()
    {
        using var game = Enter(Saves.MergeShopper());
        game.Restart(() => game.Clock.Advance(TimeSpan.FromMinutes(10)));
        game.OpenMergeBoard();
        // Neither a crash nor a normal restart with the dialog still open may lose the ten minutes
        // or add to them.
        game.Crash();
        game.OpenMergeBoard();
        game.Restart();
        game.OpenMergeBoard();
        Assert.Equal("10m / 30m", game.Text("OfflineTime"));
        game.WatchAd("Double");
        game.Wait(1);
        // Ten minutes at one coin per second are 600, doubled by the ad.
        Assert.Equal(1200, MergePurse.Coins);

        // A clock set back after collecting must not make the same bonus due again.
        game.Crash(() => game.Clock.Advance(TimeSpan.FromHours(-2)));
        game.OpenMergeBoard();
        Assert.Empty(game.OpenDialogs);
        Assert.Equal(1200, MergePurse.Coins);
    }

    [Theory]
    [MemberData(nameof(WallClock.All), MemberType = typeof(WallClock))]
    public void TheOfflineBonusPaysTheRealMinutesAway(string zone, string jump)
    {
        using var game = Enter(Saves.MergeShopper().Before(zone, jump));
        // Eight minutes of WallClock.Lead remain when the game closes, fewer than the fifteen
        // played over the restart.
        game.Clock.Advance(WallClock.Lead - TimeSpan.FromMinutes(8));
        game.Restart(() => WallClock.PlayOverARestart(game, jump, TimeSpan.FromMinutes(15)));
        game.OpenMergeBoard();
        if (jump is WallClock.DayBack or WallClock.YearBack)
        {
            // Over a restart of the computer the minutes away cannot be told from a clock that went back; none are paid.
            Assert.Empty(game.OpenDialogs);
            return;
        }
        Assert.Equal("15m / 30m", game.Text("OfflineTime"));
        game.Tap("Collect");
        game.Wait(1);
        Assert.Equal(15 * 60, MergePurse.Coins);
    }

    [Fact]
    public void ACloseTimeSavedInWallClockTimeStillPays()
    {
        // Berlin is an hour ahead of UTC in February: the player left a quarter of an hour ago.
        using var game = Harness.Start(
            Saves
                .MergeShopper()
                .WithSaved(ModelMergeGame.SAVE_KEY_LAST_CLOSE_TIME, new DateTime(2030, 2, 12, 10, 45, 0)) with
            {
                TimeZone = WallClock.Zone(WallClock.Berlin),
            }
        );
        game.OpenMergeBoard();
        // The saved DateTime carries no zone, so fifteen minutes come out only if it is read in
        // the player's own zone.
        Assert.Equal("15m / 30m", game.Text("OfflineTime"));
    }

    [Fact]
    public void AnHourMinimisedOnTheBoardIsTimeAway()
    {
        using var game = Enter(Saves.MergeShopper());
        game.WhileMinimised(2, () => game.Clock.Advance(TimeSpan.FromHours(1)));
        // The hour is cut to the 30 minutes that can be paid, which gives 1800 coins.
        Assert.Equal("30m / 30m", game.Text("OfflineTime"));
        game.Tap("Collect");
        game.Wait(1);
        Assert.Equal(30 * 60, MergePurse.Coins);
        // Two minutes of play follow, then a restart. An empty dialog list shows that nothing of
        // the collected hour is still due.
        game.Wait(120);
        game.Restart();
        game.OpenMergeBoard();
        Assert.Empty(game.OpenDialogs);
    }

    [Theory]
    [MemberData(nameof(WallClock.All), MemberType = typeof(WallClock))]
    public void TheFreeDrawWaitsForThePlayersMidnightAndNoLongerAfterAClockSetBack(string zone, string jump)
    {
        using var game = Enter(Saves.MergeShopper(coins: 25e6).Before(zone, jump));
        game.Tap("Shop", "ExpertTab");
        game.WatchAd("FreeDraw/Buy");
        game.Tap("Welcome");
        var tz = WallClock.Zone(zone);
        // The day is added to the local date and only then converted, so a change of offset before
        // midnight is taken into account. The DateTime taken from the offset value has no kind of
        // its own, which lets it be converted from tz.
        var midnight = TimeZoneInfo.ConvertTimeToUtc(
            TimeZoneInfo.ConvertTime(game.Clock.GetUtcNow(), tz).DateTime.Date.AddDays(1),
            tz
        );

        WallClock.Play(game, jump, TimeSpan.FromMinutes(40));
        game.Frame();
        // A set-back takes the wait back with it. At New Year the player's midnight is the jump itself, and the draw
        // is free again.
        midnight -= WallClock.Back(jump);
        if (midnight - game.Clock.GetUtcNow().UtcDateTime is var left && left > TimeSpan.Zero)
        {
            // The frame that sees a set-back counts as no time.
            var shown = TimeSpan.Parse(game.Text("FreeDraw/Buy"), CultureInfo.InvariantCulture);
            Assert.InRange(shown, left - TimeSpan.FromSeconds(1), left + TimeSpan.FromSeconds(1));
            // The text drops fractions, so 1.5 seconds left read as 00:00:01. The wait of two
            // seconds below then crosses midnight.
            game.Clock.Advance(left - TimeSpan.FromSeconds(1.5));
            game.Frame();
            Assert.Equal("00:00:01", game.Text("FreeDraw/Buy"));
        }
        game.Wait(2);
        Assert.Equal("Free", game.Text("FreeDraw/Buy"));
    }

    [Fact]
    public void AFreeDrawSavedMoreThanADayAheadWaitsOnlyForTheNextMidnight()
    {
        using var game = Enter(
            Saves
                .MergeShopper(coins: 25e6)
                .WithSaved(ModelMergeGameExpert.SAVE_KEY_TIME, Saves.NewPlayer.Now.UtcDateTime.AddHours(38))
        );
        game.Tap("Shop", "ExpertTab");
        // The saved time lies 38 hours ahead, but the next midnight is only 14 hours away. The
        // second form allows for seconds spent opening the shop.
        Assert.Matches(@"^(14:00:00|13:59:5\d)$", game.Text("FreeDraw/Buy"));
    }

    [Fact]
    public void AnInterstitialNeedsBothTheTimeAndFiveMerges()
    {
        using var game = Enter(Saves.MergeShopper());
        game.WaitForAds();
        // Enter has put this limit out of reach, so it is lowered here, and the wait of 61 seconds
        // meets it. Four merges must then show nothing, and the fifth brings the ad.
        MergeGameConstant.MergeAdsTimeSpan = 60;
        game.Wait(61);
        for (int i = 0; i < 4; i++)
            Merge(game, 1);
        Assert.False(game.IsShown("HouseAd"));
        Merge(game, 1);
        game.WatchAd();
        // Six merges are enough by count but take only a few seconds, so the time limit alone
        // holds back the next ad.
        for (int i = 0; i < 6; i++)
            Merge(game, 1);
        Assert.False(game.IsShown("HouseAd"));
    }

    [Fact]
    public void BrokenTablesAreReported()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        var (boosts, city, experts) = (MergeBoostItems.Instance, CityTables.Instance, MergeGameExpertDatas.Instance);
        Assert.Empty(new Dev.MergeUpgradeRules().Check());
        // The unaltered tables pass first, so the lines counted from here on come from the
        // changes. Exact counts also catch a breach that is missed or reported twice.
        Assert.Equal(
            3,
            Dev.MergeUpgradeRules.Check(new MergeBoostItems([], [boosts.MergeBoostItemList[1] with { Level = 0 }]))
                .Count()
        );
        Assert.Equal(
            2,
            Dev.MergeUpgradeRules.Check(city with { Buildings = city.Buildings[1..], BankCash = [] }).Count()
        );
        Assert.Equal(
            3,
            Dev.MergeUpgradeRules.Check(
                    new([], [experts.DataList[1], experts.DataList[1]]),
                    ModelMergeObjectDatas.Instance.Datas[..1]
                )
                .Count()
        );
    }

    /// <summary>
    /// Starts the game and opens the board with its dialogs closed, then puts the limits for
    /// interstitials and coin guidance out of reach so that neither cuts into a measured move.
    /// Marking each kind as collected at each level, MaxLv included, keeps a merge in a test from
    /// being a first find. A restart does not run this again, so tests that restart reopen the
    /// board themselves.
    /// </summary>
    internal static Harness Enter(Setup setup)
    {
        var game = Harness.Start(setup);
        game.OpenMergeBoard();
        game.CloseMergeDialogs();
        MergeGameConstant.MergeAdsTimeSpan = float.MaxValue;
        MergeGameConstant.MergeBoostCoinGuidanceWaitTime = int.MaxValue;
        foreach (var kind in ModelMergeObjectDatas.Instance.Datas)
            for (int level = 0; level <= MergeGameStageObjectData.MaxLv; level++)
                ModelMergeGame.Instance.SetCollectedItem(MergeGameStageObjectData.NameOf(kind.Kind, level));
        return game;
    }

    /// <summary>
    /// Probes return more for better, which is why the repeat probe negates its interval: a drop
    /// from 0.5 to 0.4 seconds would lift the sum from -60 to -48. The comparison is strict, so an
    /// upgrade without effect fails when both sums are equal.
    /// </summary>
    private static void AssertRaises(Harness game, string probe, Action buy)
    {
        double Measure() => Enumerable.Range(0, Trials).Sum(_ => Probes[probe](game));
        double before = Measure();
        game.Put(There, new() { Kind = FirstKind, Lv = 5 });
        game.Do(MergeGame.Instance.CheckHouse);
        buy();
        game.CloseMergeDialogs();
        // The level 5 piece stands on the board only during the purchase. It is removed so that
        // the second measurement does not start with a piece the first one lacked.
        game.Put(There, null);
        Assert.True(Measure() > before);
    }

    /// <summary>
    /// Takes the difference around one move, so what earlier trials have piled up does not count.
    /// </summary>
    private static double Gain(Func<int> amount, Action move)
    {
        int before = amount();
        move();
        return amount() - before;
    }

    /// <summary>
    /// Count is what Here holds before the piece on There joins it, so 1 gathers fewer pieces than
    /// 2. The probes choose it by whether they look for an early level-up or for what a level-up
    /// brings.
    /// </summary>
    private static MergeGameStageObjectData Merge(Harness game, int count)
    {
        Sweep(game);
        game.Put(Here, new() { Kind = FirstKind, Count = count });
        game.Put(There, new() { Kind = FirstKind });
        game.Do(Board[Here].OnGridTouch);
        // Experience still in flight is landed first, since Gain reads the total as soon as this
        // method returns. The short wait in steps lets the board finish the move before Here is
        // read.
        game.Do(MergeGameEffect.Instance.LandAllXP);
        game.Wait(0.4f, step: 0.1f);
        return Board[Here].Data!;
    }

    private static double Pop(Harness game, Action pop)
    {
        Sweep(game);
        game.Put(
            Here,
            new()
            {
                Kind = FirstKind,
                Lv = 0,
                Count = 9,
            }
        );
        game.Do(pop);
        // Only unlocked pieces above level 1 count, so the level 0 piece placed here adds nothing,
        // and the result grows when higher pieces pop out.
        return Board.Cells.Count(cell => cell.Data is { IsMergeObject: true, IsLock: false, Lv: > 1 });
    }

    /// <summary>
    /// Clears what earlier trials left, which would otherwise be counted again or be chosen as a
    /// farther partner than There. Locked cells and other objects stay, and empty cells do not
    /// match the pattern.
    /// </summary>
    private static void Sweep(Harness game)
    {
        foreach (
            var cell in Board.Cells.Where(cell =>
                cell.Data is { IsLock: false } and ({ IsMergeObject: true } or { IsCashChest: true })
            )
        )
            game.Put(cell.Pos, null);
    }
}
