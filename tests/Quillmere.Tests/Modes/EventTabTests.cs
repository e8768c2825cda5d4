/*
 * Checks what the event tab shows as time passes: whether the normal event is open, how many
 * chests are won, how long a season has left, and how a run is paid for with tickets. The tests
 * set the clock to chosen moments, draw a frame of length zero and compare the countdown text to
 * the second. Around those moments they also check the footer icon and the store, which change
 * with the season. Left works out the expected countdown apart from the game.
 */
namespace Quillmere.Tests;

/// <summary>Played away from UTC: the normal event goes by UTC days, the seasons by the player's calendar.</summary>
public sealed class EventTabTests
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(-5);
    /// <summary>
    /// At the player's offset of -5 hours this is 09:00 on the same date. Fourteen hours into the
    /// UTC day, it keeps the end of an open period apart from the midnight that returns the chests.
    /// </summary>
    private static readonly DateTime Unlock = new(2030, 2, 12, 14, 0, 0, DateTimeKind.Utc);
    private static readonly Setup Player = Saves.AtTheme(3).WithEventSince(Unlock) with
    {
        Now = Unlock,
        TimeZone = TimeZoneInfo.CreateCustomTimeZone("West", Offset, null, null),
    };

    [Fact]
    public void The_event_is_open_every_other_day_from_its_unlock_and_its_chests_return_at_midnight_utc()
    {
        using var game = Harness.Start(Player);
        game.Do(() =>
            new EventStateSave
            {
                PlayTime = Unlock,
                ClockMoved = TimeSpan.Zero,
                CompleteDataList = [false, true, true],
            }.SaveState()
        );
        (double Hours, bool IsOpen, string Left, int Won)[] moments =
        [
            (9.5, true, "0d 14h 30m 01s", 2),
            (20, true, "0d 04h 00m 01s", 0),
            (24.5, false, "0d 23h 30m 01s", 0),
            (49, true, "0d 23h 00m 01s", 0),
            // Set back before the unlock, the days go back with the clock and the day stays open. It is still the
            // third real day, on which no chest has been won: those of the first day stay theirs.
            (-2, true, "0d 22h 59m 56s", 0),
        ];
        // Hours count from the unlock at 14:00 UTC. At 9.5 it is 23:30 and the two chests still
        // count as won; at 20 it is 10:00 the next day, so they are back, though the same open
        // period has 4 hours left. At 24.5 the event waits, and at 49 it is open again.
        foreach (var (hours, isOpen, left, won) in moments)
        {
            var at = new DateTimeOffset(Unlock.AddHours(hours));
            // The tab is opened five seconds early, so that the time its taps take falls before
            // the moment; the second step then lands on it exactly.
            game.Clock.Advance(at - TimeSpan.FromSeconds(5) - game.Clock.Now);
            game.Tap("Footer/Home");
            game.Wait(0.3f);
            game.Tap("Footer/Event");
            game.Clock.Advance(at - game.Clock.Now);
            game.Frame(0);
            Assert.Equal(
                (isOpen, !isOpen, left, won),
                (
                    game.IsShown("EventNormal/Play"),
                    game.IsShown("EventWait"),
                    game.Text("EventTime"),
                    game.FindAll("EventNormal/Completed").Count()
                )
            );
        }
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-5)]
    public void A_season_opens_and_closes_at_the_players_midnight_across_new_year_and_then_gives_the_footer_and_the_store_back(
        int hoursFromUtc
    )
    {
        var offset = TimeSpan.FromHours(hoursFromUtc);
        DateTimeOffset Local(int year, int month, int day, int hour, int minute, int second) =>
            new(year, month, day, hour, minute, second, offset);
        using var game = Harness.Start(
            Player with
            {
                Now = Local(2030, 12, 14, 23, 58, 0),
                TimeZone = TimeZoneInfo.CreateCustomTimeZone("Here", offset, null, null),
            }
        );
        var icon = game.Find("Footer/Event/Icon").Get<Image>()!;
        // The icon's usual picture is kept for comparison, to show that the footer gets the same
        // one back when the season ends.
        var own = icon.Sprite;
        game.Tap("Footer/Event");
        // The tab is opened once, before the season, so each jump also checks that it changes
        // while it stays on screen.
        void At(DateTimeOffset moment)
        {
            game.Clock.Advance(moment - game.Clock.Now);
            game.Frame(0);
        }

        At(Local(2030, 12, 14, 23, 59, 59));
        Assert.False(game.IsShown("EventSeason"));
        At(Local(2030, 12, 15, 0, 0, 1));
        // From one second past midnight on 15 December to midnight on 10 January is 26 days less a
        // second.
        Assert.Equal(
            ("25d 23h 59m 59s", "snowman", true),
            (game.Text("EventSeason/EventTime"), icon.Sprite!.Name, game.IsShown("Belt"))
        );
        At(Local(2030, 12, 31, 22, 0, 0));
        Assert.Equal("9d 02h 00m 00s", game.Text("EventSeason/EventTime"));
        At(Local(2031, 1, 9, 23, 59, 59));
        Assert.Equal("0d 00h 00m 01s", game.Text("EventSeason/EventTime"));

        At(Local(2031, 1, 10, 0, 0, 1));
        Assert.Equal((own, false, true), (icon.Sprite, game.IsShown("Belt"), game.IsShown("EventNormal")));
        game.Tap("Footer/Store", "SeeMore");
        Assert.Equal((true, false), (game.IsShown("AD_SKIP_TICKET_1"), game.IsShown("SEASON_PACK_1")));
    }

    /// <summary>The player's midnight that ends the season running at each case's start; none runs in March in New York.</summary>
    private static readonly Dictionary<(string, string), DateTime?> SeasonEnds = new()
    {
        [(WallClock.Berlin, WallClock.SpringForward)] = new DateTime(2030, 4, 12),
        [(WallClock.Berlin, WallClock.FallBack)] = new DateTime(2030, 11, 5),
        [(WallClock.Berlin, WallClock.NewYear)] = new DateTime(2031, 1, 10),
        [(WallClock.NewYork, WallClock.SpringForward)] = null,
        [(WallClock.NewYork, WallClock.FallBack)] = new DateTime(2030, 11, 5),
        [(WallClock.NewYork, WallClock.NewYear)] = new DateTime(2031, 1, 10),
    };

    [Theory]
    [MemberData(nameof(WallClock.Changes), MemberType = typeof(WallClock))]
    public void A_seasons_countdown_runs_in_real_time_to_the_players_midnight_of_its_end_day(string zone, string jump)
    {
        var setup = Saves.AtTheme(3).Before(zone, jump);
        using var game = Harness.Start(setup.WithEventSince(setup.Now.UtcDateTime.AddDays(-3)));
        game.Tap("Footer/Event");
        // Where no season runs, only the normal event may be on the tab and there is no countdown
        // to follow.
        if (SeasonEnds[(zone, jump)] is not { } end)
        {
            Assert.True(game.IsShown("EventNormal") && !game.IsShown("EventSeason"));
            return;
        }
        // The end is turned into UTC with the offset valid on that date, not today's: midnight on
        // 12 April in Berlin is 22:00 UTC on the 11th, as summer time has begun by then.
        var endsAt = TimeZoneInfo.ConvertTimeToUtc(end, WallClock.Zone(zone));
        game.Frame(0);
        Assert.Equal(Left(game, endsAt), game.Text("EventSeason/EventTime"));
        WallClock.Play(game, jump, TimeSpan.FromMinutes(45));
        game.Frame(0);
        // After the change of clocks the countdown must have lost only the time that really
        // passed, not the hour that the local clock jumped.
        Assert.Equal(Left(game, endsAt), game.Text("EventSeason/EventTime"));
    }

    private static string Left(Harness game, DateTime endsAt)
    {
        // Both moments are in UTC, so a shift of the local clock cannot alter the difference.
        var left = endsAt - game.Clock.GetUtcNow().UtcDateTime;
        return $"{left.Days}d {left.Hours:00}h {left.Minutes:00}m {left.Seconds:00}s";
    }

    [Fact]
    public void A_season_run_takes_a_ticket_which_an_ad_or_a_purchase_brings()
    {
        using var game = Harness.Start(
            Player.WithItems((HelpItemType.Ticket, 0)) with
            {
                Now = new(2031, 1, 2, 12, 0, 0, Offset),
            }
        );
        game.Tap("Footer/Event");
        // Without a ticket the button offers to get one instead of starting a run.
        Assert.Equal("Get", game.Text("EventSeason/Play"));
        game.WatchAd("EventSeason/Play", "WatchAd");
        // The ad only brings the ticket; a second tap starts the run and uses it, which returns
        // the stock to 0.
        game.Tap("EventSeason/Play");
        game.WaitForMap();
        Assert.Equal((7001, 0), (game.Level.LevelID, game.Stock(HelpItemType.Ticket)));

        // The run is left by loading the menu, so the purchase below starts from no tickets.
        game.Do(() => Scenes.Load(SceneNames.ModeSelect));
        game.Buy("EventSeason/Play", "SEASON_PACK_1/Buy");
        // The pack brings three tickets and the button now offers a run for one. Buying does not
        // start a run, so all three are still there.
        Assert.Equal(("3", "Play x1"), (game.Text("TicketNum"), game.Text("EventSeason/Play")));
        Assert.Empty(game.OpenDialogs);
    }
}
