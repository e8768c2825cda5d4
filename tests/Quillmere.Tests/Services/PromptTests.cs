/*
 * Plays the prompts for consent, terms, review and dated messages by tapping through a simulated
 * game, then reads back its scene, events, links and dialogs. Each test starts its own game from
 * an adjusted save and disposes it at the end. Restart ends one run and begins the next on the
 * same game, so what a prompt has stored decides whether it returns; a clock change handed to
 * Restart happens in between.
 */
using System.Globalization;
using static Quillmere.Testing.ServiceSaves;

namespace Quillmere.Tests;

public sealed class PromptTests
{
    [Theory]
    [InlineData("Accept", true)]
    [InlineData("Decline", false)]
    public void Loading_waits_for_the_consent_which_is_asked_once_and_decides_on_attribution(
        string answer,
        bool isAttributed
    )
    {
        using var game = Harness.Start(Saves.NewPlayer with { AsksConsent = true });
        // Ten seconds pass unanswered. Had loading run on meanwhile, the first scene would be gone
        // by the check four seconds after the answer.
        game.Wait(10);
        game.Tap($"ConsentSheet/{answer}");
        game.Wait(4);
        Assert.Equal(SceneNames.First, game.Scene);
        game.WaitForMap();
        game.Restart();

        // Nothing taps the sheet in this second run, so reaching mode select shows that the
        // earlier answer was kept.
        Assert.Equal(SceneNames.ModeSelect, game.Scene);
        Assert.Equal(isAttributed, game.Events("attribution").Count > 0);
    }

    [Fact]
    public void A_failed_consent_request_can_be_repeated_and_does_not_hold_the_game()
    {
        using var game = Harness.Start(
            Saves.AfterFirstTheme with
            {
                SkipsLoading = false,
                Settings = """{ "consent": { "isAvailable": false } }""",
            }
        );
        game.Tap("GDPRFailed/Retry");
        game.WaitForScene(SceneNames.ModeSelect);
        // The service stays unavailable, so the repeat fails too: one error for each request, and
        // mode select is reached all the same.
        Assert.Equal(2, game.Errors.Count());
    }

    [Fact]
    public void While_the_consent_service_fails_attribution_records_nothing_as_after_a_no()
    {
        using var game = Harness.Start(
            Saves.AfterFirstTheme with
            {
                AsksConsent = true,
                Settings = """{ "consent": { "isAvailable": false } }""",
            }
        );
        game.Play();
        game.FindNext(count: 3, secondsApart: 1);
        game.Restart();
        Assert.Equal(SceneNames.ModeSelect, game.Scene);
        Assert.Empty(game.Events("attribution"));
        // Main events prove that play was recorded at all; otherwise the empty attribution list
        // could mean that nothing was logged.
        Assert.NotEmpty(game.Events("main"));
    }

    [Fact]
    public void Terms_are_linked_and_accepted_once()
    {
        using var game = Harness.Start(
            Saves.AfterFirstTheme with
            {
                Settings =
                    """{ "consent": { "termsOfUse": "https://a.example/", "privacyPolicy": "https://b.example/" } }""",
            }
        );
        game.Tap("TermsOfUse", "PrivacyPolicy", "GDPRManager/Ok");
        // The second run gets no tap on the terms, so it reaches mode select only if the earlier
        // Ok was remembered.
        game.Restart();
        Assert.Equal(["https://a.example/", "https://b.example/"], game.OpenedLinks);
        Assert.Equal(SceneNames.ModeSelect, game.Scene);
    }

