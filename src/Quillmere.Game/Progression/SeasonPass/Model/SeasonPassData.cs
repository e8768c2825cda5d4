namespace Quillmere;

/// <summary>The player's season: finds make medals, and medals unlock the steps of the reward track.</summary>
public sealed class SeasonPassData
{
    public const string PassName = "Quill Pass";

    /// <summary>After a season's end, the next is due once the player has found this many items.</summary>
    private const int FindsBetweenSeasons = 5;

    /// <summary>Added to a step's index in <see cref="OnRecive"/> for the pass track.</summary>
    private const int PassTrackOffset = 100;

    public bool IsPurchase { get; set; }

    /// <summary>A pass was delivered while no season ran. It counts for the next one.</summary>
    public bool IsPrepaid { get; set; }

    /// <summary>The claimed rewards, by <see cref="GetKey"/>.</summary>
    public HashSet<string> ReciveData { get; set; } = [];

    // In UTC, so that the season lasts its days whatever the wall clock does. Older saves held wall-clock times.
    public DateTime StartTime { get; set; }
    public DateTime EndTime { get; set; }

    /// <summary>The latest moment at which the season was looked at. A clock set back behind it takes the season back too.</summary>
    public DateTime SeenTime { get; set; }

    /// <summary>
    /// How far the player had moved the clock in all when the times were last read (<see cref="ClockSetBack.Moved"/>);
    /// null in an older save, whose times stand where the clock stood before any move was counted.
    /// </summary>
    public TimeSpan? ClockMoved { get; set; }

    /// <summary>The season's introduction is still to be shown.</summary>
    public bool NonOpen { get; set; } = true;

    /// <summary>The end notice has been shown.</summary>
    public bool IsEnd { get; set; }

    /// <summary>Finds since the season ended.</summary>
    public int OpenWaitHuntCount { get; set; }

    /// <summary>Finds toward the next medal.</summary>
    public int ProgressCount { get; set; }

    /// <summary>Medals toward the next step.</summary>
    public int KeyCount { get; set; }

    /// <summary>The highest unlocked step; step 0 is open from the start.</summary>
    public int RewardCount { get; set; }
    public int KeyCountAll { get; set; }

    // The medals and the step as the track last showed them.
    public int PreViewKeyCount { get; set; }
    public int PreViewRewardCount { get; set; }

    public Signal OnOpen { get; } = new();
    public Signal OnGetKey { get; } = new();
    public Signal<int> OnRecive { get; } = new();

    // Reading it can move the season, so it is read before the times it is compared with: the season moves with the
    // clock as the other waits do, and a set-back that the clock's update has not seen is followed here.
    private DateTime Now => Follow(DebugSettings.UtcNow);

    public static bool IsUnlock => Injector.LevelOrderSettingsList.MaxClassicTheme >= GameConstant.SeasonPassShowLv;

    /// <summary>The pass is switched on and unlocked.</summary>
    public static bool IsOffered => GameConstant.EnableSeasonPass && IsUnlock;

    public static string GetKey(bool free, int index) => $"{(free ? 'f' : 'p')}_{index}";

    public bool IsNonStart => StartTime == DateTime.MinValue;

    /// <summary>A season is running.</summary>
    public bool IsEnable => IsOffered && Now < EndTime;

    public bool IsEndTime => !IsNonStart && Now > EndTime;

    public bool IsReStart => IsEndTime && OpenWaitHuntCount >= FindsBetweenSeasons;

    /// <summary>A season is due to start.</summary>
    public bool IsStartState => IsOffered && !IsEnable && (!IsEndTime || IsReStart);

    public bool IsStart => !IsEnable && IsUnlock;

    public bool IsEndPop => IsEndTime && !IsEnd;

    public bool IsViewChange => KeyCount != PreViewKeyCount || RewardCount != PreViewRewardCount;

    public bool IsButtonView => IsOffered && !IsEndTime;

    public bool IsRecive(bool free, int index) => ReciveData.Contains(GetKey(free, index));

    /// <summary>How many rewards wait to be claimed.</summary>
    public int GetReciveCount() => (RewardCount + 1) * (IsPurchase ? 2 : 1) - ReciveData.Count;

    public string GetTimer() =>
        Now is var now && EndTime - now is var left && left.Ticks < 0
            ? Localizer.Text("pass_timer_end")
            : Countdown.Text(left);

