namespace Quillmere.Desktop;

/// <summary>
/// Spaces the window's pictures one refresh apart, in ticks of a clock. A frame that follows a shown picture begins at
/// once, so that its own drawing falls inside the refresh and the wait after it only sleeps out the rest; a frame that
/// showed nothing new waits a whole refresh before the next one is looked at, and one that found the screen resting
/// waits a rest step. The refresh is read from the display once, and again only when the display changes.
/// </summary>
public sealed class FramePace
{
    /// <summary>How often a resting screen is looked at again, for a text or a timer that changes.</summary>
    public const double RestSeconds = 1.0 / 8;

    private long _lastShown;
    private long _restsUntil;
    private bool _hasWaited;
    private long? _interval;

    /// <summary>Reads one refresh of the display, in ticks.</summary>
    public Func<long>? ReadInterval { private get; init; }

    /// <summary>One refresh of the display, in ticks.</summary>
    public long Interval
    {
        get => _interval ??= ReadInterval?.Invoke() ?? 0;
        set => _interval = value;
    }

    /// <summary>The rest step, in ticks.</summary>
    public long RestStep { get; init; }

    /// <summary>How long the loop may wait for input before the next frame begins.</summary>
    public long WaitBeforeFrame(long now) =>
        _hasWaited ? 0 : Math.Max(0, Math.Max(_lastShown + Interval, _restsUntil) - now);

    /// <summary>
    /// How long to sleep once a picture has been handed to a display that does not wait for its refresh itself: the rest
    /// of the refresh, unless that is too little to be worth a sleep.
    /// </summary>
    public long WaitAfterPresent(long now)
    {
        long left = _lastShown + Interval - now;
        return left > Interval / 8 ? left : 0;
    }

    /// <summary>A picture was shown, and the refresh was waited out. Whatever rest there was is over.</summary>
    public void Presented(long now) => (_lastShown, _hasWaited, _restsUntil) = (now, true, 0);

    /// <summary>A frame showed nothing new: what is on screen stays, and the next frame is due a refresh later.</summary>
    public void Skipped(long now) => Skipped(now, isResting: false);

    /// <param name="isResting">The screen rests, so the next frame is due a rest step later.</param>
    public void Skipped(long now, bool isResting) =>
        (_lastShown, _hasWaited, _restsUntil) = (now, false, isResting ? now + RestStep : 0);

    /// <summary>The window went to another display, or its display changed mode: the refresh is read again.</summary>
    public void DisplayChanged() => _interval = null;
}
