namespace Quillmere.Tests;

/// <summary>Played five hours behind UTC: the normal event and the seasons both go by UTC days.</summary>
public sealed class EventTabTests
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(-5);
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
        game.Do(() => new EventStateSave { PlayTime = Unlock, CompleteDataList = [false, true, true] }.SaveState());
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
        foreach (var (hours, isOpen, left, won) in moments)
        {
            var at = new DateTimeOffset(Unlock.AddHours(hours));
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

    [Fact]
    public void A_season_lasts_across_new_year_by_utc_days_and_then_gives_the_footer_and_the_store_back()
    {
        // 23:00 UTC on the day before the season, 18:00 here.
        using var game = Harness.Start(Player with { Now = new(2030, 12, 14, 18, 0, 0, Offset) });
        var icon = game.Find("Footer/Event/Icon").Get<Image>()!;
        var own = icon.Sprite;
        game.Tap("Footer/Event");
        Assert.False(game.IsShown("EventSeason"));

        game.Clock.Now = new(2030, 12, 31, 22, 0, 0, Offset);
        game.Frame(0);
        Assert.Equal(
            ("8d 21h 00m 00s", "snowman", true),
            (game.Text("EventSeason/EventTime"), icon.Sprite!.Name, game.IsShown("Belt"))
        );

        game.Clock.Now = new(2031, 1, 9, 19, 0, 1, Offset);
        game.Frame();
        Assert.Equal((own, false, true), (icon.Sprite, game.IsShown("Belt"), game.IsShown("EventNormal")));
        game.Tap("Footer/Store", "SeeMore");
        Assert.Equal((true, false), (game.IsShown("AD_SKIP_TICKET_1"), game.IsShown("SEASON_PACK_1")));
    }

    /// <summary>The end of the season that runs at each case's start, at midnight UTC; none runs in March in New York.</summary>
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
    public void A_seasons_countdown_runs_in_real_time_to_midnight_utc_of_its_end_day(string zone, string jump)
    {
        var setup = Saves.AtTheme(3).Before(zone, jump);
        using var game = Harness.Start(setup.WithEventSince(setup.Now.UtcDateTime.AddDays(-3)));
        game.Tap("Footer/Event");
        if (SeasonEnds[(zone, jump)] is not { } end)
        {
            Assert.True(game.IsShown("EventNormal") && !game.IsShown("EventSeason"));
            return;
        }
        game.Frame(0);
        Assert.Equal(Left(game, end), game.Text("EventSeason/EventTime"));
        WallClock.Play(game, jump, TimeSpan.FromMinutes(45));
        game.Frame(0);
        Assert.Equal(Left(game, end), game.Text("EventSeason/EventTime"));
    }

    private static string Left(Harness game, DateTime end)
    {
        var left = end - game.Clock.GetUtcNow().UtcDateTime;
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
        Assert.Equal("Get", game.Text("EventSeason/Play"));
        game.WatchAd("EventSeason/Play", "WatchAd");
        game.Tap("EventSeason/Play");
        game.WaitForMap();
        Assert.Equal((7001, 0), (game.Level.LevelID, game.Stock(HelpItemType.Ticket)));

        game.Do(() => Scenes.Load(SceneNames.ModeSelect));
        game.Buy("EventSeason/Play", "SEASON_PACK_1/Buy");
        Assert.Equal(("3", "Play x1"), (game.Text("TicketNum"), game.Text("EventSeason/Play")));
        Assert.Empty(game.OpenDialogs);
    }
}
