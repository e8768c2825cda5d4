namespace Quillmere.Testing;

/// <summary>
/// A clock that moves only when it is told to, forwards or backwards. Its timestamps count the time that really
/// passes, as a computer's do, so that a clock the player moves can be told from time going by.
/// </summary>
public sealed class FakeClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    private long _passed;

    public DateTimeOffset Now { get; set; } = start;
    public override TimeZoneInfo LocalTimeZone => zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override long GetTimestamp() => _passed;

    /// <summary>Time passes. Going back, the player sets the clock back, and no time passes.</summary>
    public void Advance(TimeSpan by)
    {
        Now += by;
        _passed += Math.Max(by.Ticks, 0);
    }

    /// <summary>The player moves the clock, and no time passes.</summary>
    public void Move(TimeSpan by) => Now += by;
}
