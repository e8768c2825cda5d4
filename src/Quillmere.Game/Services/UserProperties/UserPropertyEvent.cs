namespace Quillmere;

/// <summary>One of the player's counters has moved: its lifetime, session and day values.</summary>
public sealed record UserPropertyEvent(
    string Name,
    string? SegmentID,
    int LevelMax,
    int Total,
    int CurrentSession,
    int CurrentDay,
    int SessionNumber,
    int DayNumber,
    string? CurrentScreen,
    Dictionary<string, object> SpecificKeyValues
);
