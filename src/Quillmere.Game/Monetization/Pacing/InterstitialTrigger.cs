namespace Quillmere;

/// <summary>Decides when the hunt is interrupted by an interstitial, and announces it with an ad break.</summary>
public sealed class InterstitialTrigger : Component
{
    // Since the hunt's last interstitial. They run on from level to level, and through a visit to the merge game.
    private static float _currentTime;
    private static int _huntCount;

    // The remote values that pace the interstitials, read at the moment of use.
    private static QM.RCValueInt FIRST_TRIGGER_COUNT => RemoteValues.Int("interstitial_first_trigger_count");
    private static QM.RCValueFloat TRIGGER_TIME => RemoteValues.Float("interstitial_trigger_time");
    private static QM.RCValueInt TRIGGER_COUNT => RemoteValues.Int("interstitial_trigger_count");
    private static QM.RCValueFloat TRIGGER_TIME_B => RemoteValues.Float("interstitial_trigger_time_b");
    private static QM.RCValueFloat TRIGGER_TIME_C => RemoteValues.Float("interstitial_trigger_time_c");
    private static QM.RCValueInt NOTHING_COUNT_START => RemoteValues.Int("interstitial_nothing_count_start");
    private static QM.RCValueInt NOTHING_COUNT_END => RemoteValues.Int("interstitial_nothing_count_end");
    private static RCValueBool RESET_ON_REWARDED => RemoteValues.Bool("interstitial_reset_on_rewarded");
    private static RCValueBool AVOID_ON_USING_HELP_ITEM => RemoteValues.Bool("interstitial_avoid_on_using_help_item");
    private static QM.RCValueIntStringPairList TRIGGER_PATTERN => RemoteValues.PairList("interstitial_trigger_pattern");
    private static QM.RCValueInt EVENT_INTERSTITIAL_PATTERN => RemoteValues.Int("event_interstitial_pattern");

    private readonly CompassManager _compass;
    private readonly PopUpAdBreak _adBreak;
    private int _patternIndex;
    private bool _isPurchased;

    public InterstitialTrigger(Node node, CompassManager compass, PopUpAdBreak adBreak)
        : base(node)
    {
        (_compass, _adBreak) = (compass, adBreak);
        adBreak.OnClosed.Add(() =>
        {
            _currentTime = 0;
            Injector.Ad.ShowInterstitial();
        });
    }

    public enum InterstitialTriggerType
    {
        OnHuntTarget,
        OnTap,
        Timer,
    }

    public InterstitialTriggerType TriggerType { get; private set; }

    /// <summary>An interstitial is due.</summary>
    public bool CanShow { get; private set; }
    public bool IsPopupView { get; set; }

    /// <summary>Whether the player is far enough into the game, and neither at the start nor near the end of the level.</summary>
    public static bool IsActiveCountOnTheme =>
        CurrentStates.PlayingLevel is { } level
        && (
            CurrentStates.Mode == PlayMode.Event
            || (
                PlayDataState.TotalHuntedCount >= FIRST_TRIGGER_COUNT.AppliedValue
                && level.HuntedCount > NOTHING_COUNT_START.AppliedValue
                && level.HuntedCount < level.HuntableItemDatas.Length - NOTHING_COUNT_END.AppliedValue
            )
        );

    /// <summary>While this holds, interstitials come only between an event's stages.</summary>
    public static bool IsEventInterstitialPattern =>
        CurrentStates.Mode == PlayMode.Event && EVENT_INTERSTITIAL_PATTERN.AppliedValue == 0;

    private bool IsPacing => !_isPurchased && !IsEventInterstitialPattern;

    public static InterstitialTriggerType GetPattern(string letter) =>
        letter switch
        {
            "B" => InterstitialTriggerType.OnTap,
            "C" => InterstitialTriggerType.Timer,
            _ => InterstitialTriggerType.OnHuntTarget,
        };

    public void SetPattern()
    {
        var table = TRIGGER_PATTERN.AppliedValue;
        while (_patternIndex + 1 < table.Count && PlayDataState.TotalHuntedCount >= table[_patternIndex + 1].IntValue)
            _patternIndex++;
        TriggerType = GetPattern(table.Count == 0 ? "A" : table[Math.Min(_patternIndex, table.Count - 1)].StringValue);
    }

    public void ShowInterstitialIfNeed()
    {
        _isPurchased = Injector.Purchaser.IsNoAd();
        if (_isPurchased || !CanShow || (_compass.IsUsing && AVOID_ON_USING_HELP_ITEM.AppliedValue))
            return;
        if (IsPopupView)
            EditorLog.LogError("No interstitial while a dialog is open.");
        else
            _adBreak.Show();
    }

    /// <summary>Shows one without an ad break, after a daily or a marked event stage, whenever no-ads is not owned.</summary>
    public void ShowInterstitial()
    {
        _isPurchased = Injector.Purchaser.IsNoAd();
        if (!_isPurchased)
            Injector.Ad.ShowInterstitial();
    }

    /// <summary>Starts the wait afresh after an interstitial of the hunt. One in the merge game leaves it as it was.</summary>
    public void Reset() => (_currentTime, _huntCount, CanShow) = (0, 0, false);

    public void ResetOnlyTime()
    {
        if (RESET_ON_REWARDED.AppliedValue)
            (_currentTime, CanShow) = (0, false);
    }

    protected override void OnEnable()
    {
        Listen(HuntController.OnHunted, OnHunted);
        Listen(UserInputHandler.OnTouched, OnTap);
        Listen(PlayDataState.OnLoad, SetPattern);
        Listen(AdCallBacks.Interstitial.OnClosed, Reset);
        Listen(AdCallBacks.Interstitial.OnOpenFailed, Reset);
        Listen(AdCallBacks.Rewarded.OnReceivedReward, ResetOnlyTime);
        Listen(QM.GameEvents.OnDailyModeFinish, ShowInterstitial);
        Listen(PlayingLevelState.OnThemeCompleted, OnThemeCompleted);
    }

    protected override void Start() => SetPattern();

    protected override void Update()
    {
        if (_isPurchased || CanShow)
            return;
        _currentTime += Time.ClockDelta;
        if (TriggerType == InterstitialTriggerType.Timer && IsPacing && HasWaited(TRIGGER_TIME_C))
            Decide(isTime: true);
    }

    private static bool HasWaited(QM.RCValueFloat seconds) => _currentTime >= seconds.AppliedValue;

    private void Decide(bool isTime)
    {
        CanShow = isTime && IsActiveCountOnTheme;
        ShowInterstitialIfNeed();
    }

    private void OnHunted()
    {
        if (!IsPacing)
            return;
        SetPattern();
        SavedCount.Increment(ref _huntCount);
        if (TriggerType == InterstitialTriggerType.OnHuntTarget)
            Decide(HasWaited(TRIGGER_TIME) && _huntCount >= TRIGGER_COUNT.AppliedValue);
    }

    private void OnTap()
    {
        if (IsPacing && TriggerType == InterstitialTriggerType.OnTap)
            Decide(HasWaited(TRIGGER_TIME_B));
    }

    private void OnThemeCompleted()
    {
        if (
            IsEventInterstitialPattern
            && CurrentStates.Level.LevelSettings is LevelEventModeSettings { IsShowInterstitial: true }
        )
            ShowInterstitial();
    }
}
