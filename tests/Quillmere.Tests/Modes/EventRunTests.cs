/*
 * Checks event runs from start to payout: the chests that a run's time allows, the rule that they
 * pay once a day however the clock is moved, and the ticket and dates of a season. Runs are played
 * through the harness and their rewards read as changes in the stock of help items. The clock
 * tests share PlayFromTab, which opens the event tab, plays a run if one is offered and returns
 * what it paid, and Won, which counts the chests marked on that tab. The season tests set the
 * clock in winter or just before the season ends.
 */
namespace Quillmere.Tests;

public sealed class EventRunTests
{
    private static readonly DateTimeOffset InWinter = new(2030, 12, 30, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public void A_normal_run_earns_each_chest_that_its_time_allows_once_a_day()
    {
        using var game = Harness.Start(Saves.AtTheme(4).WithItems().WithRemote("event_reward_time", "1,3"));
        game.Enter(OrderKey.Event);
        game.Wait(61, step: 0.1f);
        // After 61 seconds the one minute of the first chest is over, so the countdown runs to the
        // three minutes of the next: 180 less 61 is 119, and the taps take a little more.
        Assert.Equal("01:58", game.Text("EventTime"));
        game.FinishEventRun();
        Assert.Equal((5, 1), (game.Stock(HelpItemType.Magnifier), game.Stock(HelpItemType.Compass)));
        game.WaitUntil(() => game.IsShown("Showcase"));
        game.Tap("Showcase/Next", "Showcase/Next", "Showcase/Next", "Showcase/Next");
        Assert.Equal(SceneNames.ModeSelect, game.Scene);

        game.Enter(OrderKey.Event);
        game.FinishEventRun();
        Assert.Equal([0, -1], ((LevelEventModeSettings)game.Level.LevelSettings).GetRewardList());
        // The second run pays only what the first missed. Magnifiers go from 5 to 9, and the
        // chests already won that day add nothing.
        Assert.Equal((9, 4), (game.Stock(HelpItemType.Magnifier), game.Stock(HelpItemType.Clock)));
    }

    /// <summary>
    /// Every chest is won on one real day, with the clock left alone or standing a day ahead; then the clock is moved a
    /// day and another, with the game open or closed, and the player plays whatever the tab offers. The event stays
    /// open, but its chests pay once that day, and again on its next open day.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, -1)]
    [InlineData(true, 0, 1, -1)]
    [InlineData(false, 1, -1, -1)]
    [InlineData(true, 1, -1, -1)]
    public void A_clock_moved_a_day_either_way_wins_no_chest_twice_on_one_real_day(bool isClosed, params int[] moves)
    {
        using var game = Harness.Start(Saves.AtTheme(4).WithItems().WithRemote("event_reward_time", "5,10"));
        List<int> paid = [];
        foreach (var (index, days) in moves.Index())
        {
            // A closed game has its clock moved between shutdown and start, so it can learn of the
            // change only from what it saved. An open game gets a frame in which to notice it.
            if (isClosed)
                game.Restart(() => game.Clock.Move(days * Day));
            else
            {
                game.Clock.Move(days * Day);
                game.Frame();
            }
            paid.Add(PlayFromTab(game));
            // The first pass has just won the chests. From the second on, the tab must show the
            // day as complete with three chests, and must not show the event as waiting.
            if (index > 0)
                Assert.Equal(
                    (true, false, 3),
                    (game.IsShown("EventNormal/Complete"), game.IsShown("EventWait"), Won(game))
                );
        }
        // Two days are let pass because the event opens every other day.
        game.Clock.Advance(2 * Day);
        paid.Add(PlayFromTab(game));
        // The three payments of one real day come to 9 however the clock stood, and the last 9
        // belongs to the next open day.
        Assert.Equal([9, 0, 0, 9], paid);
    }

    /// <summary>
    /// The clock stands moved a day, and every chest of the day has been won, when the record of them still lacked the
    /// clock's total: that record was today's on the clock as it stood, and the version that keeps the total takes it
    /// so. The chests pay nothing more that real day, and again on the event's next open day.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Chests_won_before_their_record_kept_the_clock_total_pay_nothing_more_that_real_day(int days)
    {
        using var game = Harness.Start(Saves.AtTheme(4).WithItems().WithRemote("event_reward_time", "5,10"));
        game.Clock.Move(days * Day);
        game.Frame();
        string older = $$"""{"PlayTime":"{{game.Clock.Now.UtcDateTime:o}}","CompleteDataList":[true,true,true]}""";
        // The record goes straight into the device's store, without the field for the clock's
        // total, and the restart makes the game read it.
        game.Do(() => game.Device.Saves.Store[EventStateSave.StateSaveKey] = older);
        game.Restart();

        List<int> paid = [PlayFromTab(game)];
        // The screen is read before time moves on, since two days later the tab shows another day.
        var shown = (game.IsShown("EventNormal/Complete"), Won(game));
        game.Clock.Advance(2 * Day);
        paid.Add(PlayFromTab(game));
        Assert.Equal([0, 9], paid);
        Assert.Equal((true, 3), shown);
    }

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// This counts marks on the tab, so the event tab has to be on screen when it is called.
    /// </summary>
    private static int Won(Harness game) => game.FindAll("EventNormal/Completed").Count();

    /// <summary>Opens the event tab and, when it offers a run, plays it through; returns the magnifiers that it paid.</summary>
    private static int PlayFromTab(Harness game)
    {
        // Going through the home tab makes the event tab open afresh, so it shows the state after
        // the last move of the clock.
        game.Tap("Footer/Home");
        game.Wait(0.3f);
        game.Tap("Footer/Event");
        if (!game.IsShown("EventNormal/Play"))
            return 0;
        int before = game.Stock(HelpItemType.Magnifier);
        game.Tap("EventNormal/Play");
        game.WaitForMap();
        game.FinishEventRun();
        game.WaitUntil(() => game.IsShown("Showcase"));
        // The number of showcase pages depends on the rewards, so the button is tapped whenever it
        // is there and a frame is run when it is not, until the menu returns.
        while (game.Scene != SceneNames.ModeSelect)
        {
            if (game.IsShown("Showcase/Next"))
                game.Tap("Showcase/Next");
            else
                game.Frame();
        }
        return game.Stock(HelpItemType.Magnifier) - before;
    }

    [Fact]
    public void Chest_minutes_that_cannot_be_counted_in_seconds_are_refused_and_the_default_counts()
    {
        // The first value is the smallest number of minutes that no longer fits when turned into
        // seconds: 35791395 times 60 is 2147483700, which is 53 above int.MaxValue.
        using var game = Harness.Start(
            Saves.AtTheme(4).WithItems().WithRemote("event_reward_time", $"{int.MaxValue / 60 + 1},{int.MaxValue}")
        );
        game.Enter(OrderKey.Event);
        game.Wait(1, step: 0.1f);
        // One second into the run this shows a default of 12 minutes for the first chest; either
        // reading allows for the frames around it.
        Assert.Matches("^11:5[89]$", game.Text("EventTime"));
        Assert.Contains(game.Errors, error => error.StartsWith("RCValue Error [event_reward_time]"));
    }

    [Fact]
    public void A_chest_shows_its_help_items_with_their_counts_and_nothing_of_another_type()
    {
        using var game = Harness.Start(Saves.AtTheme(4));
        (int Counted, string[] Slots) shown = default;
        game.Do(() =>
        {
            var view = new RewardItemView(Node.Root("Rewards"));
            int counted = view.Show([
                new(HelpItemType.Magnifier, 2),
                new(HelpItemType.Compass, 0),
                new(HelpItemType.Ticket, 3),
                new(HelpItemType.AdSkipTicket, 1),
                new(HelpItemType.Clock, 1),
            ]);
            shown = (counted, [.. view.Node.Children.Select(slot => slot.Name)]);
        });
        // The compass with a count of 0 still gets a slot but is left out of the returned count,
        // so three slots go with a result of 2.
        Assert.Equal(2, shown.Counted);
        Assert.Equal(["MagnifierReward", "CompassReward", "ClockReward"], shown.Slots!);
    }

    [Fact]
    public void A_season_run_earns_every_chest_and_introduces_the_magic_hand()
    {
        using var game = Harness.Start(Saves.AtTheme(4).WithItems() with { Now = InWinter });
        game.Enter(OrderKey.Event);
        game.FinishEventRun();
        game.WaitUntil(() => game.IsShown("Showcase"));
        game.Tap([.. Enumerable.Repeat("Showcase/Next", 6), "PopUpFirstStickyHand/Ok"]);
        Assert.Equal((SceneNames.ModeSelect, 3), (game.Scene, game.Stock(HelpItemType.StickyHand)));
    }

    [Fact]
    public void A_season_ticket_stays_where_it_was_changes_no_target_and_invites_to_the_event()
    {
        using var game = Harness.Start(
            Saves.AtTheme(3).WithSaved(HuntAnimation.EventTimeKey, InWinter.UtcDateTime) with
            {
                Now = InWinter,
            }
        );
        game.Play();
        var place = game.Find("SeasonTicket").Position;
        game.Restart();
        game.Play();
        // The place has to be the same after a restart, so the ticket cannot be put somewhere new
        // each time the map loads.
        Assert.Equal(place, game.Find("SeasonTicket").Position);

        int completions = 0;
        PlayingLevelState.OnThemeCompleted.Add(() => completions++);
        var ticket = game.Get<TicketHuntable>();
        // The map is completed first and the ticket hunted afterwards, twice. Completion must
        // still be raised only once, which shows that the ticket is not one of the targets.
        game.FindAll();
        game.Do(ticket.Hunt);
        game.Do(ticket.Hunt);
        Assert.Equal((1, 2), (completions, game.Stock(HelpItemType.Ticket)));
        game.Tap("PopUpFirstTicket/Move");
        Assert.Equal((SceneNames.ModeSelect, PlayMode.Event), (game.Scene, CurrentStates.Mode));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-5)]
    public void A_season_ticket_leaves_the_map_at_the_players_midnight_that_ends_the_season(int hoursFromUtc)
    {
        var offset = TimeSpan.FromHours(hoursFromUtc);
        // The same local midnight is 15:00 UTC on 9 January for a player at +9 and 05:00 UTC on
        // the 10th at -5, so an end reckoned in UTC would fail both cases.
        var end = new DateTimeOffset(2031, 1, 10, 0, 0, 0, offset);
        using var game = Harness.Start(
            Saves.AtTheme(3).WithSaved(HuntAnimation.EventTimeKey, InWinter.UtcDateTime) with
            {
                Now = end.AddMinutes(-10),
                TimeZone = TimeZoneInfo.CreateCustomTimeZone("Here", offset, null, null),
            }
        );
        game.Play();
        game.Find("SeasonTicket");
        // Loading the map has used up some time, so the step is worked out from the clock as it
        // stands, to land exactly one second before the end.
        game.Clock.Advance(end.AddSeconds(-1) - game.Clock.Now);
        // A frame of length zero lets the game react without moving the time on.
        game.Frame(0);
        Assert.True(game.IsShown("SeasonTicket"));
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        game.Frame(0);
        Assert.False(game.IsShown("SeasonTicket"));
    }

