namespace Quillmere;

/// <summary>A mode's countdown, in seconds of game time as the clock measures it, however slow the frames.</summary>
public sealed class CountDownTimer(Node node) : Component(node)
{
    /// <summary>The whole seconds left: raised at each start and whenever that number drops.</summary>
    public Signal<int> OnTickEverySec { get; } = new();
    public Signal OnZero { get; } = new();
    public float Limit { get; set; }
    public float Remaining { get; set; }
    public bool IsRunning { get; private set; }

    private int WholeSeconds => (int)MathF.Ceiling(MathF.Max(0, Remaining));

    public void Run()
    {
        (IsRunning, Remaining) = (true, Limit);
        OnTickEverySec.Raise(WholeSeconds);
    }

    public void Run(float limit)
    {
        Limit = limit;
        Run();
    }

    /// <summary>Starts with only some of the limit left.</summary>
    public void Run(float limit, float time)
    {
        Run(limit);
        Remaining = time;
        OnTickEverySec.Raise(WholeSeconds);
    }

    public void Stop() => IsRunning = false;

    public void ReStart() => IsRunning = true;

    public void Reset() => (IsRunning, Remaining) = (false, Limit);

    protected override void Update()
    {
        if (!IsRunning)
            return;
        int before = WholeSeconds;
        Remaining -= Time.ClockDelta;
        if (WholeSeconds < before)
            OnTickEverySec.Raise(WholeSeconds);
        if (Remaining > 0)
            return;
        OnZero.Raise();
        IsRunning = false;
    }
}
