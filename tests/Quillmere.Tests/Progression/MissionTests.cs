/*
 * Covers missions from earning progress to collecting trophies and spending them in the exchange.
 * Most tests plant missions in the save as an ID with its progress, play, then restart or crash
 * before reading the dialog, so what they read has been through a save and a load. An ID is a list
 * name and an index joined by a bar, such as hunt|0. The exchange tests check that prices rise
 * with each purchase and fall back on a later day, whatever the wall clock does.
 */
namespace Quillmere.Tests;

public sealed class MissionTests
{
    [Fact]
    public void Finds_help_items_and_a_theme_earn_their_missions()
    {
        using var game = Harness.Start(Saves.AtTheme(2).WithMissions(("hunt|0", 0), ("type|0", 0), ("variety|0", 0)));
        game.Play();
        game.FindNext(7);
        game.Tap("Missions");
        Assert.Equal("7 / 20", game.Text("HuntNum/Progress"));
        Assert.False(game.IsShown("HuntNum/Collect"));
        game.Stage.Input.Key('R', down: true);
        // Tapping an unfinished mission, even with R held down, must pay nothing.
        game.Tap("HuntNum/NotReady", "PopUpMission/Close");
        Assert.Equal(0, TrophyNumView.GetTrophyNum());

        // Restarting at 7 of 20 makes the remaining finds build on saved progress.
        game.Restart();
        game.Play();
        game.FindAll();
        game.Restart();
        game.Find("Missions/Badge");
        game.Tap("Missions");
        Assert.Equal("20 / 20", game.Text("HuntNum/Progress"));
        Collect(game, MissionType.HuntNum, MissionType.HuntKindNum, MissionType.HuntMultiKind);
        Assert.Equal("110", game.Text("PopUpMission/TrophyNum"));
        // Each collected mission is replaced by a new one that is not yet earned, so the list
        // stays at three and the badge goes.
        Assert.Equal(3, game.FindAll("NotReady").Count());
        Assert.False(game.IsShown("Missions/Badge"));
    }

    [Theory]
    [InlineData("help|0", MissionType.UseItem, 30)]
    [InlineData("tools|1", MissionType.UseItemKind, 40)]
    [InlineData("themes|0", MissionType.CompleteTheme, 60)]
    [InlineData("modes|0", MissionType.CompleteMode, 60)]
    [InlineData("chests|0", MissionType.OpenChest, 50)]
    [InlineData("score|0", MissionType.ScoreAttackScore, 50)]
    [InlineData("combo|0", MissionType.ScoreAttackCombo, 40)]
    public void A_mission_is_earned_in_play_and_collected(string id, MissionType type, int reward)
    {
        // A chest count of 20 has the bronze chest full from the start, so the chest case can open
        // it without a find. The one compass serves both help item cases.
        using var game = Harness.Start(
            Saves
                .AtTheme(2)
                .WithMissions((id, 0))
                .WithChest(BonusChestType.Bronze, 20)
                .WithItems((HelpItemType.Compass, 1))
        );
        // The relational pattern relies on the enum's order: both score attack types must come at
        // or after ScoreAttackScore, and the other types used here before it.
        game.Play(
            type switch
            {
                MissionType.CompleteMode => OrderKey.Couple,
                >= MissionType.ScoreAttackScore => OrderKey.Score,
                _ => OrderKey.Classic,
            }
        );
        switch (type)
        {
            case MissionType.UseItem or MissionType.UseItemKind:
                game.Tap("Compass");
                break;
            case MissionType.OpenChest:
                game.WatchAd("BonusChest", "OpenWithAd");
                break;
            case MissionType.CompleteTheme or MissionType.CompleteMode:
                game.FindAll();
                break;
            default:
                game.Tap("Start");
                // The finds follow each other quickly to build up a combo as well as a score.
                game.FindNext(12, secondsApart: 0.5f);
                break;
        }

        game.Restart();
        game.Tap("Missions");
        Collect(game, type);
        Assert.Equal(reward, TrophyNumView.GetTrophyNum());
    }

    [Fact]
    public void In_couple_mode_only_the_found_pair_counts_for_missions_and_the_album()
    {
        using var game = Harness.Start(
            Saves.AtTheme(2).WithMissions(("hunt|0", 0)).WithSaved(AlbumManager.SaveKey, new Dictionary<int, int>())
        );
        game.Play(OrderKey.Couple);
        var items = game.Theme.Items;
        // Only types the album knows will do, otherwise the check of its keys below would say
        // nothing about the selection.
        bool IsNew(HuntableItem item) => ItemCatalog.AlbumTypes.ItemTypeDic.ContainsKey(item.TypeID);
        var selected = items.First(item => !item.IsHunted && IsNew(item));
        // The type must differ from the selected one, so that pressing this item moves the
        // selection instead of completing a pair.
        var found = items.First(item => !item.IsHunted && IsNew(item) && item.TypeID != selected.TypeID);
        // A selection, the same item again, another type, which moves the selection, and its partner.
        foreach (var item in new[] { selected, selected, found, items.First(found.IsPartnerOf) })
            game.Press(item);
        // Four presses hunt two items. The mission counts both, while the album gains the one type
        // they share and not the type that was merely selected.
        Assert.Equal(2, game.Level.HuntedCount);

        game.Restart();
        game.Tap("Missions");
        Assert.Equal("2 / 20", game.Text("HuntNum/Progress"));
        Assert.Equal([found.TypeID], AlbumManager.LoadData().Keys);
    }

