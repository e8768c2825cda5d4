/*
 * Checks the ways in which the third theme can open: bought in its dialog, paid for just before a
 * crash, or owned on the device while the save still has it locked. The tests share a query that
 * lists the main modes in which the theme is open, so a purchase has to unlock it in all of them.
 */
namespace Quillmere.Tests;

public sealed class ThemePurchaseTests
{
    [Fact]
    public void A_bought_theme_is_confirmed_and_can_be_played_at_once()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        Assert.Empty(OrdersWithThirdThemeOpen());
        game.Tap("Theme3");
        Assert.Contains(ThemeSettings.GetThemeName(2), game.Text("PopUpThemeUnlock/Message"));
        game.Tap("PopUpThemeUnlock/Buy");
        // The cancelled attempt must leave the dialog usable, since the purchase below goes
        // through the same button.
        game.CancelPurchase();

        game.Buy("PopUpThemeUnlock/Buy");
        Assert.Equal([nameof(PopUpThemeUnlockPurchase)], game.OpenDialogs);
        Assert.Equal(MainOrders, OrdersWithThirdThemeOpen());
        game.Tap("PopUpThemeUnlockPurchase/Ok", "Theme3");
        game.WaitForMap();
        Assert.Equal(3, game.Level.LevelSettings.LevelID);
    }

    [Fact]
    public void A_theme_paid_for_before_a_crash_opens_without_a_dialog()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        game.BuyAndCrash("theme_unlock03");
        Assert.Equal(MainOrders, OrdersWithThirdThemeOpen());
        Assert.Empty(game.OpenDialogs);
    }

    [Fact]
    public void The_menu_opens_an_owned_theme_that_the_save_has_locked()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme.With(device => device.Prefs.SetInt("theme_unlock03", 1)));
        Assert.Equal(MainOrders, OrdersWithThirdThemeOpen());
        game.Tap("Theme3");
        game.WaitForMap();
    }

    private static string[] MainOrders => [OrderKey.Classic, OrderKey.Couple, OrderKey.Time];

    /// <summary>
    /// LevelAt counts from zero, so index 2 is the theme tapped as Theme3, whose LevelID is 3.
    /// </summary>
    private static IEnumerable<string> OrdersWithThirdThemeOpen() =>
        MainOrders.Where(key => !Injector.LevelOrderSettingsList.GetPlayMode(key).LevelAt(2).IsLocked);
}
