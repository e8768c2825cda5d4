/*
 * Plays a single calendar stage on the shared timed-mode rules and records the day as completed.
 * OnThemeCompleted writes the record first; End, reached through the theme animation's signal or
 * the finish dialog's closing, then clears the hunted data and loads the menu.
 */
namespace Quillmere;

/// <summary>One day of the calendar: a single stage, and then straight back to the menu, which celebrates it.</summary>
public sealed class DailyModeController(HuntScreen hunt)
    : TimedModeController(
        hunt,
        hunt.Timers.Daily,
        new(
            PlayMode.Daily,
            PopUpType.DailyModeStart,
            ClockBonus,
            QM.GameEvents.OnDailyFirstPlayMode,
            QM.GameEvents.OnDailyModeTimeUp,
            OnRevived
        )
    )
{
    public const float ClockBonus = 15;

    public static readonly Signal OnRevived = new();

    public void End()
    {
        Hunt.Bridge.Cover("");
        CurrentStates.Level.ClearHuntedData();
        Scenes.LoadInBackground(SceneNames.ModeSelect);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ListenInPlay(HuntAnimation.OnChangeThemeAnimationFirstEnded, End);
    }

    protected override void OnThemeCompleted()
    {
        base.OnThemeCompleted();
        var stage = (LevelDailyModeSettings)CurrentStates.Level.LevelSettings;
        var month = ModeSelectDaily.LoadStateData(stage.Month);
        // Checked before the day is overwritten, so replaying a completed day asks for no second
        // celebration. The 7th of March is saved as "03:07".
        if (month.Day[stage.Day - 1] != DailyStateSave.Completed)
            CloudData.Instance.Save(ModeSelectDaily.Daily_Complete_Effect, $"{stage.Month:00}:{stage.Day:00}");
        // Days count from 1 and the array from 0.
        month.Day[stage.Day - 1] = DailyStateSave.Completed;
        ModeSelectDaily.SaveStateData(month);
    }

    protected override void OnPopUpClosed(PopUpType type)
    {
        base.OnPopUpClosed(type);
        if (type == PopUpType.DailyModeFinish)
            End();
    }
}
