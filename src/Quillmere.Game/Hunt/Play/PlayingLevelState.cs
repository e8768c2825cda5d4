namespace Quillmere;

/// <summary>The level being played: its targets, what is found, the area reached and the time spent in it.</summary>
public sealed class PlayingLevelState(LevelSettings levelSettings)
{
    private const int ScoreTargetCount = 30;

    public static readonly Signal OnValueChanged = new();
    public static readonly Signal<PlayingLevelState> OnFirstInited = new();
    public static readonly Signal<PlayingLevelState> OnContinueInited = new();
    public static readonly Signal<string> OnThemeCompleted = new();

    /// <summary>The theme, the area before, the area now.</summary>
    public static readonly Signal<string, int, int> OnPhaseChanged = new();

    /// <summary>The theme, the area, the seconds played in it.</summary>
    public static readonly Signal<string, int, float> OnPhaseCompleted = new();

    private float _phaseDuration;

    // Kept between saves, so that the regular save of an unchanged level allocates nothing.
    private readonly Dictionary<int, bool> _huntedToSave = [];
    private string?[] _playTimeKeys = [];
    private int _playTimeKeysLevel = -1;

    public LevelSettings LevelSettings => levelSettings;
    public int LevelID { get; private set; } = levelSettings.LevelID;
    public HuntableItemData[] HuntableItemDatas { get; private set; } = [];
    public Dictionary<int, HuntableItemCount> TypedItemCount { get; private set; } = [];

    /// <summary>True from the level's end until it is loaded again.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>The level ended with every target found. A run that only ran out of time ends without.</summary>
    public bool IsCleared { get; private set; }
    public string Theme => $"{LevelID:000}";
    public int HuntedCount => TypedItemCount.Values.Sum(count => count.Hunted);

    public int UnlockedPhaseIndex =>
        Thresholds.TakeWhile((count, area) => HuntedCount >= count - (area == 0 ? FirstAreaRelief : 0)).Count();

    /// <summary>The finds that open the next area or, in the last, end the level.</summary>
    public int NextPhaseCount =>
        UnlockedPhaseIndex switch
        {
            0 when Thresholds.Length >= 2 => Thresholds[0] - FirstAreaRelief,
            var area when area < Thresholds.Length => Thresholds[area],
            _ => HuntableItemDatas.Length,
        };

    private int[] Thresholds => levelSettings.PhaseUnlockCount;

    /// <summary>The first area of an order's first level opens this many finds sooner.</summary>
    private static int FirstAreaRelief =>
        Injector.LevelOrderSettingsList.Current.Index == 0 ? Injector.DecreasingOfT1P1.AppliedValue : 0;

    /// <summary>Builds the targets of the level's replay, none of them found.</summary>
    public void InitHuntableItem()
    {
        var orders = levelSettings
            .CurrentLevelItemOrders.Where(order => levelSettings.ItemTypeDic.ContainsKey(order.TypeID))
            .ToList();
        bool isScore = levelSettings.PlayMode == PlayMode.Score;
        if (isScore)
            StageTargets.Limit(orders, area: 0, ScoreTargetCount);
        HuntableItemDatas = [.. orders.Select(order => new HuntableItemData(order))];
        if (!isScore)
            return;
        int[] types = [.. orders.Select(order => order.TypeID).Distinct()];
        foreach (var target in HuntableItemDatas)
            target.TypeID = Rng.Pick(types);
    }

    /// <summary>Restores the saved finds and makes the level playable.</summary>
    public void Load()
    {
        if (HuntableItemDatas.Length == 0)
            InitHuntableItem();
        var saved = levelSettings.LoadHuntedData();
        (TypedItemCount, IsCompleted, IsCleared) = ([], false, false);
        foreach (var target in HuntableItemDatas)
        {
            target.Hunted = saved?.GetValueOrDefault(target.UID, target.Hunted) ?? target.Hunted;
            TypedItemCount.TryAdd(target.TypeID, new(target.TypeID));
            TypedItemCount[target.TypeID].Total++;
            CountUp(target);
        }
        _phaseDuration = CloudData.Instance.Load(GetPlayTimeDataKey(UnlockedPhaseIndex), 0f);
        LevelManager.RemoveNowTheme();
        (saved is null ? OnFirstInited : OnContinueInited).Raise(this);
    }

