namespace Quillmere;

/// <summary>Opens the menu where the player left it: on the tab of the level played last, or on a day to celebrate.</summary>
public sealed class InitSelect(MenuScreen menu, HomeTab home, OtherModeButtons otherModes, ModeSelectDaily daily)
    : Component(menu.Logic)
{
    protected override void Start()
    {
        if (ModeSelectDaily.CompletedDay() is var (month, _))
        {
            OpenDaily(month);
            daily.CompleteSequence();
            return;
        }
        switch (CurrentStates.PlayingLevel?.LevelSettings)
        {
            case LevelDailyModeSettings stage:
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

    private void OpenDaily(int month)
    {
        menu.Open(MenuTab.Daily, slides: false);
        daily.SetInitMonth(month);
    }
}
