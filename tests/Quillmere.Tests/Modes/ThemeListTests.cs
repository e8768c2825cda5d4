/*
 * Checks what the theme lists, mode buttons and footer badges show for a given save, and which
 * dialog a tap on them opens. Most tests prepare a save, go to a list by its tabs and buttons, and
 * compare tiles or texts with names from ThemeSettings or Localizer. Game state is changed through
 * Harness.Do, and a restart or scene reload follows where the result must survive or the list must
 * be built anew. The last test leaves the screen aside and runs MenuRules on the shipped content
 * and on damaged copies.
 */
using Quillmere.Dev;

namespace Quillmere.Tests;

public sealed class ThemeListTests
{
    [Fact]
    public void The_hidden_theme_has_no_tile_and_is_passed_over_by_the_continue_tile_and_the_offer()
    {
        // The save says theme 46, the hidden one, was played last. The continue tile cannot point
        // at it and has to move on to 47.
        using var game = Harness.Start(
            Saves
                .AtTheme(45)
                .WithSaved(ThemeSelector.LastPlayThemeKey, new Dictionary<string, int> { ["Classic"] = 46 })
        );
        Assert.Equal((52, false), (game.Get<ThemeTileList>().Items.Count, game.IsShown("Theme46")));
        Assert.Equal(ThemeSettings.GetThemeName(47), game.Text("Continue/Title"));
        game.Do(() =>
        {
            // Taking away theme 47 and loading the scene again locks its tile. The texts must then
            // name 45 as the theme to finish, as the player cannot play 46.
            Injector.LevelOrderSettingsList.RemoveLevel(47);
            Scenes.Load(SceneNames.ModeSelect);
        });
        Assert.Contains(ThemeSettings.GetThemeName(45), game.Text("Theme47/UnlockText"));
        game.Tap("Theme47");
        Assert.Contains(ThemeSettings.GetThemeName(45), game.Text("PopUpThemeUnlock/Message"));
    }

