namespace Quillmere;

/// <summary>The chests of the normal event that were won today. It starts empty at each midnight UTC.</summary>
public sealed class EventStateSave
{
    public const string StateSaveKey = "event_save_key";

    public DateTime PlayTime { get; set; }
    public List<bool> CompleteDataList { get; set; } = [];

    public static EventStateSave DefaultState() => new() { PlayTime = DebugSettings.UtcNow };

    public static EventStateSave LoadState() =>
        CloudData.Instance.Load<EventStateSave?>(StateSaveKey, null) is { } saved
        && saved.PlayTime.Date == DebugSettings.UtcNow.Date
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
