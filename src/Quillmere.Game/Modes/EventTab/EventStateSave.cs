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
    /// null in an older save, whose moment stands where the clock stood before any move was counted.
    /// </summary>
    public TimeSpan? ClockMoved { get; set; }

    public List<bool> CompleteDataList { get; set; } = [];

    private ClockStamp Made =>
        new(PlayTime, ClockMoved is { } moved && ClockSetBack.IsTotal(moved) ? moved : TimeSpan.Zero);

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
