/*
 * Follows the bonus chest through its cycle of bronze, silver, gold and an hour's wait. The tests
 * read the caption, which shows either progress or the time left, together with the stock of help
 * items. Several run under changes of the wall clock or time zone, because the wait has to measure
 * time passed and not what the clock says. Most start from a shared setup with small chest counts,
 * and set the chest itself when the earlier steps do not matter.
 */
using System.Globalization;

namespace Quillmere.Tests;

public sealed class BonusChestTests
{
    /// <summary>
    /// The three counts are the finds needed for bronze, silver and gold, hence the captions 0/2,
    /// 0/3 and 0/4. WithItems without arguments starts the stock at zero.
    /// </summary>
    private static Setup Player => Saves.AtTheme(2).WithRemote("bonus_chest_counts", "2,3,4").WithItems();

    [Fact]
    public void The_chests_fill_in_turn_and_come_back_after_an_hour()
    {
        using var game = Harness.Start(Player.WithRemote("init_chest_count", 2));
        game.Play();
        game.FindNext();
        Assert.False(game.IsShown("BonusChest"));
        // The chest appears with the second find, and the finds that brought it do not fill it:
        // the caption starts at 0/2.
        game.FindNext();
        Assert.Equal("0/2", Caption(game));
        game.FindNext(3);
        Assert.Equal("2/2", Caption(game));

        // Closing the dialog gives up the full bronze chest: silver is next and no items are
        // gained.
        game.Tap("BonusChest", "PopupBonusChest/Close");
        Assert.Equal(("0/3", (0, 0, 0)), (Caption(game), Stock(game)));

        game.FindNext(3);
        Open(game);
        game.Tap("Collect");
        game.Wait(3);
        Assert.Equal(("0/4", (2, 1, 0)), (Caption(game), Stock(game)));

        game.FindNext(4);
        Open(game);
        game.WatchAd("Double");
        game.Wait(3);
        // Silver gave (2, 1, 0). The doubled gold chest adds (4, 2, 6), twice its plain contents.
        Assert.Equal((6, 3, 6), Stock(game));
        Assert.Empty(game.OpenDialogs);

        // Of the 60 minutes 56 pass while the game is closed. Slightly under four are left, as the
        // wait was already running before the restart, and four minutes minimised end it.
        game.Restart(() => game.Clock.Advance(TimeSpan.FromMinutes(56)));
        game.Play();
        game.FindNext();
        Assert.Matches(@"^00:0[23]:\d\d$", Caption(game));
        game.Minimise(TimeSpan.FromMinutes(4));
        Assert.Equal(("0/2", BonusChestType.Bronze), (Caption(game), game.Get<BonusChest>().ChestType));
    }

    [Theory]
    [MemberData(nameof(WallClock.All), MemberType = typeof(WallClock))]
    public void The_wait_after_gold_is_an_hour_whatever_the_wall_clock_does(string zone, string jump)
    {
        // Gold needs four finds, so this chest is full and closing its dialog starts the wait.
        using var game = Harness.Start(Player.WithChest(BonusChestType.Gold, 4).Before(zone, jump));
        game.Play();
        game.Tap("BonusChest", "PopupBonusChest/Close");
        Assert.Matches(@"^(01:00:00|00:59:5\d)$", Caption(game));

        WallClock.Play(game, jump, TimeSpan.FromMinutes(31));
        game.Frame();
        var left = TimeSpan.Parse(Caption(game), CultureInfo.InvariantCulture);
        // 60 minus 31 leaves 29 minutes, less the few seconds played.
        Assert.InRange(left, TimeSpan.FromMinutes(28), TimeSpan.FromMinutes(29));

        game.Restart();
        game.Play();
        Assert.InRange(
            TimeSpan.Parse(Caption(game), CultureInfo.InvariantCulture),
            left - TimeSpan.FromSeconds(10),
            left
        );
        // Leaves ten seconds at most, so the wait is tested just before its end and just after it.
        game.Clock.Advance(left - TimeSpan.FromSeconds(10));
        game.Frame();
        Assert.Equal(BonusChestType.Wait, game.Get<BonusChest>().ChestType);
        game.Wait(10);
        Assert.Equal(("0/2", BonusChestType.Bronze), (Caption(game), game.Get<BonusChest>().ChestType));
    }

