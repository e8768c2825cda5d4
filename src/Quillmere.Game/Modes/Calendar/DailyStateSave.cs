namespace Quillmere;

/// <summary>The saved state of one month of the calendar.</summary>
public sealed class DailyStateSave
{
    /// <summary>The states of a day. One is unlocked by a rewarded ad.</summary>
    public const int Open = 0,
        Unlocked = 1,
        Completed = 2;
    public const int StageCount = 31;
    private const int DaySlots = 32;
    private const int Steps = 4;

    public int Year { get; set; } = 2022;
    public int Month { get; set; } = 1;

    /// <summary>The state of each day, the first at 0.</summary>
    public int[] Day { get; set; } = new int[DaySlots];

    /// <summary>Which steps of the month's bar have been claimed.</summary>
    public bool[] Achievements { get; set; } = new bool[Steps];
    public List<DailyStageData> StageDataList { get; set; } = [];

    public static DailyStateSave ParseJson(string json) =>
        ParseJson(TRParse.ParseDicList($"[{json}]").FirstOrDefault() ?? []);

    public static DailyStateSave ParseJson(Dictionary<string, object?> values)
    {
        return new DailyStateSave
        {
            Year = DictionaryUtil.GetInt("year", values, 0),
            Month = DictionaryUtil.GetInt("month", values, 0),
            Day = TRParse.DeserializeArrayInt(Text("day")),
            Achievements = TRParse.DeserializeArrayBool(Text("achievements")),
            StageDataList = [.. TRParse.ParseDicList(Text("stageDataList", "[]")).Select(DailyStageData.ParseJson)],
        }.WithSlots();

        string Text(string key, string absent = "") => DictionaryUtil.GetString(key, values, absent);
    }

    /// <summary>
    /// The month with one state for each day slot and one flag for each step, whatever its cloud text or its stored form
    /// held: a missing one counts as open or unclaimed.
    /// </summary>
    public DailyStateSave WithSlots()
    {
        var (day, achievements) = (Day, Achievements);
        Array.Resize(ref day, DaySlots);
        Array.Resize(ref achievements, Steps);
        (Day, Achievements) = (day, achievements);
        return this;
    }

    public int GetProgressCnt() => Day.Count(state => state == Completed);

    public bool IsComplete(int count) => count >= DateTime.DaysInMonth(Year, Month);

    /// <summary>The cloud's form, in which the arrays and the list are texts.</summary>
    public string ToJson() =>
        TRParse.Serialize(
            new Dictionary<string, object?>
            {
                ["year"] = Year,
                ["month"] = Month,
                ["day"] = TRParse.SerializeArray(Day, ","),
                ["achievements"] = TRParse.SerializeArray(Achievements, ","),
                ["stageDataList"] = TRParse.Serialize(StageDataList.ConvertAll(stage => stage.ToDic())),
            }
        );
}
