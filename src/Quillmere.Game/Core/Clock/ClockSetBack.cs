namespace Quillmere;

/// <summary>
/// How far the player has moved the wall clock, kept for the game's waits. Seen against the computer's own count of
/// passing time (<see cref="IUptime"/>, which goes on while it sleeps), each step of the clock beyond the time that
/// passed is a move, forward or back, while the game runs or while it is closed. The moves add up to
/// <see cref="Moved"/>, which is saved; a <see cref="SavedWait"/> saves that total beside its moment and, when read,
/// moves by what has been added since. So a wait lasts the real time it says however the clock goes, and while the
/// clock stands moved it shows what it would have shown with the clock left alone. Calendar days do not move: they
/// follow the wall clock.
/// Where the count says nothing (the computer has started again since, or gives no count), a step back is still made
/// up for, and a step forward counts as time passed, first taking back a step back that is not yet made up for.
/// The game has one of these a run, made by <see cref="ClockWatch"/>.
/// </summary>
public sealed class ClockSetBack
{
    /// <summary>The latest moment seen, in UTC.</summary>
    public const string SeenKey = "CLOCK_LAST_SEEN";

    /// <summary>The computer's count of passing time at that moment (<see cref="UptimeReading"/>).</summary>
    public const string SeenCountKey = "CLOCK_LAST_SEEN_COUNT";

    /// <summary>How far the clock has been moved in all, forward less back.</summary>
    public const string MovedKey = "CLOCK_MOVED";

    /// <summary>How far the clock stands set back and not yet put forward again.</summary>
    public const string MovedBackKey = "CLOCK_MOVED_BACK";

    /// <summary>An older count, which stopped while the computer slept; it is not read.</summary>
    private const string OldMarkKey = "CLOCK_LAST_SEEN_MARK";

    /// <summary>How far the saved moment may trail the one seen; a quit, a pause and a move save it exactly.</summary>
    private static readonly TimeSpan SaveEvery = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The least step of the clock beyond the time that passed that counts as a move: below it, two clocks read one
    /// after the other disagree, and the system corrects its clock by such steps.
    /// </summary>
    private static readonly TimeSpan LeastJump = TimeSpan.FromSeconds(1);

    /// <summary>
    /// More than any clock is ever moved in all: a saved amount beyond it was not made by play, and counts as none.
    /// Keeping it this far from the edge of a span lets the moves add without overflowing.
    /// </summary>
    private static readonly TimeSpan MostMoved = TimeSpan.FromDays(366 * 200);

    /// <summary>What each wait holds in memory in this run, which is saved when its feature saves.</summary>
    private readonly Dictionary<SavedWait, ClockStamp> _held = [];

    private DateTime? _seen;
    private UptimeReading? _seenCount;
    private bool _isSeenInRun;
    private DateTime _saved;

    public ClockSetBack()
    {
        Moved = Data.Load(MovedKey, TimeSpan.Zero, IsTotal);
        MovedBack = Data.Load(MovedBackKey, TimeSpan.Zero, back => back >= TimeSpan.Zero && back <= MostMoved);
        Current = this;
    }

    /// <summary>Whether a total read from a save can have been made by play.</summary>
    public static bool IsTotal(TimeSpan moved) => moved.Duration() <= MostMoved;

    /// <summary>The game clock's account for this run.</summary>
    public static ClockSetBack Current { get; private set; } = null!;

    /// <summary>How far the clock has been moved in all, forward less back.</summary>
    public TimeSpan Moved { get; private set; }

    /// <summary>How far the clock stands set back and not yet put forward again: moments saved lie no later than that ahead.</summary>
    public TimeSpan MovedBack { get; private set; }

    /// <summary>Raised with how far the clock went back, once the total has moved.</summary>
    public Signal<TimeSpan> OnSetBack { get; } = new();

    private static CloudData Data => CloudData.Instance;
    private static KeyedStore Store => Device.Current.Store;

