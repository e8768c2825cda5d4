namespace Quillmere;

/// <summary>A timed mode whose time left is saved with each level, so that a level left half-way goes on from there.</summary>
public abstract class ResumableModeController(HuntScreen hunt, CountDownTimer timer, TimedMode rules)
    : TimedModeController(hunt, timer, rules)
{
    /// <summary>The key of the level whose countdown has started. Before that, there is no time worth saving.</summary>
    private string? _runningKey;

    protected float SavedTime => CloudData.Instance.Load(KeyOf(CurrentStates.Level.LevelID), Limit);

    /// <summary>A level left at its time-up, finds and all, comes back at its time-up: only a clock or a give-up goes on.</summary>
    protected override float TimeAtStart => SavedTime;

    public override void Run()
    {
        base.Run();
        _runningKey = KeyOf(CurrentStates.Level.LevelID);
    }

    /// <summary>Forgets the level's finds and time, and leaves.</summary>
    public void GiveUp()
    {
        ForgetTime();
        LeaveLevel();
    }

    public virtual void OnSave()
    {
        if (_runningKey is not null)
            CloudData.Instance.Save(_runningKey, Timer.Remaining);
    }

    protected abstract string KeyOf(int levelId);

    protected override void OnEnable()
    {
        base.OnEnable();
        // With the finds, or a crash would keep those and give the time back.
        Listen(Hunt.AutoSave.OnAutoSave, OnSave);
    }

    protected override void OnThemeCompleted()
    {
        base.OnThemeCompleted();
        ForgetTime();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            OnSave();
    }

    protected override void OnDisable() => OnSave();

    private void ForgetTime()
    {
        CloudData.Instance.DeleteKey(KeyOf(CurrentStates.Level.LevelID));
        _runningKey = null;
    }
}
