namespace Quillmere.Platform;

/// <summary>A reading of the computer's count of passing time.</summary>
/// <param name="Boot">
/// The system's identity of the start that the count runs from, or null where it gives none. Two readings with the
/// same identity count from the same start, however far apart they were taken.
/// </param>
/// <param name="Counted">The time counted since that start, sleep included.</param>
public readonly record struct UptimeReading(string? Boot, TimeSpan Counted)
{
    /// <summary>
    /// The time that passed from an earlier reading to this one, where both are known to count from one start of the
    /// computer; otherwise null, since a count that began again says nothing of the time between.
    /// </summary>
    /// <param name="sameRun">Both were taken in one run of the game, which no restart of the computer can part.</param>
    public TimeSpan? Since(UptimeReading earlier, bool sameRun) =>
        (sameRun || (Boot is not null && Boot == earlier.Boot)) && Counted >= earlier.Counted
            ? Counted - earlier.Counted
            : null;
}