    public void ClearHuntedData()
    {
        InitHuntableItem();
        levelSettings.ClearHuntedData();
    }

    /// <summary>Forgets the finds and ends the level without completing it, so that leaving does not save it again.</summary>
    public void Abandon()
    {
        ClearHuntedData();
        IsCompleted = true;
    }

    public void Reset()
    {
        ClearHuntedData();
        Load();
    }

    /// <summary>Retires this state.</summary>
    public void Clear() => (LevelID, HuntableItemDatas, TypedItemCount) = (-1, [], []);

    /// <summary>Counts one find. A target counts once, and nothing counts after the level's end.</summary>
    public void ChangeValue(int uid, bool hunted)
    {
        if (IsCompleted)
            return;
        int previous = UnlockedPhaseIndex;
        foreach (var target in HuntableItemDatas.Where(target => target.UID == uid && !target.Hunted))
        {
            target.Hunted = hunted;
            CountUp(target);
        }
        OnValueChanged.Raise();

        if (UnlockedPhaseIndex is var reached && reached != previous)
        {
            SavePhaseDuration(_phaseDuration, previous);
            OnPhaseChanged.Raise(Theme, previous, reached);
            OnPhaseCompleted.Raise(Theme, previous, _phaseDuration);
            _phaseDuration = 0;
        }
        if (HuntedCount == HuntableItemDatas.Length)
            Complete();
    }

    public void CountUp(HuntableItemData target) => TypedItemCount[target.TypeID].Hunted += target.Hunted ? 1 : 0;

    public void UpdateTime(float seconds) => _phaseDuration += seconds;

    public void Complete()
    {
        if (IsCompleted)
            return;
        (IsCompleted, IsCleared) = (true, HuntedCount == HuntableItemDatas.Length);
        int area = UnlockedPhaseIndex;
        SavePhaseDuration(_phaseDuration, area);
        if (IsCleared)
            OnPhaseCompleted.Raise(Theme, area, _phaseDuration);
        OnThemeCompleted.Raise(Theme);
    }

    public void LevelUp() =>
        levelSettings.SaveLevelIndexData(SavedCount.Add(Math.Max(levelSettings.LoadLevelIndex(), 0), 1));

    /// <summary>Saves the area's play time and, in the modes that can be continued, the finds.</summary>
    public void Save(bool isPhaseOnly = false)
    {
        if (HuntableItemDatas.Length == 0)
            return;
        bool keepsFinds =
            levelSettings.PlayMode is not (PlayMode.Find or PlayMode.Score or PlayMode.Daily or PlayMode.Event);
        // A completed level's flags were cleared for its next replay; writing them back would make that a continued one.
        if (keepsFinds && !isPhaseOnly && !IsCompleted)
        {
            _huntedToSave.Clear();
            foreach (var target in HuntableItemDatas)
                _huntedToSave.Add(target.UID, target.Hunted);
            levelSettings.SaveHuntedData(_huntedToSave);
        }
        SavePhaseDuration(_phaseDuration, UnlockedPhaseIndex);
        QM.GameEvents.Save();
    }

    public void SavePhaseDuration(float seconds, int area) =>
        CloudData.Instance.Save(GetPlayTimeDataKey(area), seconds);

    public string GetPlayTimeDataKey(int area)
    {
        if (area < 0)
            return $"PLAYTIME_LEVEL_{LevelID}_{area}{levelSettings.ModePrefix()}";
        if (_playTimeKeysLevel != LevelID)
            (_playTimeKeys, _playTimeKeysLevel) = ([], LevelID);
        if (area >= _playTimeKeys.Length)
            Array.Resize(ref _playTimeKeys, area + 1);
        return _playTimeKeys[area] ??= $"PLAYTIME_LEVEL_{LevelID}_{area}{levelSettings.ModePrefix()}";
    }
}
