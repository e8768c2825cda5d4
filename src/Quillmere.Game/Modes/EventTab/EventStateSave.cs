namespace Quillmere;

/// <summary>
/// The chests of the normal event that were won today. It starts empty at each midnight UTC of the real day: the
/// event's days move with a clock that the player moves, so a clock moved a day either way is still the day on which
/// they were won, and they do not pay again.
/// </summary>
public sealed class EventStateSave
{
    public const string StateSaveKey = "event_save_key";

    public DateTime PlayTime { get; set; }

    /// <summary>
    /// How far the player had moved the clock in all when the record was made (<see cref="ClockSetBack.Moved"/>);
    /// null in a record of an older version, which was today's while its moment fell on the date that the clock
    /// showed, moved or not. That record is read with the total as it stands now, as one made on the clock as it
    /// stands: with the clock moved by whole days it is today's just when it was before, so the chests of the day on
    /// which the game was updated pay once. A total that play cannot have made counts as none, as a wait's does.
    /// </summary>
    public TimeSpan? ClockMoved { get; set; }

    public List<bool> CompleteDataList { get; set; } = [];

    private ClockStamp Made =>
        new(
            PlayTime,
            ClockMoved switch
            {
                null => ClockSetBack.Current.Moved,
                { } moved when ClockSetBack.IsTotal(moved) => moved,
                _ => TimeSpan.Zero,
            }
        );

    public static EventStateSave DefaultState() =>
        new() { PlayTime = DebugSettings.UtcNow, ClockMoved = ClockSetBack.Current.Moved };

    public static EventStateSave LoadState() =>
        CloudData.Instance.Load<EventStateSave?>(StateSaveKey, null) is { } saved
        && ClockSetBack.Current.IsRealToday(saved.Made)
            ? saved
            : DefaultState();

    public void SaveState() => CloudData.Instance.Save(StateSaveKey, this);

    public bool GetIndex(int chest) => CompleteDataList.ElementAtOrDefault(chest);

    public void SetIndex(int chest, bool isWon)
    {
        while (CompleteDataList.Count <= chest)
            CompleteDataList.Add(false);
        CompleteDataList[chest] = isWon;
    }
}