    public void Start()
    {
        (StartTime, EndTime) = (Now, Now.AddDays(GameConstant.SeasonPassTimeDay));
        (IsPurchase, IsPrepaid, IsEnd, NonOpen) = (IsPrepaid, false, false, true);
        ReciveData.Clear();
        OpenWaitHuntCount =
            ProgressCount =
            KeyCountAll =
            KeyCount =
            RewardCount =
            PreViewKeyCount =
            PreViewRewardCount =
                0;
    }

    public void StartSeasonPass()
    {
        Start();
        ModelSeasonPass.SendEvent(ModelSeasonPass.SEASON_PASS_START);
    }

    public void End() => IsEnd = true;

    public void Purchase() => (IsPurchase, IsPrepaid) = (true, Now >= EndTime);

    /// <summary>Takes the season back with a clock that was set back, so that it neither ends early nor lasts longer.</summary>
    public void CheckIrregular() => _ = Now;

    /// <summary>Moves the season with the clock, set back or put forward.</summary>
    private void MoveBy(TimeSpan shift)
    {
        if (IsNonStart)
            return;
        (StartTime, EndTime) = (SavedTime.Shift(StartTime, shift), SavedTime.Shift(EndTime, shift));
        SeenTime = SavedTime.Shift(SeenTime, shift);
    }

    /// <summary>Reads the times of an older save, which were the wall clock's, as UTC.</summary>
    public void ConvertSavedTimes()
    {
        (StartTime, EndTime) = (SavedTime.ToUtc(StartTime), SavedTime.ToUtc(EndTime));
        SeenTime = SavedTime.ToUtc(SeenTime);
        if (ClockMoved is { } moved && !ClockSetBack.IsTotal(moved))
            ClockMoved = null;
    }

    private DateTime Follow(DateTime now)
    {
        var moved = ClockSetBack.Current.Moved;
        if ((ClockMoved ?? TimeSpan.Zero) is var then && then != moved)
            MoveBy(moved - then);
        ClockMoved = moved;
        // An older save knows no moment seen; the season's start was one.
        var seen = SeenTime > StartTime ? SeenTime : StartTime;
        if (!IsNonStart && now < seen)
            (StartTime, EndTime) = (StartTime - (seen - now), EndTime - (seen - now));
        SeenTime = now;
        return now;
    }

    public void CheckFinish()
    {
        if (Now >= EndTime)
            ModelSeasonPass.SendEvent(ModelSeasonPass.SEASON_PASS_FINISH);
    }

    public void AddCompleteNum(int finds)
    {
        if (!IsEnable || KeyCount == GameConstant.SeasonPassRewardNeedCount)
            return;
        if ((ProgressCount = SavedCount.Add(ProgressCount, finds)) < GameConstant.SeasonPassKeyNeedCount)
            return;
        (ProgressCount, KeyCount, KeyCountAll) = (0, SavedCount.Add(KeyCount, 1), SavedCount.Add(KeyCountAll, 1));
        if (KeyCount < GameConstant.SeasonPassRewardNeedCount)
            return;
        (KeyCount, RewardCount) =
            RewardCount + 1 < ModelSeasonPass.GetDataCount()
                ? (0, RewardCount + 1)
                : (GameConstant.SeasonPassRewardNeedCount, RewardCount);
    }

    public void Recive(bool free, int index)
    {
        OnRecive.Raise(free ? index : index + PassTrackOffset);
        ReciveData.Add(GetKey(free, index));
    }

    public void UpdatePreViewKeyCount()
    {
        OnGetKey.Raise();
        (PreViewKeyCount, PreViewRewardCount) = (KeyCount, RewardCount);
    }

    /// <summary>Opens the pass; the first time in a season, after its introduction.</summary>
    public void OpenPop()
    {
        var pass = PopUpManager2.Instance.Get<PopUpSeasonPass>(QM.PopUpKey.SeasonPass)!;
        if (NonOpen)
            PopUpSeasonPassStart.Open(PassName, () => OpenPass(withInfo: true));
        else
            OpenPass(withInfo: false);
        NonOpen = false;

        void OpenPass(bool withInfo)
        {
            pass.Open();
            if (withInfo)
                pass.ViewInfo();
            OnOpen.Raise();
        }
    }
}
