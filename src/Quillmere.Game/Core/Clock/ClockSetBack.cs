namespace Quillmere;

/// <summary>
/// Notices a clock that the player sets back, while the game runs or while it is closed, against the latest moment
/// that the game has seen. The saved ends of the waits move back with the clock, and <see cref="OnSetBack"/> tells
/// the waits on screen, so that a set-back neither lengthens a wait nor ends one early: the wait goes on from where
/// it was when the clock was last seen.
/// </summary>
public static class ClockSetBack
{
    /// <summary>The latest moment seen, in UTC.</summary>
    public const string SeenKey = "CLOCK_LAST_SEEN";

    /// <summary>How far the saved moment may trail the one seen; a quit and a pause save it exactly.</summary>
    private static readonly TimeSpan SaveEvery = TimeSpan.FromSeconds(30);

    /// <summary>Raised with how far the clock went back, once the saved ends have moved.</summary>
    public static readonly Signal<TimeSpan> OnSetBack = new();

    private static DateTime? _seen;
    private static DateTime _saved;

    /// <summary>Saved moments, in UTC, that a set-back takes back with it.</summary>
    private static string[] SavedEnds =>
        [
            BonusChest.TimeKey,
            ModelEndlessOffer.EndTimeSaveKey,
            CashAdTile.SAVE_KEY_TIME,
            BonusPackManager.SaveKey,
            ModelMergeGameExpert.SAVE_KEY_TIME,
            ContinueFinger.SaveKey,
        ];

    /// <summary>The clock in UTC, once a set-back since it was last read has been followed.</summary>
    public static DateTime Now
    {
        get
        {
            var now = DebugSettings.UtcNow;
            var seen = _seen ??= _saved = SavedTime.Load(SeenKey, now);
            _seen = now;
            if (now - _saved >= SaveEvery || now < _saved)
                Save();
            // Those told of it read the clock again, and find it seen.
            if (now < seen)
                MoveBack(seen - now);
            return now;
        }
    }

    /// <summary>Keeps the moment seen, for a set-back while the game is closed.</summary>
    public static void Save()
    {
        if (_seen is { } seen)
            Device.Current.Store.Save(SeenKey, _saved = seen);
    }

    private static void MoveBack(TimeSpan back)
    {
        var store = Device.Current.Store;
        foreach (string key in SavedEnds)
            if (store.KeyExists(key) && SavedTime.Load(key, DateTime.MinValue) is var end && end != DateTime.MinValue)
                store.Save(key, end - back);
        NoAdState.MoveBack(back);
        OnSetBack.Raise(back);
    }
}
