namespace Quillmere;

/// <summary>
/// Moments that are saved, kept in UTC so that spans between them are real ones whatever the time zone, daylight
/// saving or travel does to the wall clock. Older saves held the wall-clock time; such a value is read as the local
/// time that it was.
/// </summary>
public static class SavedTime
{
    private static TimeZoneInfo Zone => Stage.Current.Clock.LocalTimeZone;

    /// <summary>The saved moment in UTC. A wall-clock time from an older save is converted in the zone of today.</summary>
    public static DateTime ToUtc(DateTime saved)
    {
        if (saved.Kind == DateTimeKind.Utc || saved == DateTime.MinValue || saved == DateTime.MaxValue)
            return DateTime.SpecifyKind(saved, DateTimeKind.Utc);
        var local = DateTime.SpecifyKind(saved, DateTimeKind.Unspecified);
        // A time in the hour that spring-forward skips did not happen; the hour after it did.
        if (Zone.IsInvalidTime(local))
            local = local.AddHours(1);
        return TimeZoneInfo.ConvertTimeToUtc(local, Zone);
    }

    /// <summary>
    /// A moment saved under the key, in UTC, or <paramref name="absent"/>. One from an older save is converted once,
    /// and kept so.
    /// </summary>
    public static DateTime Load(string key, DateTime absent)
    {
        var store = Device.Current.Store;
        if (!store.KeyExists(key))
            return absent;
        var saved = store.Load(key, absent);
        var utc = ToUtc(saved);
        if (saved.Kind != DateTimeKind.Utc)
            CloudData.Instance.SaveMoment(key, utc);
        return utc;
    }

    /// <summary>
    /// The moment moved by the span, as the waits follow a clock that the player moves. The least and the greatest
    /// moment, which stand for none and for never, stay, and so does one that the move would take past either.
    /// </summary>
    public static DateTime Shift(DateTime moment, TimeSpan by) =>
        moment == DateTime.MinValue
        || moment == DateTime.MaxValue
        || by.Ticks > (DateTime.MaxValue - moment).Ticks
        || -by.Ticks > (moment - DateTime.MinValue).Ticks
            ? moment
            : moment + by;

    /// <summary>The player's wall-clock time at that moment.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        utc == DateTime.MinValue || utc == DateTime.MaxValue
            ? utc
            : TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);

    /// <summary>
    /// The moment, in UTC, that the player's next real day begins, on the clock as it stands: the next local midnight
    /// of the clock left unmoved. A wait to it moves with the clock, so a clock that stands moved by part of a day
    /// neither ends the day early nor lengthens it.
    /// </summary>
    public static DateTime NextLocalMidnight()
    {
        var clock = ClockSetBack.Current;
        return clock.AsMoved(ToUtc(ToLocal(clock.RealNow).Date.AddDays(1)));
    }
}
