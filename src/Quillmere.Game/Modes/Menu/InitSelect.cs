/*
 * Chooses the menu's first view once, in Start, by priority: a house ad's target, then a completed
 * day, then the mode of the level in CurrentStates. The first that applies wins. After that it
 * only reacts to house ads asked for while the menu is open, and those slide to their tab.
 */
namespace Quillmere;

/// <summary>
/// Opens the menu where the player left it: on the tab of the level played last, or on a day to celebrate; or where a
/// house ad leads.
/// </summary>
public sealed class InitSelect(MenuScreen menu, HomeTab home, OtherModeButtons otherModes, ModeSelectDaily daily)
    : Component(menu.Logic)
{
    protected override void OnEnable() => Listen(HouseAdVisit.OnAsked, () => Visit(slides: true));

    protected override void Start()
    {
        if (Visit(slides: false))
            return;
        // The pattern matches only when there is a completed day; null falls through to the last
        // level.
        if (ModeSelectDaily.CompletedDay() is var (month, _))
        {
            OpenDaily(month);
            daily.CompleteSequence();
            return;
        }
        // No level, or a classic one, matches no case and leaves the menu on its home tab.
        switch (CurrentStates.PlayingLevel?.LevelSettings)
        {
            case LevelDailyModeSettings stage:
                // A stage without a month of its own, 0 or less, opens the current UTC month.
                OpenDaily(stage.Month > 0 ? stage.Month : DebugSettings.UtcNow.Month);
                break;
            case { PlayMode: PlayMode.Event }:
                menu.Open(MenuTab.Event, slides: false);
                break;
            case { PlayMode: PlayMode.ClassicExpert }:
                home.OpenExpert();
                break;
            case { PlayMode: not PlayMode.Classic and var mode }:
                menu.Open(MenuTab.OtherModes, slides: false);
                otherModes.Open(mode);
                break;
        }
    }

    /// <summary>
    /// Returns whether an ad was taken, which tells Start to leave the view alone.
    /// </summary>
    private bool Visit(bool slides)
    {
        if (HouseAdVisit.Take(HouseAdFeature.Daily))
            menu.Open(MenuTab.Daily, slides);
        else if (HouseAdVisit.Take(HouseAdFeature.Couple))
            OpenMode(PlayMode.Couple);
        else if (HouseAdVisit.Take(HouseAdFeature.Time))
            OpenMode(PlayMode.Time);
        else
            return false;
        return true;

        void OpenMode(PlayMode mode)
        {
            menu.Open(MenuTab.OtherModes, slides);
            otherModes.Open(mode);
        }
    }

    private void OpenDaily(int month)
    {
        menu.Open(MenuTab.Daily, slides: false);
        daily.SetInitMonth(month);
    }
}
