namespace Quillmere.Testing;

/// <summary>
/// A clock that moves only when it is told to, forwards or backwards, and the computer's count of passing time beside
/// it, which goes on while the computer sleeps and begins again when it restarts. So a clock that the player moves can
/// be told from time going by, as on a computer.
/// </summary>
public sealed class FakeClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider, IUptime
{
    private long _passed;
    private TimeSpan _counted;
    private int _boots = 1;
    private string _boot = "boot 1";

    public DateTimeOffset Now { get; set; } = start;
    public override TimeZoneInfo LocalTimeZone => zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    /// <summary>The count of a stopwatch, which stops while the computer sleeps.</summary>
    public override long GetTimestamp() => _passed;

    public UptimeReading? Read() => new(_boot, _counted);

    /// <summary>Time passes. Going back, the player sets the clock back, and no time passes.</summary>
    public void Advance(TimeSpan by)
    {
        Now += by;
        _passed += Math.Max(by.Ticks, 0);
        _counted += by > TimeSpan.Zero ? by : TimeSpan.Zero;
    }

    /// <summary>The player moves the clock, and no time passes.</summary>
    public void Move(TimeSpan by) => Now += by;

    /// <summary>The computer sleeps that long: the time passes, the game's frames and a stopwatch stand still.</summary>
    public void Sleep(TimeSpan by)
    {
        Now += by;
        _counted += by;
    }

    /// <summary>
    /// The computer is shut down for that long and started again: its counts begin anew, the count that goes on in
    /// sleep in a boot of its own.
    /// </summary>
    public void RestartComputer(TimeSpan off)
    {
        Now += off;
        (_counted, _passed, _boot) = (TimeSpan.Zero, 0, $"boot {++_boots}");
    }
}
