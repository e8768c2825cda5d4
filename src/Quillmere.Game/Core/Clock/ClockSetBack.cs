namespace Quillmere;

/// <summary>
/// Notices a clock that the player sets back, while the game runs or while it is closed, against the latest moment
/// that the game has seen. Every <see cref="SavedWait"/> moves back with the clock, so that a set-back neither
/// lengthens a wait nor ends one early: the wait goes on from where it was when the clock was last seen. When the clock is put forward again, the waits move forward as far as they
/// were moved back, no further, so that setting the clock back and forth gains nothing.
/// </summary>
public static class ClockSetBack
{
    /// <summary>The latest moment seen, in UTC.</summary>
    public const string SeenKey = "CLOCK_LAST_SEEN";

    /// <summary>The computer's count of passing time at that moment, which no change of its clock moves.</summary>
    public const string SeenMarkKey = "CLOCK_LAST_SEEN_MARK";

    /// <summary>How far the waits have been moved back and not yet forward again.</summary>
    public const string MovedBackKey = "CLOCK_MOVED_BACK";

    /// <summary>How far the saved moment may trail the one seen; a quit and a pause save it exactly.</summary>
    private static readonly TimeSpan SaveEvery = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The least step of the clock beyond the time that passed that counts as the clock put forward: below it, two
    /// clocks read one after the other disagree.
    /// </summary>
    private static readonly TimeSpan LeastJump = TimeSpan.FromSeconds(1);

    /// <summary>Raised with how far the clock went back, once the saved waits have moved.</summary>
    public static readonly Signal<TimeSpan> OnSetBack = new();

    private static DateTime? _seen;
    private static long? _seenMark;
    private static DateTime _saved;
    private static TimeSpan? _movedBack;

    /// <summary>
    /// More than any clock is ever set back in all: a saved amount beyond it, or below zero, was not made by play, and
    /// counts as none. Keeping it this far from the edge of a span lets the moves add without overflowing.
    /// </summary>
    private static readonly TimeSpan MostMovedBack = TimeSpan.FromDays(366 * 200);

    private static TimeSpan MovedBack
    {
        get => _movedBack ??= CloudData.Instance.Load(MovedBackKey, TimeSpan.Zero, IsMovedBack);
        set => Device.Current.Store.Save(MovedBackKey, (_movedBack = value).Value);
    }

    private static bool IsMovedBack(TimeSpan back) => back >= TimeSpan.Zero && back <= MostMovedBack;

    /// <summary>
    /// Looks at the clock, and moves the saved waits with a move of it since it was last looked at. This is a step of
    /// the clock's own update (<see cref="ClockWatch"/>), at the start of each frame, before any game code reads it.
    /// </summary>
    public static void Follow()
    {
        var clock = Stage.Current.Clock;
        var now = DebugSettings.UtcNow;
        long mark = clock.GetTimestamp();
        if (_seen is not { } seen)
            (seen, _seenMark) = (_saved = SavedTime.Load(SeenKey, now), SavedMark());
        // Unknown without a mark from before: the whole step counts.
        var passed = _seenMark is { } seenMark ? clock.GetElapsedTime(seenMark, mark) : TimeSpan.MinValue;
        (_seen, _seenMark) = (now, mark);
        if (now - _saved >= SaveEvery || now < _saved)
            Save();
        if (now < seen)
            MoveBack(seen - now);
        else if (MovedBack > TimeSpan.Zero && JumpForward(now - seen, passed) is var ahead && ahead >= LeastJump)
            MoveForward(ahead < MovedBack ? ahead : MovedBack);
    }

    /// <summary>
    /// The latest that the clock can have shown, given a reading of it now in any zone: that reading plus how far the
    /// clock stands set back. A moment that the game saved lies no later. How far it stands set back is saved too, and
    /// one edited below zero counts as none.
    /// </summary>
    public static DateTime Latest(DateTime now)
    {
        var back = MovedBack;
        if (back <= TimeSpan.Zero)
            return now;
        return back >= DateTime.MaxValue - now ? DateTime.MaxValue : now + back;
    }

    /// <summary>Keeps the moment seen, for a move of the clock while the game is closed.</summary>
    public static void Save()
    {
        if (_seen is not { } seen)
            return;
        CloudData.Instance.SaveMoment(SeenKey, _saved = seen);
        Device.Current.Store.Save(SeenMarkKey, _seenMark ?? 0);
    }

    /// <summary>
    /// How much further the clock went than time passed. A count of passing time that went back (the computer
    /// started again since) or that is unknown tells nothing, and the whole step counts. So does the time that a
    /// computer sleeps, which its count leaves out; all this matters only while the waits stand moved back.
    /// </summary>
    private static TimeSpan JumpForward(TimeSpan step, TimeSpan passed) =>
        passed < TimeSpan.Zero ? step : step - passed;

    private static long? SavedMark() =>
        Device.Current.Store.KeyExists(SeenMarkKey) ? Device.Current.Store.Load(SeenMarkKey, 0L) : null;

    private static void MoveBack(TimeSpan back)
    {
        MovedBack = back < MostMovedBack - MovedBack ? MovedBack + back : MostMovedBack;
        Move(-back);
        OnSetBack.Raise(back);
    }

    private static void MoveForward(TimeSpan ahead)
    {
        MovedBack -= ahead;
        Move(ahead);
    }

    private static void Move(TimeSpan shift) => SavedWait.MoveAll(shift);
}