    /// <summary>
    /// Looks at the clock and at the computer's count, and adds a move of the clock since they were last looked at.
    /// This is a step of the clock's own update (<see cref="ClockWatch"/>), at the start of each frame, before any game
    /// code reads the clock.
    /// </summary>
    public void Follow()
    {
        var now = DebugSettings.UtcNow;
        var count = Device.Current.Uptime.Read();
        if (_seen is not { } seen)
        {
            (seen, _seenCount) = (_saved = SavedTime.Load(SeenKey, now), Data.Load<UptimeReading?>(SeenCountKey, null));
            Store.DeleteKey(OldMarkKey);
        }
        var passed = count is { } counted && _seenCount is { } earlier ? counted.Since(earlier, _isSeenInRun) : null;
        var step = now - seen;
        (_seen, _seenCount, _isSeenInRun) = (now, count, true);
        if (passed is { } real && step - real is var beyond)
        {
            if (beyond.Duration() >= LeastJump)
                Move(beyond);
        }
        else if (now < seen)
            Move(now - seen);
        else if (MovedBack > TimeSpan.Zero && step >= LeastJump)
            Move(step < MovedBack ? step : MovedBack);
        if (now - _saved >= SaveEvery || now < _saved)
            Save();
    }

    /// <summary>
    /// The latest that the clock can have shown, given a reading of it now in any zone: that reading plus how far the
    /// clock stands set back. A moment that the game saved lies no later.
    /// </summary>
    public DateTime Latest(DateTime now) => MovedBack >= DateTime.MaxValue - now ? DateTime.MaxValue : now + MovedBack;

    /// <summary>Keeps the moment seen and its count, for a move of the clock while the game is closed.</summary>
    public void Save()
    {
        if (_seen is not { } seen)
            return;
        Data.SaveMoment(SeenKey, _saved = seen);
        if (_seenCount is { } count)
            Store.Save(SeenCountKey, count);
        else
            Store.DeleteKey(SeenCountKey);
    }

    /// <summary>The moment that the wait holds in this run, as the clock stands now.</summary>
    internal DateTime? HeldBy(SavedWait wait) => _held.TryGetValue(wait, out var stamp) ? stamp.At(Moved) : null;

    internal void Hold(SavedWait wait, ClockStamp stamp) => _held[wait] = stamp;

    /// <summary>The moment taken now, on the clock as it stands.</summary>
    internal ClockStamp Stamp(DateTime moment) => new(moment, Moved);

    /// <summary>
    /// Whether the moment, taken with that total, fell on today's real day (<see cref="ClockStamp.RealDay"/>). A record
    /// of what a day paid, kept beside waits that move with the clock, counts real days by this, so that a clock moved
    /// a day either way, with the game open or closed, neither starts the day afresh nor pays it twice.
    /// </summary>
    public bool IsRealToday(ClockStamp taken) => taken.RealDay == RealNow.Date;

    /// <summary>Now, in UTC, on the clock as it would stand had the player never moved it.</summary>
    public DateTime RealNow => Stamp(DebugSettings.UtcNow).At(TimeSpan.Zero);

    /// <summary>A moment of the clock as it would stand unmoved, where it stands on the clock as moved now.</summary>
    public DateTime AsMoved(DateTime real) => new ClockStamp(real, TimeSpan.Zero).At(Moved);

    private void Move(TimeSpan by)
    {
        by =
            by < -MostMoved ? -MostMoved
            : by > MostMoved ? MostMoved
            : by;
        var moved = Moved + by;
        Moved =
            moved < -MostMoved ? -MostMoved
            : moved > MostMoved ? MostMoved
            : moved;
        var back = MovedBack - by;
        MovedBack =
            back < TimeSpan.Zero ? TimeSpan.Zero
            : back > MostMoved ? MostMoved
            : back;
        Store.Save(MovedKey, Moved);
        Store.Save(MovedBackKey, MovedBack);
        // The moment seen goes with the total, or a start after a crash would add the same move again.
        Save();
        if (by < TimeSpan.Zero)
            OnSetBack.Raise(-by);
    }
}
