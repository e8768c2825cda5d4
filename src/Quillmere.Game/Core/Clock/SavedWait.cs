namespace Quillmere;

/// <summary>
/// A saved moment that a wait runs from or to, in UTC, under its key. Beside it, under <see cref="MovedKey"/>, is how
/// far the player had moved the clock in all when it was saved (<see cref="ClockSetBack.Moved"/>); read, it moves by
/// what has been moved since, so that the wait neither grows nor ends early and a clock moved and moved back pays
/// nothing twice. A moment saved without that total, by an older version or by hand, stands where the clock stood
/// before any move was counted: an older version moved the saved moments themselves.
/// A wait is a static field of the feature that owns it: it only names the key, and what it holds in memory belongs to
/// the run. A date saved under a key in any other way does not build (see the ban list), and one that must not move
/// says so with <see cref="CloudData.SaveMoment"/>.
/// </summary>
/// <param name="key">The key that the moment is saved under.</param>
/// <param name="ahead">How far ahead of the clock a moment that play saved can lie.</param>
public class SavedWait(string key, TimeSpan ahead = default)
{
    public string Key { get; } = key;

    /// <summary>The key of the total that the clock had been moved when the moment was saved.</summary>
    public string MovedKey { get; } = key + "_CLOCK_MOVED";

    /// <summary>How far ahead of the clock a moment that play saved can lie; one beyond that was edited by hand.</summary>
    public TimeSpan Ahead { get; } = ahead;

    private static ClockSetBack Clock => ClockSetBack.Current;

    /// <summary>
    /// The moment as the feature holds it in memory, which is saved when the feature saves; the least moment until it
    /// is loaded or set in this run.
    /// </summary>
    public DateTime End
    {
        get => Clock.HeldBy(this) ?? DateTime.MinValue;
        set => Clock.Hold(this, Clock.Stamp(value));
    }

    private static KeyedStore Store => Device.Current.Store;
    private static CloudData Data => CloudData.Instance;

    public bool IsSaved => ReadMoment() is not null;

    /// <summary>The saved moment as the clock stands now, or null; what is held in memory stays.</summary>
    public DateTime? Saved => ReadSaved()?.At(Clock.Moved);

    /// <summary>The saved moment, or <paramref name="absent"/>, which is then held in memory.</summary>
    public DateTime Load(DateTime absent)
    {
        Clock.Hold(this, ReadSaved() ?? Clock.Stamp(absent));
        return End;
    }

    /// <summary>
    /// As <see cref="Load"/>, but a moment that play cannot have saved (<see cref="Fits"/>) counts as absent.
    /// </summary>
    public DateTime LoadChecked(DateTime absent)
    {
        var saved = Load(absent);
        if (Fits(saved))
            return saved;
        Log.Error($"The saved \"{Key}\" of {saved:o} lies further ahead than play can put it and counts as none.");
        return End = absent;
    }

    /// <summary>
    /// The one rule for a moment read from a save or from the cloud: it lies no further ahead of the clock than play
    /// puts it, allowing for another device's clock.
    /// </summary>
    public bool Fits(DateTime moment) => CloudRow.IsPast(moment, DebugSettings.UtcNow + Ahead);

    public void Save() => WriteSaved(Clock.Stamp(End));

    /// <summary>Saves the moment locally and in its cloud entry.</summary>
    public void SaveBoth()
    {
        Save();
        Data.SaveCloud(Key, End);
    }

    /// <summary>Saves a moment from the cloud, which stands where this clock stands; what is held in memory stays.</summary>
    public void Restore(DateTime moment) => WriteSaved(Clock.Stamp(moment));

    public void Delete()
    {
        DeleteMoment();
        Store.DeleteKey(MovedKey);
    }

    /// <summary>The saved moment in UTC, or null. One from an older save, which held the wall clock's time, is converted once.</summary>
    protected virtual DateTime? ReadMoment()
    {
        if (!Store.KeyExists(Key))
            return null;
        var saved = Store.Load(Key, DateTime.MinValue);
        var utc = SavedTime.ToUtc(saved);
        if (saved.Kind != DateTimeKind.Utc)
            WriteMoment(utc);
        return utc;
    }

#pragma warning disable RS0030 // The one door for a saved wait.
    protected virtual void WriteMoment(DateTime moment) => Store.Save(Key, moment);
#pragma warning restore RS0030

    protected virtual void DeleteMoment() => Store.DeleteKey(Key);

    private ClockStamp? ReadSaved() =>
        ReadMoment() is { } moment ? new(moment, Data.Load(MovedKey, TimeSpan.Zero, ClockSetBack.IsTotal)) : null;

    private void WriteSaved(ClockStamp stamp)
    {
        WriteMoment(stamp.Moment);
        Store.Save(MovedKey, stamp.Moved);
    }
}
