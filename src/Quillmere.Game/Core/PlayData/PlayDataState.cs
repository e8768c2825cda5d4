/*
 * Holds five running totals in static properties, which `Load` fills and `Save` writes through
 * `CloudData`. An add method raises its total by one with `SavedCount.Add`, stores it and then
 * raises the matching signal, so a listener that reads the property finds the new value. Nothing
 * is written to storage until `Save` is called.
 */
namespace Quillmere;

/// <summary>The lifetime counters. Each change event carries the new total.</summary>
public static class PlayDataState
{
    /// <summary>
    /// `Load` and `Save` share these keys; changing one leaves the count stored under the old key
    /// unread.
    /// </summary>
    private const string HuntedKey = "TOTAL_HUNTED_COUNT";
    private const string PhaseKey = "TOTAL_COMPLETED_PHASE_COUNT";
    private const string ThemeKey = "TOTAL_COMPLETED_THEME_COUNT";
    private const string ClassicKey = "CLASSIC_HUNTED_COUNT";
    private const string MissionKey = "MISSION_COMPLETE_COUNT";

    public static readonly Signal<int> OnHuntedCountChanged = new();
    public static readonly Signal<int> OnCompletedPhaseCountChanged = new();
    public static readonly Signal<int> OnCompletedThemeCountChanged = new();
    public static readonly Signal<int> OnCompletedMissionCountChanged = new();
    /// <summary>
    /// Raised once all five totals are set. The change signals stay silent during a load, so
    /// whoever shows a total needs this one as well.
    /// </summary>
    public static readonly Signal OnLoad = new();

    public static int TotalHuntedCount { get; private set; }
    public static int TotalCompletedPhaseCount { get; private set; }
    public static int TotalCompletedThemeCount { get; private set; }
    public static int ClassicHuntCount { get; private set; }
    public static int TotalCompletedMissionCount { get; private set; }

    public static void AddHuntedCount()
    {
        // A classic hunt counts in both totals: 4 classic of 10 becomes 5 of 11, while a hunt in
        // another mode makes it 4 of 11. The classic count has no signal of its own and is raised
        // first, so listeners to the hunt signal read both new values.
        if (CurrentStates.Mode == PlayMode.Classic)
            ClassicHuntCount = SavedCount.Add(ClassicHuntCount, 1);
        OnHuntedCountChanged.Raise(TotalHuntedCount = SavedCount.Add(TotalHuntedCount, 1));
    }

    public static void AddCompletedPhaseCount() =>
        OnCompletedPhaseCountChanged.Raise(TotalCompletedPhaseCount = SavedCount.Add(TotalCompletedPhaseCount, 1));

    public static void AddCompletedThemeCount() =>
        OnCompletedThemeCountChanged.Raise(TotalCompletedThemeCount = SavedCount.Add(TotalCompletedThemeCount, 1));

    public static void AddCompletedMissionCount() =>
        OnCompletedMissionCountChanged.Raise(
            TotalCompletedMissionCount = SavedCount.Add(TotalCompletedMissionCount, 1)
        );

    public static void Load()
    {
        var data = CloudData.Instance;
        TotalHuntedCount = SavedCount.Load(HuntedKey);
        TotalCompletedPhaseCount = SavedCount.Load(PhaseKey);
        TotalCompletedThemeCount = SavedCount.Load(ThemeKey);
        ClassicHuntCount = SavedCount.Load(ClassicKey);
        TotalCompletedMissionCount = SavedCount.Load(MissionKey);
        OnLoad.Raise();
    }

    /// <summary>
    /// Call `Load` first: until then the totals start from 0 and would be written over the stored
    /// ones.
    /// </summary>
    public static void Save()
    {
        var data = CloudData.Instance;
        data.Save(HuntedKey, TotalHuntedCount);
        data.Save(PhaseKey, TotalCompletedPhaseCount);
        data.Save(ThemeKey, TotalCompletedThemeCount);
        data.Save(ClassicKey, ClassicHuntCount);
        data.Save(MissionKey, TotalCompletedMissionCount);
    }
}
