namespace Quillmere;

/// <summary>
/// What the worker boost and the coin boost share: a clock that is restored once, and saved with the board and the
/// wallets, so that a crash cannot give back time whose earnings are kept.
/// </summary>
public abstract class TimedBoostManager<TSelf>(Node node, string saveKey) : SingletonComponent<TSelf>(node)
    where TSelf : TimedBoostManager<TSelf>
{
    private bool _isRestored;

    public BoostClock Clock { get; } = new(saveKey);
    public bool IsActive => Clock.IsRunning;

    public float GetTime() => Clock.Left;

    public string GetTimeText() => Clock.Text;

    /// <summary>True only the first time: a stage change sets the scene up again, but leaves the clock running.</summary>
    protected bool BeginRestore() => !_isRestored && (_isRestored = true);

    protected virtual void Save() => Clock.Save();

    protected override void OnEnable() => Listen(Models.OnSaving, SaveIfRestored);

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveIfRestored();
    }

    protected override void OnQuit() => SaveIfRestored();

    protected override void OnDisable() => SaveIfRestored();

    /// <summary>Until the saved time has been read, the empty clock must not replace it.</summary>
    protected void SaveIfRestored()
    {
        if (_isRestored)
            Save();
    }
}
