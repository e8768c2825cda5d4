/*
 * Loads and saves the month records and the list of completed months. Each save writes the value
 * locally and a text form of it to the cloud, and each load brings the arrays to their full
 * length.
 */
namespace Quillmere;

// What the calendar keeps, locally and in the cloud.
public sealed partial class ModeSelectDaily
{
    public const string DailyHowtoKey = "daily_how_to";
    public const string DailyInitDayKey = "daily_init_day";
    public const string SaveKeyCompleteMonth = "daily_state_complete_month";

    /// <summary>Holds "month:day" of a newly completed day until the calendar has celebrated it.</summary>
    public const string Daily_Complete_Effect = "Daily_Complete_Effect";
    public const int Months = 12;

    public static LevelOrderSettingsDaily Order =>
        (LevelOrderSettingsDaily)Injector.LevelOrderSettingsList.GetPlayMode(OrderKey.Daily);

    public static string GetSaveKey(int month) => $"daily_state_{month}";

    /// <summary>
    /// A month never saved comes back as a new record of 2022, whose differing year makes
    /// ResetMonth begin a fresh one.
    /// </summary>
    public static DailyStateSave LoadStateData(int month)
    {
        var state = CloudData.Instance.Load(GetSaveKey(month), new DailyStateSave()).WithSlots();
        // A new record says January, and SaveStateData takes its key from Month, so the month
        // asked for is set here.
        state.Month = month;
        return state;
    }

    public static void SaveStateData(DailyStateSave state)
    {
        CloudData.Instance.Save(GetSaveKey(state.Month), state);
        CloudData.Instance.SaveCloud(GetSaveKey(state.Month), state.ToJson());
    }

    public static bool[] LoadCompleteMonthData()
    {
        bool[] months = CloudData.Instance.Load<bool[]>(SaveKeyCompleteMonth, []);
        // A missing or shorter list is filled up with false, so month - 1 is a valid index for
        // every month.
        Array.Resize(ref months, Months);
        return months;
    }

    public static void SaveCompleteMonthData(bool[] months)
    {
        CloudData.Instance.Save(SaveKeyCompleteMonth, months);
        CloudData.Instance.SaveCloud(SaveKeyCompleteMonth, TRParse.SerializeArray(months, ","));
    }
}
