namespace Quillmere.Testing;

public sealed partial class Harness
{
    /// <summary>Goes straight into the first level of a mode, making a stage for the modes that generate theirs.</summary>
    public void Enter(string orderKey)
    {
        var order = Injector.LevelOrderSettingsList.GetPlayMode(orderKey);
        if (order is LevelOrderSettingsDaily daily)
            (daily.NowStage = daily.Generate(new DailyStageData(Theme: 2, Area: 1, Special: 1, TargetNum: 20))).Limit =
                270;
        else if (order is LevelOrderSettingsEvent events && SeasonEventDatas.GetData() is { } season)
            events.GenerateSeasonStage(season);
        else
            (order as LevelOrderSettingsEvent)?.GenerateRandomStage();
        Play(orderKey, slot: 0);
    }

    /// <summary>Lets the running countdown come to its end without waiting for all of it.</summary>
    public void RunOutOfTime()
    {
        Stage.FindAll<CountDownTimer>().Single(timer => timer.IsRunning).Remaining = 0.2f;
        Wait(0.3f);
    }

    /// <summary>Completes each stage of an event run that is left.</summary>
    public void FinishEventRun()
    {
        for (FindAll(); Level.LevelSettings is LevelEventModeSettings stage && stage.Index < stage.MaxIndex; FindAll())
            WaitForMap();
    }
}