    [Fact]
    public void The_review_is_asked_after_the_first_area_only_and_whenever_the_rate_button_is_pressed()
    {
        using var game = Harness.Start(Saves.AtTheme(1) with { AsksReview = true });
        game.Play();
        CompleteArea();
        game.Tap("ReviewSheet/Later");
        CompleteArea();
        // Gives a second sheet eight seconds to appear before its absence is checked.
        game.Wait(8);
        Assert.False(game.IsShown("ReviewSheet"));

        game.Tap("Settings", "Rate");
        game.Wait(0.5f);
        game.Tap("Star4", "Submit");
        Assert.Equal((4, false), (game.Device.Review.Rating, game.Stage.IsPaused));

        void CompleteArea()
        {
            // The index is kept from before the first find and compared after each one, so the
            // loop ends on the find that unlocks another area.
            for (int area = game.Level.UnlockedPhaseIndex; game.Level.UnlockedPhaseIndex == area; )
                game.FindNext();
        }
    }

    [Fact]
    public void The_hunt_plays_on_under_the_review_as_under_the_stores_own_prompt()
    {
        using var game = Harness.Start(Saves.AtTheme(1) with { AsksReview = true });
        game.Play();
        int area = game.Level.UnlockedPhaseIndex;
        while (game.Level.UnlockedPhaseIndex == area && !game.IsShown("ReviewSheet"))
            game.FindNext();
        // It opens as the area's last item is found: on the frame after the find, with the flight still under way.
        game.Frame();
        Assert.True(game.IsShown("ReviewSheet"));

        bool celebrated = false;
        // The flag remembers that the celebration was once on screen. Without it the wait would
        // end at once, as the celebration is hidden before it starts too.
        game.WaitUntil(
            () => (celebrated |= game.IsShown("AreaClear")) && !game.IsShown("AreaClear"),
            what: "the area's celebration has played"
        );
        Assert.True(game.IsShown("ReviewSheet"));
        game.Tap("ReviewSheet/Later");
        Assert.False(game.Stage.IsPaused);
    }

    [Fact]
    public void Messages_of_today_show_in_turn_and_rest_for_their_span_when_ticked()
    {
        // The expected lists put the start on 12 February: message 1 ended the day before, 2 has
        // that day only, and 5 starts eight days later.
        using var game = Harness.Start(
            Saves.AfterFirstTheme.WithMessages(
                Message(1, endDate: "2030-02-11"),
                Message(2, "2030-02-12", "2030-02-12"),
                Message(3, viewSpanDayCount: 7),
                Message(4),
                Message(5, startDate: "2030-02-20")
            )
        );
        Assert.Equal("2 3 4", Dismiss(tick: "3"));
        // Within one run closed messages stay away, even 2 and 4, which were not ticked.
        game.Do(() => Scenes.Load(SceneNames.ModeSelect));
        Assert.Equal("", Dismiss());
        // On 18 February 2 has expired and 3 is a day short of its seven, which leaves 4.
        game.Restart(whileOff: () => game.Clock.Advance(TimeSpan.FromDays(6)));
        Assert.Equal("4", Dismiss());
        // On 19 February the seven days of 3 are over, while 5 is still one day off.
        game.Restart(whileOff: () => game.Clock.Advance(TimeSpan.FromDays(1)));
        Assert.Equal("3 4", Dismiss());

        string Dismiss(string tick = "")
        {
            List<string> seen = [];
            while (game.IsShown("PopUpMessage"))
            {
                game.Wait(0.5f);
                // The title's last character identifies the message, so ids in this test must have
                // one digit.
                seen.Add(game.Text("PopUpMessage/Title")[^1..]);
                if (seen[^1] == tick)
                    game.Tap("NonViewCheck");
                game.Tap("PopUpMessage/Close");
            }
            return string.Join(' ', seen);
        }
    }