    /// <summary>
    /// The kill gives the magnifier back, so stock is 2 again and the use must not count. If the
    /// missions were saved in between, progress went from 2 to 3 and has to come down. If not, the
    /// save still says 2, and taking one away would wrongly give 1.
    /// </summary>
    [Theory]
    // The mission's progress before, and whether the missions were saved between the spend and the kill.
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    public void A_magnifier_given_back_after_a_kill_takes_back_its_use(int before, bool isSavedBetween)
    {
        using var game = Harness.Start(
            Saves.AtTheme(2).WithMissions(("help|2", before)).WithItems((HelpItemType.Magnifier, 2))
        );
        game.Play();
        game.Tap("Magnifier");
        if (isSavedBetween)
            game.Minimise();
        game.Crash();
        game.Tap("Missions");
        Assert.Equal(
            (2, $"{before} / 5"),
            (game.Stock(HelpItemType.Magnifier), game.Text($"{MissionType.UseItem}/Progress"))
        );
        // Given back once: the next start takes nothing more.
        game.Crash();
        game.Tap("Missions");
        Assert.Equal($"{before} / 5", game.Text($"{MissionType.UseItem}/Progress"));
    }

    [Fact]
    public void A_crash_during_the_trophies_flight_pays_once()
    {
        using var game = Harness.Start(
            Saves.AtTheme(2).WithMissions(("hunt|0", 20)).WithSaved("TOTAL_HUNTED_COUNT", 77)
        );
        game.Tap("Missions", "HuntNum/Collect");
        // Stops while the trophies are still flying: the counter reads 0 although the reward is
        // already saved, as the 30 after the crash shows.
        game.Wait(0.2f);
        Assert.Equal("0", game.Text("PopUpMission/TrophyNum"));

        game.Crash();
        game.Tap("Missions");
        Assert.Equal("30", game.Text("PopUpMission/TrophyNum"));
        Assert.False(game.IsShown("Collect"));
        // One completed mission is counted, and the total of finds keeps its 77, so collecting
        // touches only its own counter.
        Assert.Equal(
            (1, 77),
            (game.Device.Store.Load("MISSION_COMPLETE_COUNT", 0), game.Device.Store.Load("TOTAL_HUNTED_COUNT", 0))
        );
    }

    [Fact]
    public void Damaged_entries_are_skipped_or_restarted_and_a_composed_mission_comes_back_as_itself()
    {
        // The first four entries have no usable mission: no index, an index that is no number, one
        // out of range, and an unknown list. They are dropped. The next two name real missions
        // with unreadable progress and start again at 0. The last is sound and keeps its 4.
        using var game = Harness.Start(
            Saves
                .AtTheme(2)
                .WithMissions(
                    ("hunt", 1),
                    ("hunt|x", 1),
                    ("hunt|99", 1),
                    ("gone|0", 1),
                    ("hunt|1", "many"),
                    ("variety|0", "True,maybe"),
                    ("combo|1", 4)
                )
        );
        // Another round of saving and loading must not change the repaired list.
        game.Restart();
        Assert.Equal(
            [("hunt|1", 0), ("variety|0", 0), ("combo|1", 4)],
            game.Get<MissionController>().GetMissionList().Select(mission => (mission.SaveID, mission.Progress))
        );
    }

    [Fact]
    public void The_lists_never_run_dry_never_clash_and_bring_every_mission_round()
    {
        using var game = Harness.Start(Saves.AtTheme(2));
        var controller = game.Get<MissionController>();
        HashSet<string> seen = [];
        for (int round = 0; round < 600; round++)
        {
            var shown = controller.GetMissionList();
            Assert.Equal(3, shown.DistinctBy(mission => mission.MissionType).Count());
            // Each mission puts in its own group and that of its settings, so no group may occur
            // twice, even within one mission. Empty means no group and is left out, since several
            // missions may have none.
            Assert.Distinct(
                shown
                    .SelectMany(mission => new[] { mission.GroupID, mission.Settings.GroupID })
                    .Where(group => group != "")
            );
            // A random pick keeps the test from depending on one order of completion.
            var done = shown[Rng.Range(0, 3)];
            seen.Add(done.SaveID);
            done.Complete();
            controller.RemoveSaveMission(done);
            controller.Save();
            // Reloading every seventh round checks that the saved list obeys the same rules as the
            // one in memory.
            if (round % 7 == 0)
                controller.Load();
        }
        // After 600 rounds the IDs completed must number as many as the catalogue's missions, so
        // none is out of reach.
        Assert.Equal(MissionCatalog.Instance.Lists.Sum(list => list.Missions.Length), seen.Count);
    }