    [Theory]
    [MemberData(nameof(WallClock.SetBacks), MemberType = typeof(WallClock))]
    public void A_clock_set_back_while_the_game_is_closed_leaves_the_wait_where_it_was(string zone, string jump)
    {
        using var game = Harness.Start(Player.WithChest(BonusChestType.Gold, 4).Before(zone, jump));
        game.Play();
        game.Tap("BonusChest", "PopupBonusChest/Close");
        game.Wait(600);
        Assert.Matches(@"^00:(50:00|49:5\d)$", Caption(game));

        // Over a restart of the computer the minutes away behind a clock set back cannot be told: the wait goes on from
        // where it was left.
        game.Restart(() => WallClock.PlayOverARestart(game, jump, TimeSpan.FromMinutes(5)));
        game.Play();
        Assert.Matches(@"^00:(50:00|49:5\d)$", Caption(game));
        // From about 50 minutes, 49 leave the wait running and 70 seconds more carry it past the
        // end.
        game.Wait(49 * 60);
        Assert.Equal(BonusChestType.Wait, game.Get<BonusChest>().ChestType);
        game.Wait(70);
        Assert.Equal(("0/2", BonusChestType.Bronze), (Caption(game), game.Get<BonusChest>().ChestType));
    }

    [Fact]
    public void A_wait_saved_in_wall_clock_time_ends_when_it_said()
    {
        // The saved time has no zone and is read as local. Berlin is an hour ahead of UTC in
        // February, so 11:30 becomes 10:30 UTC, and loading writes it back in that form.
        using var game = Harness.Start(
            Player
                .WithChest(BonusChestType.Wait, 0)
                .WithSaved(BonusChest.TimeKey, new DateTime(2030, 2, 12, 11, 30, 0)) with
            {
                TimeZone = WallClock.Zone(WallClock.Berlin),
            }
        );
        game.Play();
        Assert.StartsWith("00:2", Caption(game));
        Assert.Equal(
            new DateTime(2030, 2, 12, 10, 30, 0, DateTimeKind.Utc),
            CloudData.Instance.Load(BonusChest.TimeKey, DateTime.MinValue)
        );
    }

    /// <summary>
    /// Without any button the plain two magnifiers are kept, so they are paid on opening and not on
    /// Collect. Double needs a second ad and brings the total to four.
    /// </summary>
    [Theory]
    [InlineData(null, 2)]
    [InlineData("Collect", 2)]
    [InlineData("Double", 4)]
    public void A_crash_after_the_ad_keeps_the_items_and_not_the_chest(string? button, int magnifiers)
    {
        using var game = Harness.Start(Player.WithChest(BonusChestType.Bronze, 2));
        game.Play();
        Open(game);
        if (button is not null)
            game.Tap(button);
        if (button == "Double")
            game.WatchAd();
        // Short enough for the crash to fall before the dialog has run its course.
        game.Wait(0.7f);

        game.Crash();
        game.Play();
        Assert.Equal(("0/3", (magnifiers, 0, 0)), (Caption(game), Stock(game)));
    }

    [Fact]
    public void Other_modes_neither_show_nor_fill_it()
    {
        using var game = Harness.Start(Player.WithChest(BonusChestType.Silver, 1));
        game.Play(OrderKey.Score);
        game.Tap("Start");
        game.FindNext(2);
        Assert.False(game.IsShown("BonusChest"));
        // Back in the default mode the chest still stands at one of three, so the two finds in
        // between did not count.
        game.Play();
        Assert.Equal("1/3", Caption(game));
    }

    private static string Caption(Harness game) => game.Text("BonusChest/CaptionText");

    private static (int, int, int) Stock(Harness game) =>
        (game.Stock(HelpItemType.Magnifier), game.Stock(HelpItemType.Compass), game.Stock(HelpItemType.Clock));

    private static void Open(Harness game)
    {
        game.WatchAd("BonusChest", "OpenWithAd");
        game.Find(nameof(PopupBonusChestOpen));
    }
}
