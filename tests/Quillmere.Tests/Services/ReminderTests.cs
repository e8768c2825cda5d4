/*
 * Checks which reminders are scheduled when the player leaves the game, and which are shown while
 * it runs. Most tests start a game from a prepared save, leave it through Minimise and compare the
 * reminders the device then holds. Times turns those of one title into a line of local fire times,
 * and Desk records what a running game shows.
 */
namespace Quillmere.Tests;

public sealed class ReminderTests
{
    /// <summary>
    /// A fixed nine hours with no daylight saving, so 22:00 UTC in the saves is 07:00 on the next
    /// day here.
    /// </summary>
    private static readonly TimeZoneInfo Seoul = TimeZoneInfo.CreateCustomTimeZone(
        "+9",
        TimeSpan.FromHours(9),
        "+9",
        "+9"
    );

    /// <summary>
    /// An anchor of the 9th at 22:00 UTC is the 10th at 07:00 in Seoul, and the openings fall an
    /// even number of days later: the 14th, 16th and 18th. An anchor one day earlier moves them to
    /// the odd dates.
    /// </summary>
    [Theory]
    [InlineData(9, "14 07:00, 16 07:00, 18 07:00")]
    [InlineData(8, "13 07:00, 15 07:00, 17 07:00")]
    public void Leaving_schedules_the_full_set_once_with_the_event_on_its_open_days(int anchorDay, string eventTimes)
    {
        // It is 19:00 local time on the 12th, and the anchor's day began two and a half or three and a half days ago.
        using var game = Harness.Start(
            Saves
                .AfterFirstTheme.WithEventSince(new(2030, 2, anchorDay, 22, 0, 0, DateTimeKind.Utc))
                .WithSaved(BonusChest.TypeKey, BonusChestType.Wait)
                .WithSaved(BonusChest.TimeKey, new DateTime(2030, 2, 12, 23, 0, 0))
                .WithSaved("PLAYED_MODE_Daily", true) with
            {
                TimeZone = Seoul,
            }
        );
        game.Minimise();
        // Leaving a second time must replace the set: a time scheduled twice would appear twice in
        // the strings below.
        game.Minimise();

        Assert.Equal(
            "13 06:54, 13 18:54, 14 18:54, 15 18:54, 16 18:54, 17 18:54, 18 18:54, 19 18:54",
            Times(game, NotificationStrData.TimeTile)
        );
        Assert.Equal("12 23:00", Times(game, NotificationStrData.ChestTitle));
        Assert.Equal(eventTimes, Times(game, NotificationStrData.EventStartTitle));
        Assert.Equal(
            "13 09:00, 14 09:00, 15 09:00, 16 09:00, 17 09:00, 18 09:00, 19 09:00",
            Times(game, NotificationStrData.DailyMissionTitle)
        );
    }

    [Fact]
    public void With_the_clock_a_day_ahead_the_event_s_reminders_fall_when_its_tab_opens()
    {
        // The anchor's day began two and a half days ago; the clock then goes a day ahead, and the event's openings
        // with it, as the tab shows them.
        using var game = Harness.Start(
            Saves.AfterFirstTheme.WithEventSince(new(2030, 2, 9, 22, 0, 0, DateTimeKind.Utc)) with
            {
                TimeZone = Seoul,
            }
        );
        game.Clock.Move(TimeSpan.FromDays(1));
        game.Wait(1);
        game.Minimise();
        game.Minimise();

        // Without the shift these would be the 14th, 16th and 18th, as for the same anchor above.
        Assert.Equal("15 07:00, 17 07:00, 19 07:00", Times(game, NotificationStrData.EventStartTitle));
    }

    [Fact]
    public void From_the_players_midnight_that_opens_a_season_no_event_reminder_is_scheduled()
    {
        // Half an hour before the winter season opens in Seoul; in UTC it is still the afternoon before.
        using var game = Harness.Start(
            Saves.AfterFirstTheme.WithEventSince(new(2030, 12, 9, 22, 0, 0, DateTimeKind.Utc)) with
            {
                Now = new(2030, 12, 14, 23, 30, 0, TimeSpan.FromHours(9)),
                TimeZone = Seoul,
            }
        );
        game.Minimise();
        Assert.Equal("16 07:00, 18 07:00, 20 07:00", Times(game, NotificationStrData.EventStartTitle));
        // It is now 00:30 on the 15th in Seoul but 15:30 on the 14th in UTC, so a season judged by
        // the UTC date would still leave the event's reminders in place.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Minimise();
        Assert.Equal("", Times(game, NotificationStrData.EventStartTitle));
    }

    [Fact]
    public void An_ad_is_no_leaving_and_a_skip_ticket_does_not_silence_reminders()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.WaitForAds();
        game.Do(() => Injector.Ad.ShowRewarded("Magnifier", 1));
        game.WatchAd();
        Assert.Empty(game.Device.Reminders.Scheduled);

        // No WatchAd follows this call, and leaving straight after it must still count as leaving.
        game.Do(() =>
        {
            Injector.OwnedHelpItems.Add(HelpItemType.AdSkipTicket, 1);
            Injector.Ad.ShowRewarded("Magnifier", 1);
        });
        game.Minimise();
        Assert.Equal(8, game.Device.Reminders.Scheduled.Count);
    }

    [Fact]
    public void Only_what_falls_due_while_the_game_runs_is_shown()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        // The first two of the eight fall due 11 h 54 min and 23 h 54 min after leaving, so 30
        // hours off leave six. Those two must not turn up on the desk later.
        game.Restart(whileOff: () => game.Clock.Advance(TimeSpan.FromHours(30)));
        var desktop = new Desk();
        game.Device.Reminders.Notifier = desktop;
        Assert.Equal(6, game.Device.Reminders.Scheduled.Count);

        game.Do(game.Stage.Pause);
        // Twelve hours pass only the first reminder of the new set, due after 11 h 54 min.
        game.Clock.Advance(TimeSpan.FromHours(12));
        game.Wait(1);
        Assert.Equal(NotificationStrData.TimeBody, Assert.Single(desktop.Shown).Body);
    }

    /// <summary>
    /// Keeps the order of the schedule, so the expected strings check that too; no match gives an
    /// empty string. The quoted colon keeps the culture's time separator out.
    /// </summary>
    private static string Times(Harness game, string title) =>
        string.Join(
            ", ",
            game.Device.Reminders.Scheduled.Where(reminder => reminder.Title == title)
                .Select(reminder => $"{reminder.FireTime:dd HH':'mm}")
        );

    private sealed class Desk : INotifier
    {
        public List<Reminder> Shown { get; } = [];

        public void Show(Reminder reminder) => Shown.Add(reminder);

        public void WithdrawAll() => Shown.Clear();
    }
}