    [Fact]
    public void The_exchange_grows_dearer_through_a_day_and_starts_over_the_next()
    {
        // The prices are 200, 400 and 600. After two purchases 1199 leaves 599, one short of the
        // third, so the last of the three taps buys nothing.
        using var game = Harness.Start(Saves.AtTheme(2).WithSaved(TrophyNumView.SaveKey, 1199).WithItems());
        game.Tap("Missions", "Exchange");
        game.WaitUntil(() => Harness.CanReach(game.Find("ExchangeCompass")));
        game.Wait(1);
        game.Tap("ExchangeCompass", "ExchangeCompass", "ExchangeCompass");
        Assert.Equal((599, 2), (TrophyNumView.GetTrophyNum(), game.Stock(HelpItemType.Compass)));
        // The clock still costs 200, since purchases are counted separately for each item.
        Assert.Equal("200", game.Text("ExchangeClock"));

        game.Crash();
        game.Play();
        game.Tap("Missions", "Exchange");
        Assert.Equal("600", game.Text("ExchangeCompass"));
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap("PopUpStoreIAP/Close", "Missions", "Exchange", "ExchangeCompass");
        // The new day's price is 200 again: 599 becomes 399.
        Assert.Equal((399, 3), (TrophyNumView.GetTrophyNum(), game.Stock(HelpItemType.Compass)));
    }

    [Theory]
    [MemberData(nameof(WallClock.All), MemberType = typeof(WallClock))]
    public void The_days_prices_hold_until_a_later_day_whatever_the_wall_clock_does(string zone, string jump)
    {
        using var game = Harness.Start(
            Saves.AtTheme(2).WithSaved(TrophyNumView.SaveKey, 1000).WithItems().Before(zone, jump)
        );
        game.Play();
        OpenExchange(game);
        game.Tap("ExchangeCompass");
        Assert.Equal("400", game.Text("ExchangeCompass"));

        WallClock.Play(game, jump, TimeSpan.FromMinutes(40));
        OpenExchange(game, again: true);
        // Of the jumps, only this one leads to a later day. The others must keep the price at 400,
        // including those that set the date back.
        bool isNewDay = jump == WallClock.NewYear;
        Assert.Equal(isNewDay ? "200" : "400", game.Text("ExchangeCompass"));
        // After a jump back, this advance only returns to the day of the purchase. The price must
        // hold until a day later than that one, which the next advance brings.
        if (jump is WallClock.DayBack or WallClock.YearBack)
        {
            game.Clock.Advance(jump == WallClock.DayBack ? TimeSpan.FromDays(1) : TimeSpan.FromDays(365));
            OpenExchange(game, again: true);
            Assert.Equal("400", game.Text("ExchangeCompass"));
        }
        game.Clock.Advance(TimeSpan.FromDays(1));
        OpenExchange(game, again: true);
        Assert.Equal("200", game.Text("ExchangeCompass"));
    }

    [Fact]
    public void A_day_of_the_year_saved_before_dates_were_still_counts()
    {
        // Day 43 of a year is 12 February, 31 days plus 12. Two compasses bought that day put the
        // price at 600, and reading the old entry replaces it, so its key is gone afterwards.
        using var game = Harness.Start(
            Saves
                .AtTheme(2)
                .WithSaved(TrophyNumView.SaveKey, 1000)
                .WithSaved(ExchangeTrophy.DayKey, 43)
                .WithSaved(ExchangeTrophy.CountsKey, new Dictionary<string, int> { ["Compass"] = 2 })
        );
        game.Play();
        OpenExchange(game);
        Assert.Equal("600", game.Text("ExchangeCompass"));
        Assert.False(CloudData.Instance.KeyExists(ExchangeTrophy.DayKey));
        game.Clock.Advance(TimeSpan.FromDays(1));
        OpenExchange(game, again: true);
        Assert.Equal("200", game.Text("ExchangeCompass"));
    }

    /// <summary>
    /// Pass again when the store is already open, because it has to be closed before the missions
    /// button can be tapped. The waiting lets the dialog settle, so that a tap lands on the item.
    /// </summary>
    private static void OpenExchange(Harness game, bool again = false)
    {
        if (again)
            game.Tap("PopUpStoreIAP/Close");
        game.Tap("Missions", "Exchange");
        game.WaitUntil(() => Harness.CanReach(game.Find("ExchangeCompass")));
        game.Wait(1);
    }

    private static void Collect(Harness game, params MissionType[] types)
    {
        foreach (var type in types)
            game.Tap($"{type}/Collect");
        // The dialog blocks touches while rewards are on their way, so waiting here lets callers
        // read the final trophy count.
        game.WaitUntil(() => !game.IsShown("PopUpMission/TouchBlocker"));
    }
}
