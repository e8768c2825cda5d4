/*
 * Builds the selector first, since both tabs add their lists to it, and InitSelect last, since it
 * steers the finished tabs.
 */
namespace Quillmere;

/// <summary>Puts the modes' tabs into the menu.</summary>
public static class ModeSelectFeature
{
    public static void AddTo(MenuScreen menu)
    {
        var selector = new ThemeSelector(menu);
        var home = new HomeTab(menu.HomeContent, selector);
        var otherModes = new OtherModeButtons(menu.Page(MenuTab.OtherModes), selector);
        _ = new ModeSelectEvent(menu);
        _ = new InitSelect(menu, home, otherModes, new ModeSelectDaily(menu));
    }
}
