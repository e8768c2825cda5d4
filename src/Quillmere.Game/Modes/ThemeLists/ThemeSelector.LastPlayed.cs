namespace Quillmere;

// Which level of each mode was played last, and when: in UTC, so that the later of two plays is the later one across a
// change of the wall clock. Older saves held wall-clock times.
public sealed partial class ThemeSelector
{
    public const string LastPlayThemeKey = "LAST_PLAY_THEME";
    public const string LastPlayTimeKey = "LAST_PLAY_TIME";

    public static Dictionary<string, int> LastPlayThemeDic
    {
        get => field ??= CloudData.Instance.Load<Dictionary<string, int>>(LastPlayThemeKey, []);
        set;
    }

    public static Dictionary<string, DateTime> LastPlayTimeDic
    {
        get => field ??= CloudData.Instance.Load<Dictionary<string, DateTime>>(LastPlayTimeKey, []);
        set;
    }

    /// <summary>
    /// Whether a saved time of play is one that the clock can have shown, here or on another device. A later one (a save
    /// edited by hand) would count as the latest play for years.
    /// </summary>
    public static bool IsPlayTime(DateTime saved) =>
        CloudRow.IsPast(SavedTime.ToUtc(saved), ClockSetBack.Current.Latest(DebugSettings.UtcNow));

    public static void SaveLastPlayTheme(PlayMode mode, int levelId)
    {
        LastPlayThemeDic[mode.ToString()] = levelId;
        LastPlayTimeDic[mode.ToString()] = DebugSettings.UtcNow;
        SaveLastPlayed();
    }

    public static void DeleteLastPlayTheme(PlayMode mode)
    {
        LastPlayTimeDic.Remove(mode.ToString());
        SaveLastPlayed();
    }

    private static void SaveLastPlayed()
    {
        CloudData.Instance.SaveBothAsJson(LastPlayThemeKey, LastPlayThemeDic);
        CloudData.Instance.SaveBothAsJson(LastPlayTimeKey, LastPlayTimeDic);
        QM.GameEvents.Save();
    }
}
