namespace Quillmere;

/// <summary>The daily tab: the last twelve months, with one stage for each day. Days turn at midnight UTC.</summary>
public sealed partial class ModeSelectDaily : Component
{
    public const string RewardName = "daily";
    private const float StageSeconds = 270;
    private const float MoveDelay = 0.5f;
    private const float TabsHeight = 136;

    /// <summary>The first day of the players who knew the calendar before that day was saved.</summary>
    private static readonly DateTime FirstDayEver = new(2023, 1, 15);

    /// <summary>A day was unlocked by an ad since the tab was last shown.</summary>
    private static bool _isDailyAd;

    private readonly MenuScreen _menu;
    private readonly Node _calendar;
    private readonly ScrollView _monthTabs;
    private readonly DailyMonthView[] _dailyMonthViews;
    private readonly ThemeTileListDaily[] _grids;
    private readonly ToggleGroupUI _toggleGroupUI;
    private readonly TabViewer _monthTabViewer;
    private readonly DailyCelebration _celebration;
    private readonly Node _touchBlocker;
    private Action? _onReward;
    private DateTime? _initDay;
    private int _month = -1;

    /// <summary>The day that the calendar was shown on. When it turns on screen, the calendar follows.</summary>
    private DateTime _shownDay;

    public ModeSelectDaily(MenuScreen menu)
        : base(menu.Page(MenuTab.Daily))
    {
        _menu = menu;
        _calendar = Node.Child("Calendar").Fill();
        _monthTabs = Ui.List(_calendar, "Months", Axis.Horizontal, 0, 20).DockTop(TabsHeight);
        var pages = _calendar.Child("MonthPages").Fill(0, TabsHeight, 0, 0);
        var months = Enumerable.Range(1, Months);
        _dailyMonthViews = [.. months.Select(month => new DailyMonthView(_monthTabs.Content, month))];
        _grids =
        [
            .. months.Select(month => new ThemeTileListDaily(MenuScreen.AddPage(pages, $"Days{month}").Hide(), month)),
        ];
        _toggleGroupUI = new ToggleGroupUI(
            _monthTabs.Node,
            [.. _dailyMonthViews.Select(view => view.Toggle)],
            [.. _grids.Select(grid => grid.Page)]
        );
        _monthTabViewer = new TabViewer(pages, _toggleGroupUI);
        _touchBlocker = Canvas.Root("TouchBlocker", Layer.Dialog - 1).Blocking().Hide();
        _celebration = new DailyCelebration(menu, _touchBlocker);

        _toggleGroupUI.OnStateChanged.Add(index => OnMonthChosen(index + 1));
        foreach (var grid in _grids)
        {
            grid.OnClicked.Add(day => OnClicked(grid, day));
            grid.OnMonthComplete.Add(() => SetMedal(grid.Month, true));
        }
        menu.Tabs.OnStateChanged.Add(state =>
        {
            if (state == MenuScreen.DailyState)
                View();
        });
    }

    /// <summary>The day that waits to be celebrated. A text that names no day is deleted.</summary>
    public static (int Month, int Day)? CompletedDay()
    {
        if (
            CloudData.Instance.Load(Daily_Complete_Effect, "").Split(':').Select(part => Parse.ToInt(part)).ToArray()
            is [>= 1 and <= Months and var month, >= 1 and <= DailyStateSave.StageCount and var day]
        )
            return (month, day);
        CloudData.Instance.DeleteKey(Daily_Complete_Effect);
        return null;
    }

    public void View()
    {
        var first = _initDay ??= Init();
        if (_isDailyAd)
        {
            _isDailyAd = false;
            AdSkipTicketCheck.Instance.OnAdSkipTicketOfferFource();
        }

        var now = DebugSettings.UtcNow;
        // A player looking at this month is taken on into the next when it begins.
        bool isOnThisMonth = _month == -1 || _month == _shownDay.Month;
        _shownDay = now.Date;
        bool[] completed = LoadCompleteMonthData();
        for (int ago = Months - 1; ago >= 0; ago--)
        {
            var date = now.AddMonths(-ago);
            var view = _dailyMonthViews[date.Month - 1];
            view.Show(ago == 0 || (date.Year, date.Month).CompareTo((first.Year, first.Month)) >= 0)
                .Node.BringToFront();
            view.MedalImage.Show(completed[date.Month - 1]);
            _grids[date.Month - 1].Year = date.Year;
            if (completed[date.Month - 1])
                ResetMonth(date.Month);
        }
        SetInitMonth(isOnThisMonth ? now.Month : _month);
    }

    /// <summary>Opens a month at once. The tab must have been shown.</summary>
    public void SetInitMonth(int month)
    {
        _monthTabViewer.HasTransaction = _toggleGroupUI.ActiveIndex == month - 1;
        _toggleGroupUI.OnTap(month - 1);
        SetMonth(month);
        _monthTabs.Content.KillTweens().Get<LineLayout>()!.Arrange();
        _monthTabs.Offset = _monthTabs.OffsetToCentre(_dailyMonthViews[month - 1].Node);
    }

