using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Quillmere.Tests;

/// <summary>
/// A clock put ahead and back again, a computer that sleeps and one that restarts: the waits take the real time they
/// say, and what a window allows is granted once.
/// </summary>
public sealed class ClockMoveTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly DateTime Now = Saves.NewPlayer.Now.UtcDateTime;
    private const int LongAbsence = 600;

    private const BindingFlags Kept =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <summary>The moments that components may keep, none of them a wait's, and why.</summary>
    private static readonly Dictionary<string, string> KeptMoments = new()
    {
        ["TicketHuntable._endTime"] = "the season's last day, on the calendar",
        ["EventSeason._endTime"] = "the season's last day, on the calendar",
        ["ModeSelectDaily._initDay"] = "the daily calendar's first day",
        ["ModeSelectDaily._shownDay"] = "the day that the calendar shows",
        ["ThemeTileListDaily._builtDay"] = "the day that the calendar was built on",
        ["ThemeTileListItemDaily.Date"] = "a day of the calendar",
        ["ExchangeTrophy.callback.now"] = "read by the check of the saved day, within the same call",
        ["Models._lastSaveTime"] = "the last save of this run, to save at most once a second; a clock set back saves",
    };

    [Fact]
    public void Cash_ads_with_the_clock_put_ahead_and_back_pay_no_more_than_their_windows_allow()
    {
        using var game = MergeUpgradeTests.Enter(Saves.MergeShopper());
        game.Tap("Shop", "OfferTab");
        var firstAd = game.Clock.Now;
        WatchCashAdsWhileOffered(game);
        game.Clock.Move(TimeSpan.FromHours(4));
        game.Wait(1);
        WatchCashAdsWhileOffered(game);
        game.Clock.Move(-TimeSpan.FromHours(4));
        game.Wait(1);

        game.Clock.Advance(firstAd + new TimeSpan(3, 12, 0) - game.Clock.Now);
        game.Wait(1);
        WatchCashAdsWhileOffered(game);
        Assert.Equal(6 * 30, MergePurse.Cash);
    }

    [Fact]
    public void The_free_expert_draw_taken_with_the_clock_a_day_ahead_is_not_free_again()
    {
        using var game = MergeUpgradeTests.Enter(Saves.MergeShopper(coins: 25e6));
        game.Tap("Shop", "ExpertTab");
        int draws = TakeFreeDrawWhileOffered(game);
        game.Clock.Move(Day);
        game.Wait(1.1f);
        string ahead = game.Text("FreeDraw/Buy");
        draws += TakeFreeDrawWhileOffered(game);
        game.Clock.Move(-Day);
        game.Wait(1.1f);

        Assert.Equal(1, draws);
        Assert.Matches(@"^13:5\d:\d\d$", ahead);
        Assert.Matches(@"^13:5\d:\d\d$", game.Text("FreeDraw/Buy"));
    }

    /// <summary>
    /// The bonus pack's dialog is open while the player moves the clock two days back and then two days ahead: it counts
    /// down what its button counts down, stays open while the window runs, and closes as the window ends.
    /// </summary>
    [Fact]
    public void The_bonus_dialog_shows_the_window_that_its_button_shows_wherever_the_clock_is_moved()
    {
        using var game = Harness.Start(Saves.AtTheme(3).WithRemote("bonus_pack_day", 3));
        game.Play();
        game.Buy("Shop", "BOOSTER_PACK_15/Buy");
        game.Tap("PopUpBonusPack/Close", "PopUpStoreIAP/Close");
        game.Minimise(TimeSpan.FromHours(2));
        game.Tap("BonusPack");
        List<string> shown = [Shown()];
        foreach (var move in new[] { -2 * Day, 4 * Day })
        {
            game.Clock.Move(move);
            shown.Add(Shown());
        }
        foreach (var away in new[] { TimeSpan.FromHours(22), new TimeSpan(1, 23, 50, 0), TimeSpan.FromMinutes(10) })
        {
            game.Minimise(away);
            shown.Add(Shown());
        }

        Assert.Equal(
            "2d 21h | 2d 21h 59m; 2d 21h | 2d 21h 59m; 2d 21h | 2d 21h 59m; 1d 23h | 1d 23h 59m; 0h 9m | 0d 0h 9m; none | none",
            string.Join("; ", shown)
        );

        // The button's caption and the dialog's countdown to the minute, once the button has counted its second.
        string Shown()
        {
            game.Wait(1.1f);
            string button = game.IsShown("BonusPack") ? game.Text("BonusPack/CaptionText") : "none";
            string dialog = game.IsShown("PopUpBonusPack") ? game.Text("PopUpBonusPack/TimeLeft") : "none ";
            return $"{button} | {dialog[..dialog.LastIndexOf(' ')]}";
        }
    }

    /// <summary>
    /// What a component keeps from one frame to the next, in its fields, in the variables that its callbacks capture and
    /// in the locals of its routines that outlive a wait, holds no moment: a moment kept from a wait stands still while
    /// the wait moves with the clock. A view reads the wait in the frame that shows it.
    /// </summary>
    [Fact]
    public void No_component_keeps_a_moment_from_one_frame_to_the_next()
    {
        string[] kept = (
            from type in typeof(BonusPackManager).Assembly.GetTypes()
            where type.IsSubclassOf(typeof(Component))
            from holder in MadeBy(type).Prepend(type)
            from field in holder.GetFields(Kept)
            where !(field.IsStatic && field.IsInitOnly)
            let held = Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType
            where held == typeof(DateTime) || held == typeof(DateTimeOffset)
            select Plain($"{NameOf(holder)}.{field.Name}")
        ).ToArray();
        string[] unnamed = [.. kept.Except(KeptMoments.Keys)];
        Assert.True(
            unnamed.Length == 0,
            $"Kept from frame to frame, where the wait is to be read: {string.Join(", ", unnamed)}"
        );
        // A reason left behind by a field that is gone would let a new field of that name in unread.
        Assert.Empty(KeptMoments.Keys.Except(kept));

        static IEnumerable<Type> MadeBy(Type type) =>
            type.GetNestedTypes(BindingFlags.NonPublic)
                .Where(nested => nested.IsDefined(typeof(CompilerGeneratedAttribute)))
                .SelectMany(nested => MadeBy(nested).Prepend(nested));

        static string NameOf(Type type) => type.DeclaringType is { } outer ? $"{NameOf(outer)}.{type.Name}" : type.Name;

        // The compiler's names without their numbers: "<>c__DisplayClass10_0" a callback's, "<Tick>d__4" a routine's,
        // "<end>5__2" a routine's local and "<Date>k__BackingField" a property's.
        static string Plain(string name) =>
            Regex.Replace(Regex.Replace(name, @"<>c__DisplayClass[\d_]+", "callback"), @"<(\w*)>\w__\w+", "$1");
    }

    /// <summary>
    /// The draw of one real day, taken at 10:00; the next just after midnight, with the clock then put 14 hours ahead.
    /// Its wait runs to the real day's end, not to the midnight of the day that the moved clock shows, so that real day
    /// gives no second draw, and the one after gives its own.
    /// </summary>
    [Fact]
    public void The_free_expert_draw_with_the_clock_moved_part_of_a_day_is_free_once_a_real_day()
    {
        using var game = MergeUpgradeTests.Enter(Saves.MergeShopper(coins: 25e6));
        game.Tap("Shop", "ExpertTab");
        List<int> draws = [TakeFreeDrawWhileOffered(game)];
        foreach (var (passes, moves) in new[] { (14.02, 14.0), (10, 0), (14, 0) })
        {
            game.Clock.Advance(TimeSpan.FromHours(passes));
            game.Clock.Move(TimeSpan.FromHours(moves));
            game.Wait(1.1f);
            draws.Add(TakeFreeDrawWhileOffered(game));
        }
        Assert.Equal([1, 1, 0, 1], draws);
    }

    /// <summary>
    /// The clock stands a day behind, set back with the game open, so that time unseen by a count that stops in sleep
    /// would be taken for the clock put right.
    /// </summary>
    [Theory]
    [InlineData("chest")]
    [InlineData("offline bonus")]
    public void Eight_hours_asleep_with_the_game_open_are_eight_hours_of_waiting(string wait)
    {
        bool isChest = wait == "chest";
        using var game = isChest
            ? Harness.Start(
                Saves
                    .AtTheme(2)
                    .WithItems()
                    .WithChest(BonusChestType.Wait, 0)
                    .WithSaved(BonusChest.TimeKey, Now.AddMinutes(30))
            )
            : LeftMergeBoard();
        if (isChest)
            game.Play();
        game.Clock.Move(-Day);
        game.Wait(1);

        game.Clock.Sleep(TimeSpan.FromHours(8));
        game.Wait(1);
        if (isChest)
            Assert.Equal(BonusChestType.Bronze, game.Get<BonusChest>().ChestType);
        else
            Assert.Equal($"480m / {LongAbsence}m", OfflineBonus(game));
    }

    /// <summary>
    /// The player leaves the merge board, moves the clock a day with the game open, and puts it right with the game
    /// closed for three hours, over which the computer may start again. While its count goes on, the three hours are
    /// paid; after a restart it says nothing, a step back is made up for, and a step forward takes back a step back.
    /// </summary>
    [Theory]
    [InlineData(-1, false, "180m")]
    [InlineData(1, false, "180m")]
    [InlineData(-1, true, "180m")]
    [InlineData(1, true, "none")]
    public void A_restart_of_the_computer_between_two_moves_leaves_the_rule_for_a_count_that_says_nothing(
        int days,
        bool restartsComputer,
        string paid
    )
    {
        using var game = LeftMergeBoard();
        game.Clock.Move(days * Day);
        game.Wait(1);
        game.Restart(() =>
        {
            if (restartsComputer)
                game.Clock.RestartComputer(TimeSpan.FromHours(1));
            else
                game.Clock.Advance(TimeSpan.FromHours(1));
            game.Clock.Advance(TimeSpan.FromHours(2));
            game.Clock.Move(-days * Day);
        });
        Assert.Equal(paid == "none" ? paid : $"{paid} / {LongAbsence}m", OfflineBonus(game));
    }

    /// <summary>
    /// An older version saved its moments already moved, no total beside them, and a count that stopped in sleep: the
    /// clock that it left a day behind is put right, and the step forward takes that day back first.
    /// </summary>
    [Fact]
    public void An_older_save_with_the_clock_left_set_back_keeps_its_waits_when_the_clock_is_put_right()
    {
        using var game = Harness.Start(
            Saves
                .AtTheme(2)
                .WithItems()
                .WithChest(BonusChestType.Wait, 0)
                .WithSaved(BonusChest.TimeKey, Now.AddMinutes(30))
                .WithSaved(ClockSetBack.SeenKey, Now)
                .WithSaved("CLOCK_LAST_SEEN_MARK", 123_456_789L)
                .WithSaved(ClockSetBack.MovedBackKey, Day) with
            {
                Now = Now + Day + TimeSpan.FromMinutes(10),
            }
        );
        game.Play();
        Assert.Matches(@"^00:(20:00|19:[45]\d)$", game.Text("BonusChest/CaptionText"));
        Assert.Equal(
            (TimeSpan.Zero, false),
            (
                game.Device.Store.Load(ClockSetBack.MovedBackKey, Day),
                game.Device.Store.KeyExists("CLOCK_LAST_SEEN_MARK")
            )
        );
    }

    private static Harness LeftMergeBoard()
    {
        var game = MergeUpgradeTests.Enter(
            Saves.MergeShopper().WithRemote("merge_offline_bonus_max_time", LongAbsence)
        );
        game.Tap("Back");
        game.WaitForScene(SceneNames.ModeSelect);
        return game;
    }

    /// <summary>Goes back to the board, and tells the minutes that its welcome pays, or "none".</summary>
    private static string OfflineBonus(Harness game)
    {
        game.OpenMergeBoard();
        return game.IsShown("OfflineTime") ? game.Text("OfflineTime") : "none";
    }

    private static void WatchCashAdsWhileOffered(Harness game)
    {
        for (int ads = 0; ads < 10 && game.Text("CashAd/Buy") != "3 / 3"; ads++)
            game.WatchAd("CashAd/Buy");
    }

    private static int TakeFreeDrawWhileOffered(Harness game)
    {
        int draws = 0;
        for (; draws < 3 && game.Text("FreeDraw/Buy") == Localizer.Text("merge_free"); draws++)
        {
            game.WatchAd("FreeDraw/Buy");
            game.Tap("Welcome");
        }
        return draws;
    }
}
