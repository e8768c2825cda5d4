namespace Quillmere;

/// <summary>
/// A moment of a wait, with how far the player had moved the clock in all (<see cref="ClockSetBack.Moved"/>) when it
/// was taken, so that it can be read where it stands on the clock as moved since.
/// </summary>
public readonly record struct ClockStamp(DateTime Moment, TimeSpan Moved)
{
    /// <summary>The moment on the clock as it stands moved by <paramref name="moved"/> in all.</summary>
    public DateTime At(TimeSpan moved) => SavedTime.Shift(Moment, moved - Moved);

    /// <summary>
    /// The real day that the moment fell on, in UTC: the date that the clock would have shown then had the player
    /// never moved it.
    /// </summary>
    public DateTime RealDay => At(TimeSpan.Zero).Date;
}