    [Theory]
    // The player's zone and wall-clock time; a message of 12 February shows all that day and only then.
    [InlineData(WallClock.NewYork, "2030-02-12T00:00", true)]
    [InlineData(WallClock.NewYork, "2030-02-12T19:30", true)]
    [InlineData(WallClock.NewYork, "2030-02-11T23:59", false)]
    [InlineData(WallClock.Berlin, "2030-02-12T23:59", true)]
    [InlineData(WallClock.Berlin, "2030-02-13T00:30", false)]
    [InlineData(WallClock.Berlin, "2030-02-12T00:10", true)]
    public void A_message_shows_on_its_day_of_the_players_own_clock(string zone, string wallClock, bool isShown)
    {
        var local = DateTime.Parse(wallClock, CultureInfo.InvariantCulture);
        // The parsed time carries no zone, so it is read as the zone's own. New York's 19:30 is
        // 00:30 UTC on the 13th and Berlin's 00:10 is 23:10 UTC on the 11th, yet both must count
        // as the 12th.
        var offset = WallClock.Zone(zone).GetUtcOffset(local);
        using var game = Harness.Start(
            Saves.AfterFirstTheme.WithMessages(Message(1, "2030-02-12", "2030-02-12")) with
            {
                TimeZone = WallClock.Zone(zone),
                Now = new DateTimeOffset(local, offset),
            }
        );
        game.Wait(0.5f);
        Assert.Equal(isShown, game.IsShown("PopUpMessage"));
    }

    [Fact]
    public void A_ticked_message_rests_until_the_players_next_day()
    {
        // 23:30 in New York is already the next day in UTC: the rest still ends at New York's midnight.
        using var game = Harness.Start(
            Saves.AfterFirstTheme.WithMessages(Message(1, "2029-01-01", "2031-12-31")) with
            {
                TimeZone = WallClock.Zone(WallClock.NewYork),
                Now = new DateTimeOffset(2030, 2, 12, 23, 30, 0, TimeSpan.FromHours(-5)),
            }
        );
        game.Wait(0.5f);
        game.Tap("NonViewCheck", "PopUpMessage/Close");
        // 23:50 is still the same day in New York, so the message rests.
        game.Restart(() => game.Clock.Advance(TimeSpan.FromMinutes(20)));
        game.Wait(0.5f);
        Assert.False(game.IsShown("PopUpMessage"));
        // Another twenty minutes lead past midnight to 00:10, and the rest is over after well
        // under 24 hours.
        game.Restart(() => game.Clock.Advance(TimeSpan.FromMinutes(20)));
        game.Wait(0.5f);
        Assert.True(game.IsShown("PopUpMessage"));
    }

    [Theory]
    [MemberData(nameof(WallClock.SetBacks), MemberType = typeof(WallClock))]
    public void A_ticked_message_rests_for_its_days_and_no_longer_after_a_clock_set_back(string zone, string jump)
    {
        using var game = Harness.Start(
            Saves
                .AfterFirstTheme.WithMessages(Message(3, "2029-01-01", "2031-12-31", viewSpanDayCount: 2))
                .Before(zone, jump)
        );
        game.Wait(0.5f);
        game.Tap("NonViewCheck", "PopUpMessage/Close");
        game.Restart(() => WallClock.Play(game, jump, TimeSpan.FromHours(1), isRunning: false));
        game.Wait(0.5f);
        Assert.False(game.IsShown("PopUpMessage"));
        // Two days match the message's span; a rest lengthened by the set-back would still hide it
        // here.
        game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(2)));
        game.Wait(0.5f);
        Assert.True(game.IsShown("PopUpMessage"));
    }

    [Fact]
    public void Only_web_links_open_and_an_unreadable_message_ends_the_list()
    {
        // The start date of message 3 cannot be read, so the list ends there: 1 and 2 show, 4 does
        // not.
        using var game = Harness.Start(
            Saves.AfterFirstTheme.WithMessages(
                Message(1, cta: "file:///etc/passwd"),
                Message(2),
                Message(3, startDate: "soon"),
                Message(4)
            )
        );
        game.Tap("PopUpMessage/Action", "PopUpMessage/Close", "PopUpMessage/Action", "PopUpMessage/Close");
        // The file link of message 1 was pressed as well, but only the web link of message 2
        // opened.
        Assert.Equal(["https://news.example/"], game.OpenedLinks);
        Assert.Empty(game.OpenDialogs);
    }
}