    /// <summary>Builds a month's grid unless it stands. True when the month's record had to start afresh.</summary>
    public bool SetMonth(int month)
    {
        _month = month;
        var grid = _grids[month - 1];
        if (grid.IsInit)
            return false;
        bool isReset = ResetMonth(month);
        grid.DailyStateSaves = LoadStateData(month);
        grid.GenerateListItems();
        return isReset;
    }

    /// <summary>Gives a month whose record is of another year a new one, with new stages. True when it did.</summary>
    public bool ResetMonth(int month)
    {
        int year = _grids[month - 1].Year;
        if (LoadStateData(month).Year == year)
            return false;
        SaveStateData(
            new()
            {
                Year = year,
                Month = month,
                StageDataList = Order.GenerateList(DailyStateSave.StageCount),
            }
        );
        SetMedal(month, false);
        return true;
    }

    /// <summary>Celebrates the day that was just completed, if there is one and the calendar shows it.</summary>
    public void CompleteSequence()
    {
        if (CompletedDay() is not var (month, day))
            return;
        SetMonth(month);
        var grid = _grids[month - 1];
        if (grid.DailyStateSaves.Day[day - 1] == DailyStateSave.Completed && grid.TileOf(day) is { } tile)
            _celebration.Play(grid, tile);
        else
            CloudData.Instance.DeleteKey(Daily_Complete_Effect);
    }

    protected override void OnEnable() => Listen(AdCallBacks.Rewarded.OnReceivedReward, OnReceivedReward);

    protected override void Update()
    {
        // Not under the celebration, whose tiles would be built anew beneath it.
        if (_initDay is not null && DebugSettings.UtcNow.Date != _shownDay && !_touchBlocker.ActiveSelf)
            View();
    }

    /// <summary>Shows the how-to to a newcomer, and returns the player's first day of the calendar.</summary>
    private DateTime Init()
    {
        Injector.Ad.Initialize();
        bool knowsHowTo = CloudData.Instance.Load(DailyHowtoKey, false);
        if (!knowsHowTo)
        {
            _calendar.Hide();
            DailyHowTo.Build(
                Node,
                () =>
                {
                    SaveForCloud(DailyHowtoKey, true);
                    _calendar.Show();
                }
            );
        }
        if (!CloudData.Instance.KeyExists(DailyInitDayKey))
            SaveForCloud(DailyInitDayKey, knowsHowTo ? FirstDayEver : DebugSettings.UtcNow);
        return CloudData.Instance.Load(DailyInitDayKey, FirstDayEver);

        static void SaveForCloud<T>(string key, T value)
        {
            CloudData.Instance.SaveBoth(key, value);
            QM.GameEvents.Save();
        }
    }

    private void SetMedal(int month, bool isWon)
    {
        _dailyMonthViews[month - 1].MedalImage.Show(isWon);
        bool[] completed = LoadCompleteMonthData();
        if (completed[month - 1] == isWon)
            return;
        completed[month - 1] = isWon;
        SaveCompleteMonthData(completed);
    }

    private void OnClicked(ThemeTileListDaily grid, int day)
    {
        var tile = grid.TileOf(day)!;
        var stage = Order.NowStage = tile.Stage;
        Injector.LevelOrderSettingsList.SetKey(OrderKey.Daily);
        Order.Index = tile.Date.DayOfYear - 1;
        (stage.LevelID, stage.Month, stage.Day, stage.Limit) = (
            10000 + grid.Month * 100 + day,
            grid.Month,
            day,
            StageSeconds
        );
        if (!tile.IsAd)
        {
            RoutineRunner.Run(MoveScene());
            return;
        }
        _onReward = () =>
        {
            grid.DailyStateSaves.Day[day - 1] = DailyStateSave.Unlocked;
            SaveStateData(grid.DailyStateSaves);
            tile.SetData(DailyStateSave.Unlocked);
            _isDailyAd = true;
            RoutineRunner.Run(MoveScene());
        };
        Injector.Ad.ShowRewarded(RewardName, 0);
    }

    private void OnReceivedReward(string name, int count)
    {
        if (name != RewardName || _onReward is not { } unlock)
            return;
        _onReward = null;
        unlock();
    }

    // A reward may bring up an offer, which the player gets to answer first.
    private Routine MoveScene()
    {
        _touchBlocker.Show();
        yield return Wait.Seconds(MoveDelay);
        yield return Wait.Until(() => !_menu.IsAnyDialogOpen);
        Scenes.Load(SceneNames.Game);
    }

    private void OnMonthChosen(int month)
    {
        if (month != _month)
            _monthTabs.ScrollTo(_monthTabs.OffsetToCentre(_dailyMonthViews[month - 1].Node), seconds: 0.25f);
        SetMonth(month);
    }
}
