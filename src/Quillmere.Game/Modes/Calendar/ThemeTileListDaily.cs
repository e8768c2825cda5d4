namespace Quillmere;

/// <summary>One month: its picture and bar, over its days up to tomorrow, the newest first.</summary>
public sealed class ThemeTileListDaily(Node page, int month)
    : ThemeTileList(page.Child("Grid").Fill(0, DailyAchievement.Height, 0, 0), PlayMode.Daily)
{
    public Node Page => page;
    public int Month => month;
    public int Year { get; set; }

    /// <summary>False again once the month has come round in a new year, or the day has turned since it was built.</summary>
    public bool IsInit => Items.Count > 0 && DailyStateSaves.Year == Year && _builtDay == DebugSettings.UtcNow.Date;
    public DailyStateSave DailyStateSaves { get; set; } = new();
    public DailyAchievement Achievement => field ??= new(page, month);
    public Signal OnMonthComplete { get; } = new();
    protected override float RowHeight => 610;

    /// <summary>Which tile is today's, which waits and which costs an ad all depend on the day it was built on.</summary>
    private DateTime _builtDay;

    public override void GenerateListItems()
    {
        Scroll.Content.DestroyChildren();
        Items.Clear();
        Achievement.SetData(DailyStateSaves);
        Achievement.SetProgress(DailyStateSaves.GetProgressCnt());
        Achievement.ChangeView();
        OnComplete(Achievement.IsComplete);

        var now = DebugSettings.UtcNow;
        _builtDay = now.Date;
        int days = DateTime.DaysInMonth(Year, month);
        var records = CompleteStageList();
        for (int day = (Year, month) == (now.Year, now.Month) ? Math.Min(days, now.Day + 1) : days; day >= 1; day--)
        {
            var stage = ModeSelectDaily.Order.Generate(records[days - day]);
            Add(new ThemeTileListItemDaily(Scroll.Content.Child($"Day{day}"), new(Year, month, day), stage))
                .SetData(DailyStateSaves.Day[day - 1]);
        }
    }

    public ThemeTileListItemDaily? TileOf(int day) => (ThemeTileListItemDaily?)Items.Find(tile => tile.ID == day);

    public void OnComplete(bool isComplete)
    {
        Achievement.ShowCompleteFrame(isComplete);
        if (isComplete)
            OnMonthComplete.Raise();
    }

    // A record from the cloud may have come without its stages, or with stages that this game does not have.
    private List<DailyStageData> CompleteStageList()
    {
        if (
            DailyStateSaves.StageDataList is not { Count: >= DailyStateSave.StageCount } stages
            || !stages.TrueForAll(ModeSelectDaily.Order.Fits)
        )
        {
            DailyStateSaves.StageDataList = ModeSelectDaily.Order.GenerateList(DailyStateSave.StageCount);
            ModeSelectDaily.SaveStateData(DailyStateSaves);
        }
        return DailyStateSaves.StageDataList;
    }
}