    [Fact]
    public void A_bought_theme_opens_on_the_lists_that_are_already_built()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        // Visiting the couple list first makes sure it exists before the purchase. Otherwise it
        // would be built afterwards with theme 5 already open, and an outdated tile would go
        // unnoticed.
        game.Tap("OtherModes", "ModeButtons/Couple", "Footer/Home");
        game.Buy("Theme5", "PopUpThemeUnlock/Buy");
        game.Tap("PopUpThemeUnlockPurchase/Ok", "OtherModes", "CoupleList/Theme5");
        game.WaitForMap();
        Assert.Equal(1005, game.Level.LevelID);
    }

    /// <summary>
    /// The last two numbers are the themes named in the message, with 0 for none. With two themes
    /// reached and no expert win, expert theme 3 lacks both classic theme 3 and expert theme 1,
    /// hence 3 and 1; reaching theme 4 leaves only the 1, and one expert win leaves only the 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Switch/Classic", 2, "lock_preTheme", 0, 0)]
    [InlineData(1, 0, "Switch/Expert", 1, "lock_theme1", 0, 0)]
    [InlineData(2, 0, "Switch/Expert", 3, "lock_expert", 3, 1)]
    [InlineData(4, 0, "Switch/Expert", 3, "lock_expert2", 1, 0)]
    [InlineData(2, 1, "Switch/Expert", 3, "lock_expert1", 3, 0)]
    [InlineData(1, 0, "OtherModes ModeButtons/Time", 1, "lock_theme1", 0, 0)]
    public void A_locked_tile_says_what_is_missing(
        int reached,
        int expertWins,
        string way,
        int theme,
        string reason,
        int first,
        int second
    )
    {
        // With purchases off, a locked classic tile answers with PopupLock too, instead of
        // PopUpThemeUnlock.
        using var game = Harness.Start(Saves.AtTheme(reached).WithRemote("enable_purchase_theme", false));
        Injector.LevelOrderSettingsList.SetLevel(6001, expertWins, save: false);
        game.Tap([.. way.Split(' '), $"Theme{theme}"]);
        // Zeros are dropped, so the text is formatted with as many names as its reason needs.
        object[] names = [.. new[] { first, second }.Where(number => number > 0).Select(ThemeSettings.GetThemeName)];
        Assert.Equal(Localizer.Text(reason, names), game.Text("PopupLock/Message"));
        game.TapAt(new(0, 800));
        Assert.Empty(game.OpenDialogs);
    }

    [Theory]
    [InlineData(OrderKey.Challenge, "OtherModes", "ModeButtons/Special")]
    [InlineData(OrderKey.Couple, "OtherModes", "ModeButtons/Couple")]
    [InlineData(OrderKey.Expert, "Home", "Switch/Expert")]
    [InlineData(UnlockedLevelData.Expert, "Home", "Switch/Expert")]
    [InlineData(OrderKey.Event, "Event", null)]
    [InlineData(OrderKey.Daily, "Daily", null)]
    public void A_badge_leads_to_its_list_and_clears_for_good_when_that_is_opened(
        string key,
        string tab,
        string? button
    )
    {
        using var game = Harness.Start(Saves.AtTheme(3));
        // The prepared save may bring unread entries of its own. They are cleared first so that
        // the one badge found below belongs to the key under test.
        game.Do(() => Injector.UnlockedLevelData.Unreads.Clear());
        game.Do(() => Injector.UnlockedLevelData.AddUnread(key));
        Assert.Equal([tab], game.FindAll("Footer/UnlockBadge").Select(badge => badge.Parent!.Name));
        game.Tap($"Footer/{tab}");
        // For the event and daily keys, opening the tab is enough to clear the badge. The other
        // keys carry it on to a button inside the tab, which has to be opened as well.
        if (button is not null)
            game.Tap(game.Find($"{button}/UnlockBadge").Parent!);
        Assert.False(game.IsShown("UnlockBadge"));
        // A second look after a restart shows that the cleared state was saved and not just
        // hidden.
        game.Restart();
        Assert.False(game.IsShown("UnlockBadge"));
    }

    /// <summary>
    /// An incomplete order still leaves five buttons: in the second row only Score is placed by the
    /// 2, the 9 matches no button and adds none, and the other four fill the rest.
    /// </summary>
    [Theory]
    [InlineData("4,3,2,1,0", "Special Find Score Couple Time")]
    [InlineData("2,9", "Time Couple Find Special Score")]
    public void The_mode_buttons_take_the_remote_order(string order, string fromTop)
    {
        using var game = Harness.Start(Saves.AfterFirstTheme.WithRemote("other_mode_sort", order));
        game.Tap("OtherModes");
        Assert.Equal(
            fromTop.Split(' '),
            game.Find("ModeButtons").Children.OrderByDescending(button => button.Y).Select(button => button.Name)
        );
    }

    [Fact]
    public void The_finger_points_at_most_once_an_hour()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        Assert.True(game.IsShown("Finger"));
        game.Restart(() => game.Clock.Advance(TimeSpan.FromMinutes(59)));
        Assert.False(game.IsShown("Finger"));
        // The hour runs from the last time the finger was shown. The visit after 59 minutes showed
        // nothing and so does not restart it: 59 and 2 make 61 minutes, which is enough.
        game.Restart(() => game.Clock.Advance(TimeSpan.FromMinutes(2)));
        Assert.True(game.IsShown("Finger"));
    }

    [Fact]
    public void The_shipped_menu_content_passes_and_each_kind_of_damage_is_named()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        Assert.Empty(new MenuRules().Check());
        // Each case damages one thing in otherwise valid content, by leaving out, swapping or
        // replacing an entry, so the check must report exactly one finding and its text must
        // contain the given reason.
        var (lists, pictures, prizes) = (ThemeListStyle.All, MonthPicture.All, DailyChallengeReward.List);
        (IEnumerable<string> Findings, string Reason)[] cases =
        [
            (MenuRules.Check(lists[..^1]), "exactly one list"),
            (MenuRules.Check([.. lists[..5], lists[6], lists[5]]), "list 5"),
            (MenuRules.Check([lists[0] with { Blurb = "none" }, .. lists[1..]]), "\"none\" is missing"),
            (MenuRules.Check(pictures[1..]), "each month"),
            (MenuRules.Check([pictures[0] with { Figures = [new("owl", 2000, 10, 10)] }, .. pictures[1..]]), "outside"),
            (MenuRules.Check(prizes[1..]), "each month"),
            (
                MenuRules.Check([
                    new DailyChallengeReward.RewardData(5, [new(HelpItemType.Ticket, 1)]),
                    .. prizes[1..],
                ]),
                "month 1"
            ),
        ];
        Assert.All(cases, damage => Assert.Contains(damage.Reason, Assert.Single(damage.Findings)));
    }
}
