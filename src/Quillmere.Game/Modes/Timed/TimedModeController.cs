namespace Quillmere;

/// <summary>A race against a countdown that stands still under any dialog and that the clock help item can revive.</summary>
public abstract class TimedModeController(HuntScreen hunt, CountDownTimer timer, TimedMode rules)
    : ModeController(hunt, rules.Mode)
{
    protected CountDownTimer Timer => timer;

    /// <summary>The countdown has started and has not run out, so it goes on when the last dialog closes.</summary>
    protected bool IsTimerStart { get; set; }

    protected static float Limit => ((TimedLevelSettings)CurrentStates.Level.LevelSettings).Limit;

    /// <summary>The seconds that the countdown of the level in play starts with.</summary>
    protected virtual float TimeAtStart => Limit;

    public virtual void Run() => Start(Limit, TimeAtStart);

    /// <summary>Spends a clock for more time. Without one, the stock has the clock offered.</summary>
    public void CheckClockCount()
    {
        if (!Injector.OwnedHelpItems.Spend(HelpItemType.Clock, 1))
            return;
        float time = timer.Remaining + rules.ClockBonus;
        Start(time, time);
        rules.OnRevived.Raise();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ListenInPlay(timer.OnZero, OnTimeUp);
    }

    protected override void OnStageInited() => AskToStart();

    protected override void OnThemeCompleted()
    {
        IsTimerStart = false;
        timer.Reset();
    }

    protected override void OnPopUpOpen(PopUpType type) => timer.Stop();

    protected override void OnPopUpClosed(PopUpType type)
    {
        if (type == rules.StartDialog)
            Run();
    }

    protected override void OnPopUpAllClosed()
    {
        if (IsTimerStart)
            timer.ReStart();
    }

    /// <summary>Shows the time that there will be, and has the start dialog opened.</summary>
    protected void AskToStart()
    {
        timer.Run(Limit, TimeAtStart);
        timer.Stop();
        rules.OnFirstPlay.Raise();
    }

    private void Start(float limit, float time)
    {
        timer.Run(limit, time);
        IsTimerStart = true;
    }

    private void OnTimeUp()
    {
        if (DebugRunner.IsRun)
            return;
        Hunt.HelpItems.Compass.StopSearch();
        SoundManager.Play("time_up");
        rules.OnTimeUp.Raise();
        IsTimerStart = false;
    }
}
