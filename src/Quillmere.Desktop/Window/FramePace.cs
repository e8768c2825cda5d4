namespace Quillmere.Desktop;

/// <summary>
/// Spaces the window's pictures one refresh apart, in ticks of a clock. A frame that follows a shown picture begins at
/// once, so that its own drawing falls inside the refresh and the wait after it only sleeps out the rest; a frame that
/// showed nothing new waits a whole refresh before the next one is looked at.
/// </summary>
public sealed class FramePace
{
    private long _lastShown;
    private bool _hasWaited;

    /// <summary>One refresh of the display, in ticks.</summary>
    public long Interval { get; set; }

    /// <summary>How long the loop may wait for input before the next frame begins.</summary>
    public long WaitBeforeFrame(long now) => _hasWaited ? 0 : Math.Max(0, _lastShown + Interval - now);

    /// <summary>
    /// How long to sleep once a picture has been handed to a display that does not wait for its refresh itself: the rest
    /// of the refresh, unless that is too little to be worth a sleep.
    /// </summary>
    public long WaitAfterPresent(long now)
    {
        long left = _lastShown + Interval - now;
        return left > Interval / 8 ? left : 0;
    }

    /// <summary>A picture was shown, and the refresh was waited out.</summary>
    public void Presented(long now) => (_lastShown, _hasWaited) = (now, true);

    /// <summary>A frame showed nothing new: what is on screen stays, and the next frame is due a refresh later.</summary>
    public void Skipped(long now) => (_lastShown, _hasWaited) = (now, false);
}
