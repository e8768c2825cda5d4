/*
 * Checks the daily calendar: which days are open, locked or offered for an ad, how dates are
 * written, and how stamps, picture steps and the prize of a month are saved and granted. Most
 * tests build their setup with At, which sets the clock in UTC, open the tab from the footer and
 * read its tiles through Days and Months. Moving the clock while the tab is on screen checks that
 * it updates itself, while restarts and crashes check what was saved. Setups made with
 * KnowingCalendar skip the introduction that a newcomer has to dismiss first.
 */
namespace Quillmere.Tests;

/// <summary>Played nine hours ahead of UTC, by which the calendar must not go.</summary>
public sealed class CalendarTests
{
    /// <summary>
    /// The nine hours make a wrong use of local time visible: at 20:00 UTC on 5 March it is already
    /// 05:00 on the 6th for this player, yet the 5th must be the day called today.
    /// </summary>
    private static readonly Setup Player = Saves.AtTheme(3) with
    {
        TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null),
    };

    [Fact]
    public void A_newcomer_reads_the_how_to_once_and_plays_today_for_free_to_its_stamp()
    {
        using var game = Harness.Start(At("2030-03-05 20:00"));
        game.Tap("Footer/Daily", "GotIt");
        Assert.Equal([3], Months(game));
        // Tiles run from the newest day to the oldest, and tomorrow is listed too, which is why
        // the 6th comes first.
        Assert.Equal([6, 5, 4, 3, 2, 1], Days(game));
        Assert.Equal(
            ("Today", false, true),
            (game.Text("Day5/Date"), game.IsShown("Day5/Ad"), game.IsShown("Day4/Ad"))
        );
        game.Tap("Day5");
        game.WaitForMap();
        // The level number holds the date: 10000 plus 3 times 100 plus 5 gives 10305.
        Assert.Equal((10305, 63), (game.Level.LevelID, ModeSelectDaily.Order.Index));
        game.Tap("Start");
        Assert.Equal("04:30", game.Text("TimeText"));
        game.FindAll();
        game.WaitForScene(SceneNames.ModeSelect);

        // The marker still shows the old count when the tab returns; it rises to 1 only once the
        // stamp effect has played.
        Assert.Equal(("0", false), (game.Text("Marker"), game.IsShown("HowTo")));
        // The footer is blocked during the effect, so the player cannot leave before the day has
        // been stamped.
        Assert.False(Harness.CanReach(game.Find("Footer/Home")));
        game.WaitUntil(() => !game.IsShown("TouchBlocker"));
        Assert.Equal(("1", true), (game.Text("Marker"), game.IsShown("Day5/Completed")));
        // The saved mark that called for the effect has to be gone, or the effect would play again
        // on a later visit.
        Assert.False(CloudData.Instance.KeyExists(ModeSelectDaily.Daily_Complete_Effect));
    }

    [Fact]
    public void Tomorrow_opens_at_midnight_utc()
    {
        using var game = Harness.Start(At("2030-03-03 23:58").KnowingCalendar());
        game.Tap("Footer/Daily", "Day4");
        game.Wait(1);
        // Tapping a locked day must neither load a map nor start an ad.
        Assert.Equal((SceneNames.ModeSelect, false), (game.Scene, game.IsShown("HouseAd")));
        // The clock started at 23:58 and a little over a second has passed, so less than two
        // minutes remain and the minutes read 01.
        Assert.StartsWith("00h 01m", game.Text("NextTime"));
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Frame();
        // The lock goes within one frame, without the tab being opened again.
        Assert.False(game.IsShown("Day4/Lock"));
        game.Restart();
        game.Tap("Footer/Daily");
        Assert.Equal(("Today", true), (game.Text("Day4/Date"), game.IsShown("Day5/Lock")));
    }

    [Theory]
    [InlineData("en", "3/04", "March 2030", "3 05 - ")]
    [InlineData("es", "4 mar", "Marzo de 2030", "5 mar - ")]
    [InlineData("ko", "3월 4일", "2030년 3월", "3월 5일 - ")]
    public void Dates_are_written_in_the_order_and_words_of_the_language(
        string language,
        string yesterday,
        string month,
        string title
    )
    {
        using var game = Harness.Start(At("2030-03-05 10:00").KnowingCalendar() with { Language = language });
        game.Tap("Footer/Daily");
        // Yesterday's tile is read because the tile of the current day shows a word in place of
        // its date.
        Assert.Equal((yesterday, month), (game.Text("Day4/Date"), game.Text("MonthName/Text")));
        game.Tap("Day5");
        game.WaitForMap();
        Assert.StartsWith(title, game.Text("SpecialName"));
    }

    /// <summary>
    /// The first two cases are the nights on which Berlin and New York change their clocks; the
    /// other two cross into a new year, where both month and day go back to 1.
    /// </summary>
    [Theory]
    [InlineData(WallClock.Berlin, "2030-10-26 23:59", 10, 27)]
    [InlineData(WallClock.NewYork, "2030-03-09 23:59", 3, 10)]
    [InlineData(WallClock.Berlin, "2030-12-31 23:59", 1, 1)]
    [InlineData(WallClock.NewYork, "2030-12-31 23:59", 1, 1)]
    public void The_calendar_on_screen_follows_the_turn_of_the_day(string zone, string eve, int month, int day)
    {
        using var game = Harness.Start(At(eve).KnowingCalendar() with { TimeZone = WallClock.Zone(zone) });
        game.Tap("Footer/Daily");
        game.Wait(0.5f);
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Wait(0.5f);
        Assert.Equal(
            ("Today", false, false, true),
            (
                game.Text($"Days{month}/Day{day}/Date"),
                game.IsShown($"Days{month}/Day{day}/Ad"),
                game.IsShown($"Days{month}/Day{day}/Lock"),
                game.IsShown($"Days{month}/Day{day + 1}/Lock")
            )
        );
        // About a minute into the new day the countdown reads 23h 58m, even where the local day
        // lasts 23 or 25 hours, because it runs to the next midnight in UTC.
        Assert.StartsWith("23h 5", game.Text($"Days{month}/Day{day + 1}/NextTime"));
        game.Tap($"Days{month}/Day{day}");
        game.WaitForMap();
        // The remainder drops the leading part of the level number and keeps month and day, such
        // as 1027 for 27 October.
        Assert.Equal((month * 100 + day, false), (game.Level.LevelID % 10000, game.IsShown("HouseAd")));
    }

    [Theory]
    [InlineData(WallClock.Berlin)]
    [InlineData(WallClock.NewYork)]
    public void A_clock_set_back_a_day_on_screen_locks_that_day_again(string zone)
    {
        using var game = Harness.Start(
            At("2030-03-05 10:00").KnowingCalendar() with
            {
                TimeZone = WallClock.Zone(zone),
            }
        );
        game.Tap("Footer/Daily");
        game.Wait(0.5f);
        game.Clock.Advance(TimeSpan.FromDays(-1));
        game.Wait(0.5f);
        // Back on the 4th, the 5th is tomorrow and locked again, and the tile of the 6th must
        // disappear, since only one day ahead is listed.
        Assert.Equal(
            ("Today", true, false),
            (game.Text("Days3/Day4/Date"), game.IsShown("Days3/Day5/Lock"), game.IsShown("Days3/Day6"))
        );
        Assert.StartsWith("13h 59m", game.Text("Days3/Day5/NextTime"));
    }

    /// <summary>
    /// February of a leap year and the turn of the year are the cases in which the length of the
    /// month or the year itself could be taken wrongly.
    /// </summary>
    [Theory]
    [InlineData("2032-02-29 23:50", 2032, 3, 29)]
    [InlineData("2030-12-31 23:50", 2031, 1, 31)]
    public void A_new_month_takes_over_the_tab_of_a_year_ago_and_starts_afresh(
        string eve,
        int year,
        int month,
        int daysOfEve
    )
    {
        // The same month of the year before is saved with 31 completed days, so its tab starts
        // with a medal that the new month must not inherit.
        using var game = Harness.Start(At(eve).WithDays(year - 1, month, 31));
        game.Tap("Footer/Daily");
        // On the last day of a month no tile for tomorrow follows, so the first tile is the eve
        // itself. The oldest tab is still last year's month.
        Assert.Equal((month, daysOfEve), (Months(game)[0], Days(game)[0]));
        game.Tap($"Month{month}");
        Assert.True(game.IsShown($"Month{month}/Medal"));

        game.Clock.Advance(TimeSpan.FromMinutes(20));
        game.Tap("Footer/Home", "Footer/Daily");
        // The window stays at twelve tabs: the month moves from the first place to the last, and
        // its old state gives way to an empty one of the new year.
        Assert.Equal((12, month), (Months(game).Length, Months(game)[^1]));
        Assert.Equal([2, 1], Days(game));
        Assert.Equal(("0", false), (game.Text("Marker"), game.IsShown($"Month{month}/Medal")));
        Assert.Equal(year, ModeSelectDaily.LoadStateData(month).Year);
        Assert.DoesNotContain(true, ModeSelectDaily.LoadCompleteMonthData());
    }

    [Fact]
    public void The_tabs_start_with_the_month_of_the_first_visit()
    {
        using var game = Harness.Start(
            At("2031-02-15").KnowingCalendar().WithSaved(ModeSelectDaily.DailyInitDayKey, new DateTime(2030, 11, 28))
        );
        game.Tap("Footer/Daily", "Month12");
        // The first visit was in November 2030 and it is now February 2031, so the tabs run over
        // the new year and nothing earlier is offered.
        Assert.Equal([11, 12, 1, 2], Months(game));
        Assert.Equal("December 2030", game.Text("Days12/MonthName"));
    }

    [Fact]
    public void A_missed_day_takes_one_watched_ad_and_no_other_reward_stands_in_for_it()
    {
        using var game = Harness.Start(At("2030-03-05").KnowingCalendar());
        game.CloseAdEarly("Footer/Daily", "Day2");
        // A reward raised for something else after the ad was closed early must not be taken as
        // payment for the day.
        game.Do(() => AdCallBacks.Rewarded.OnReceivedReward.Raise("Magnifier", 1));
        game.Wait(2);
        // The list of days counts from 0, so index 1 is the 2nd.
        Assert.Equal(
            (SceneNames.ModeSelect, DailyStateSave.Open),
            (game.Scene, ModeSelectDaily.LoadStateData(3).Day[1])
        );

        game.WatchAd("Day2");
        game.WaitForMap();
        string map = game.Level.LevelSettings.ThemeObjectPath;
        game.Restart();
        // The day was paid for before the restart, so a plain tap must now open it without an ad
        // and bring up the same map.
        game.Tap("Footer/Daily", "Day2");
        game.WaitForMap();
        Assert.Equal((10302, map), (game.Level.LevelID, game.Level.LevelSettings.ThemeObjectPath));
    }

    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(10, 1, false)]
    [InlineData(20, 2, true)]
    public void A_step_of_the_bar_uncovers_its_part_of_the_picture_and_grants_nothing(
        int days,
        int step,
        bool showsPrize
    )
    {
        using var game = Harness.Start(
            Player.WithItems((HelpItemType.Clock, 0)).WithDays(2030, 1, days, celebrates: true)
        );
        Assert.True(game.IsShown($"Achievement/Gray{step}"));
        game.WaitUntil(() => game.IsShown(nameof(ReleaseIllustration)));
        game.WaitUntil(() => !game.IsShown("TouchBlocker"));
        // The cover of the step reached is gone, while the cover of the next one still hides its
        // part.
        Assert.Equal((false, true), (game.IsShown($"Gray{step}"), game.IsShown($"Gray{step + 1}")));
        // The indexes of the claimed steps are compared as a list, so a claim on any other step
        // fails the test too.
        Assert.Equal(
            [step],
            ModeSelectDaily
                .LoadStateData(1)
                .Achievements.Index()
                .Where(claim => claim.Item)
                .Select(claim => claim.Index)
        );
        Assert.Equal((showsPrize, 0), (game.IsShown(nameof(PopUpDailyKeepPlaying)), game.Stock(HelpItemType.Clock)));
    }

    [Fact]
    public void The_months_prize_is_granted_exactly_once_whenever_the_game_dies()
    {
        using var game = Harness.Start(
            Player.WithItems((HelpItemType.Clock, 0)).WithDays(2030, 1, 31, celebrates: true)
        );
        var prize = DailyChallengeReward.GetRewardData(1);
        game.Wait(3);
        // The game dies before the prize is claimed, so nothing may have been granted and the
        // dialog has to come back.
        game.Crash();
        Assert.Equal(0, TrophyNumView.GetTrophyNum());
        game.WaitUntil(() => game.IsShown(nameof(PopUpDailyAchievement)));
        game.Tap("Claim");
        // The game dies right after the claim. Clocks started at 0, so a stock equal to the
        // prize's own count shows that it was neither lost nor paid twice.
        game.Crash();
        game.Wait(8);
        Assert.Equal(
            (prize.TrophyCount, prize.ItemDataList.Single(item => item.ItemType == HelpItemType.Clock).Count, true),
            (TrophyNumView.GetTrophyNum(), game.Stock(HelpItemType.Clock), ModeSelectDaily.LoadCompleteMonthData()[0])
        );
    }

    /// <summary>
    /// The marks are no date at all, a month 13, a day 99, and lastly a real date that this player
    /// has not completed.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("13:01")]
    [InlineData("02:99")]
    [InlineData("02:05")]
    public void A_mark_that_names_no_completed_day_is_deleted_without_an_effect(string mark)
    {
        using var game = Harness.Start(Player.KnowingCalendar().WithSaved(ModeSelectDaily.Daily_Complete_Effect, mark));
        Assert.Equal(
            (false, false),
            (game.IsShown("TouchBlocker"), CloudData.Instance.KeyExists(ModeSelectDaily.Daily_Complete_Effect))
        );
    }

    [Fact]
    public void A_month_travels_to_the_cloud_as_texts_inside_an_object()
    {
        var month = new DailyStateSave
        {
            Year = 2030,
            Month = 4,
            Achievements = [true, false, false, false],
            StageDataList = [new(7, 1, 2, 30)],
        };
        (month.Day[0], month.Day[1]) = (DailyStateSave.Completed, DailyStateSave.Unlocked);
        // Lists are written as text inside the object. The day text holds 2 for completed, 1 for
        // unlocked and thirty zeros, 32 entries in all, although April has 30 days.
        Assert.Equal(
            $$"""{"year":2030,"month":4,"day":"2,1{{string.Concat(Enumerable.Repeat(",0", 30))}}","achievements":"True,False,False,False","stageDataList":"[{\"theme\":7,\"area\":1,\"special\":2,\"targetNum\":30}]"}""",
            month.ToJson()
        );
        Assert.Equal(month.ToJson(), DailyStateSave.ParseJson(month.ToJson()).ToJson());
    }

    /// <summary>
    /// The zero offset makes the text UTC whatever the player's time zone is; tests that need
    /// another zone override it afterwards.
    /// </summary>
    private static Setup At(string utc) => Player with { Now = new(Parse.ToDateTime(utc), TimeSpan.Zero) };

    private static int[] Days(Harness game) => [.. game.Get<ThemeTileListDaily>().Items.Select(tile => tile.ID)];

    private static int[] Months(Harness game)
    {
        // The wait lets the tabs settle, because they are ordered by their place on screen and not
        // by their order in the tree.
        game.Wait(0.3f);
        return
        [
            .. game.Find("Months/Content")
                .Children.Where(tab => tab.IsActive)
                .OrderBy(tab => tab.X)
                .Select(tab => Parse.ToInt(tab.Name["Month".Length..])),
        ];
    }
}