    /// <summary>
    /// The start day counts from its midnight and the end day is already outside. A start on 29
    /// February falls on the 28th in 2031, which has no 29th, but not in 2032, which has one.
    /// </summary>
    [Theory]
    [InlineData(12, 20, 1, 10, "2031-01-05", true)]
    [InlineData(12, 20, 1, 10, "2030-12-20", true)]
    [InlineData(12, 20, 1, 10, "2030-12-19 23:59", false)]
    [InlineData(12, 20, 1, 10, "2031-01-10 00:01", false)]
    [InlineData(2, 29, 3, 5, "2031-02-28 12:00", true)]
    [InlineData(2, 29, 3, 5, "2032-02-28 12:00", false)]
    public void A_season_runs_between_two_midnights(
        int startMonth,
        int startDay,
        int endMonth,
        int endDay,
        string now,
        bool runs
    )
    {
        using var game = Harness.Start(Saves.AfterFirstTheme with { Now = new(Parse.ToDateTime(now), TimeSpan.Zero) });
        // The with expression checks a changed copy, so the shared season data keeps its own dates
        // for other tests.
        Assert.Equal(
            runs,
            (
                SeasonEventDatas.All[0] with
                {
                    StartMonth = startMonth,
                    StartDay = startDay,
                    EndMonth = endMonth,
                    EndDay = endDay,
                }
            ).IsRunning
        );
    }
}
