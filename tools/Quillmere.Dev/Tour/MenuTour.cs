/*
 * Pictures the menu: the theme lists and other modes, the event, the daily calendar and its
 * celebrations. Each part starts its own games from saves made for it, and a using ends one game
 * before the next starts. What depends on a date is reached by setting the game's clock or by a
 * save with days already played.
 */
namespace Quillmere.Dev;

public sealed class MenuTour : ITour
{
    public void Run(Camera camera)
    {
        Lists(camera);
        Events(camera);
        Calendar(camera);
        Celebrations(camera);
    }

    private static void Lists(Camera camera)
    {
        using var game = camera.Start(
            Saves
                .AtTheme(4)
                .WithSaved(
                    ThemeSelector.LastPlayThemeKey,
                    new Dictionary<string, int> { ["Classic"] = 4, ["Score"] = 3002 }
                )
                .WithSaved(ThemeTileListSpecial.SaveKey, "5001,2|5002,1|5003,3|")
        );
        game.Do(() =>
        {
            // Both changes go into the running game before its first picture; what UnlockOtherMode
            // returns is passed straight to AddUnread.
            Injector.LevelOrderSettingsList.SetLevel(6001, 1, save: true);
            Injector.UnlockedLevelData.AddUnread(Injector.UnlockedLevelData.UnlockOtherMode());
        });
        camera.Shoot(game, "menu-home");
        game.Tap("Theme5", "Close");
        camera.Shoot(game, "menu-home-locked");
        game.Tap("Expert");
        camera.Shoot(game, "menu-home-expert");
        game.Tap("ClassicExpertList/Theme4");
        camera.Shoot(game, "menu-lock");
        game.Tap("Ok", "OtherModes");
        camera.Shoot(game, "menu-modes");
        foreach (var mode in new[] { PlayMode.Couple, PlayMode.Find, PlayMode.Score, PlayMode.Time, PlayMode.Special })
        {
            game.Tap($"ModeButtons/{mode}");
            camera.Shoot(game, $"menu-modes-{mode}".ToLowerInvariant());
            // Leads back to the list of modes, which the next round's tap needs.
            game.Tap("Back");
        }
    }

    private static void Events(Camera camera)
    {
        using (var newcomer = camera.Start(Saves.AfterFirstTheme))
        {
            newcomer.Tap("Footer/Event");
            camera.Shoot(newcomer, "menu-event-closed");
        }
        using var game = camera.Start(Saves.AtTheme(3).WithItems((HelpItemType.Ticket, 0)));
        game.Do(() =>
            new EventStateSave { PlayTime = DebugSettings.UtcNow, CompleteDataList = [false, false, true] }.SaveState()
        );
        game.Tap("Footer/Event");
        camera.Shoot(game, "menu-event");
        game.Clock.Advance(TimeSpan.FromHours(30));
        camera.Shoot(game, "menu-event-wait");
        foreach (var season in SeasonEventDatas.All)
        {
            // Sets the date outright instead of advancing it, so the seasons may come in any
            // order. A season that starts on 1 March with ID 2 is seen on 4 March at 9:00 UTC, ID
            // + 1 days after its start.
            game.Clock.Now = new DateTimeOffset(
                2031,
                season.StartMonth,
                season.StartDay,
                9,
                0,
                0,
                TimeSpan.Zero
            ).AddDays(season.ID + 1);
            camera.Shoot(game, $"menu-event-{season.Name}");
        }
        game.Tap("Info");
        camera.Shoot(game, "menu-event-info");
        game.Tap("EventSeason/Play");
        camera.Shoot(game, "menu-event-tickets");
    }

    private static void Calendar(Camera camera)
    {
        using (var newcomer = camera.Start(Saves.AtTheme(3)))
        {
            newcomer.Tap("Footer/Daily");
            camera.Shoot(newcomer, "menu-daily-how-to");
            newcomer.Tap("GotIt");
            camera.Shoot(newcomer, "menu-daily");
        }
        // Folds the months into one save with every day played: January adds 31 days, February 28,
        // as 2030 is no leap year. DaysInMonth throws for a month above 12, so Months must not
        // exceed that.
        var devoted = Enumerable
            .Range(1, ModeSelectDaily.Months)
            .Aggregate(
                Saves.AtTheme(3),
                (player, month) => player.WithDays(2030, month, DateTime.DaysInMonth(2030, month))
            );
        // The last evening of the same year, so that none of the played days lies in the future.
        using var game = camera.Start(devoted with { Now = new(2030, 12, 31, 20, 0, 0, TimeSpan.Zero) });
        game.Tap("Footer/Daily");
        for (int month = 1; month <= ModeSelectDaily.Months; month++)
        {
            game.Tap($"Month{month}");
            // Pads the month to two digits, so that the files sort in order: menu-month-02 before
            // menu-month-10.
            camera.Shoot(game, $"menu-month-{month:00}");
        }
    }

    private static void Celebrations(Camera camera)
    {
        // Twenty days lead to the stamp and the reveal; the chest below takes all 31 days of
        // January.
        using (var twenty = camera.Start(Saves.AtTheme(3).WithDays(2030, 1, 20, celebrates: true)))
        {
            camera.Shoot(twenty, "menu-daily-stamp", after: 1.6f);
            camera.Shoot(twenty, "menu-daily-bar", after: 2.2f);
            twenty.Find(nameof(ReleaseIllustration));
            camera.Shoot(twenty, "menu-daily-reveal", after: 2.4f);
            twenty.Find(nameof(PopUpDailyKeepPlaying));
            camera.Shoot(twenty, "menu-daily-keep-playing");
        }
        using var game = camera.Start(Saves.AtTheme(3).WithDays(2030, 1, 31, celebrates: true));
        game.WaitUntil(() => game.IsShown(nameof(PopUpDailyAchievement)));
        camera.Shoot(game, "menu-daily-chest");
        game.Tap("Claim");
        camera.Shoot(game, "menu-daily-prize", after: 1.5f);
    }
}
