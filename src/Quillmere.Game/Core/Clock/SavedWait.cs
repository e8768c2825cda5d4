using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmere;

/// <summary>
/// A saved moment that a wait runs from or to, in UTC, under its key. When the player sets the clock back or puts it
/// right (<see cref="ClockSetBack"/>), the moment moves with it, in the store and in memory together, so that the wait
/// neither grows nor ends early and a clock set back and forth pays nothing twice. A wait is a static field of the
/// feature that owns it, and lists itself here as it is made; a date saved under a key in any other way does not
/// build (see the ban list), and one that must not move says so with <see cref="CloudData.SaveMoment"/>.
/// </summary>
public class SavedWait
{
    private static readonly Registry Made = new();

    /// <param name="key">The key that the moment is saved under.</param>
    /// <param name="ahead">How far ahead of the clock a moment that play saved can lie.</param>
    public SavedWait(string key, TimeSpan ahead = default)
    {
        (Key, Ahead) = (key, ahead);
        Made.Add(this);
    }

    public string Key { get; }

    /// <summary>How far ahead of the clock a moment that play saved can lie; one beyond that was edited by hand.</summary>
    public TimeSpan Ahead { get; }

    private KeyedStore? _heldFor;
    private DateTime _end = DateTime.MinValue;

    /// <summary>The moment as the feature holds it in memory, which is saved when the feature saves.</summary>
    public DateTime End
    {
        get => _heldFor == Store ? _end : DateTime.MinValue;
        set => (_end, _heldFor) = (value, Store);
    }

    private static KeyedStore Store => Device.Current.Store;

    public bool IsSaved => Store.KeyExists(Key);

    /// <summary>The saved moment, or <paramref name="absent"/>, which is then held in memory.</summary>
    public DateTime Load(DateTime absent) => End = ReadSaved() ?? absent;

    /// <summary>
    /// As <see cref="Load"/>, but a moment that play cannot have saved (<see cref="Fits"/>) counts as absent.
    /// </summary>
    public DateTime LoadChecked(DateTime absent)
    {
        var saved = ReadSaved() ?? absent;
        if (!Fits(saved))
        {
            Log.Error($"The saved \"{Key}\" of {saved:o} lies further ahead than play can put it and counts as none.");
            saved = absent;
        }
        return End = saved;
    }

    /// <summary>
    /// The one rule for a moment read from a save or from the cloud: it lies no further ahead of the clock than play
    /// puts it, allowing for another device's clock.
    /// </summary>
    public bool Fits(DateTime moment) => CloudRow.IsPast(moment, DebugSettings.UtcNow + Ahead);

    public void Save() => WriteSaved(End);

    /// <summary>Saves the moment locally and in its cloud entry.</summary>
    public void SaveBoth()
    {
        Save();
        CloudData.Instance.SaveCloud(Key, End);
    }

    public void Delete() => Store.DeleteKey(Key);

    /// <summary>The saved moment in UTC; one from an older save, which held the wall clock's time, is converted once.</summary>
    protected virtual DateTime? ReadSaved()
    {
        if (!Store.KeyExists(Key))
            return null;
        var saved = Store.Load(Key, DateTime.MinValue);
        var utc = SavedTime.ToUtc(saved);
        if (saved.Kind != DateTimeKind.Utc)
            WriteSaved(utc);
        return utc;
    }

#pragma warning disable RS0030 // The one door for a saved wait.
    protected virtual void WriteSaved(DateTime moment) => Store.Save(Key, moment);
#pragma warning restore RS0030

    /// <summary>Moves the saved moment, and the one in memory, by the span.</summary>
    protected virtual void Move(TimeSpan shift)
    {
        if (ReadSaved() is { } saved && saved != DateTime.MinValue)
            WriteSaved(SavedTime.Shift(saved, shift));
        if (_heldFor == Store)
            _end = SavedTime.Shift(_end, shift);
    }

    /// <summary>Moves every wait with the clock. Each is made first, whether its feature has been used yet or not.</summary>
    internal static void MoveAll(TimeSpan shift)
    {
        Made.MakeAll();
        foreach (var wait in Made.Waits)
            wait.Move(shift);
    }

    /// <summary>The waits made so far. It is not a collection, so what is made once in a process stays made.</summary>
    private sealed class Registry
    {
        public readonly List<SavedWait> Waits = [];
        private bool _allMade;

        public void Add(SavedWait wait)
        {
            if (!Waits.Exists(made => made.Key == wait.Key))
                Waits.Add(wait);
            else
                throw new InvalidOperationException($"The wait \"{wait.Key}\" is made twice.");
        }

        // The static fields of a feature are made when it is first used; a move may come before that.
        public void MakeAll()
        {
            if (_allMade)
                return;
            _allMade = true;
            const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
            foreach (var type in typeof(SavedWait).Assembly.GetTypes())
                if (
                    !type.ContainsGenericParameters
                    && type.GetFields(statics).Any(field => field.FieldType.IsAssignableTo(typeof(SavedWait)))
                )
                    RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }
    }
}
