namespace Quillmere;

/// <summary>Decides when the hunt is interrupted by an interstitial, and announces it with an ad break.</summary>
public sealed class InterstitialTrigger : Component
{
    // Since the last interstitial. They run on from level to level.
    private static float _currentTime;
    private static int _huntCount;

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
                PlayDataState.TotalHuntedCount >= Count("interstitial_first_trigger_count")
                && level.HuntedCount > Count("interstitial_nothing_count_start")
                && level.HuntedCount < level.HuntableItemDatas.Length - Count("interstitial_nothing_count_end")
            )
        );

    /// <summary>While this holds, interstitials come only between an event's stages.</summary>
    public static bool IsEventInterstitialPattern =>
        CurrentStates.Mode == PlayMode.Event && Count("event_interstitial_pattern") == 0;

    private bool IsPacing => !_isPurchased && !IsEventInterstitialPattern;

    public static InterstitialTriggerType GetPattern(string letter) =>
        letter switch
        {
            "B" => InterstitialTriggerType.OnTap,
            "C" => InterstitialTriggerType.Timer,
            _ => InterstitialTriggerType.OnHuntTarget,
        };

    /// <summary>Starts the wait afresh. An interstitial of any scene does this.</summary>
    public static void RestartWait() => (_currentTime, _huntCount) = (0, 0);

    public void SetPattern()
    {
        var table = RemoteValues.PairList("interstitial_trigger_pattern").AppliedValue;
        while (_patternIndex + 1 < table.Count && PlayDataState.TotalHuntedCount >= table[_patternIndex + 1].IntValue)
            _patternIndex++;
        TriggerType = GetPattern(table.Count == 0 ? "A" : table[Math.Min(_patternIndex, table.Count - 1)].StringValue);
    }

    public void ShowInterstitialIfNeed()
    {
        _isPurchased = Injector.Purchaser.IsNoAd();
        if (
            _isPurchased
            || !CanShow
            || (_compass.IsUsing && RemoteValues.Bool("interstitial_avoid_on_using_help_item").AppliedValue)
        )
            return;
        if (IsPopupView)
            EditorLog.LogError("No interstitial while a dialog is open.");
        else
            _adBreak.Show();
    }

    /// <summary>Shows one without an ad break, unless the last one was only a short while ago.</summary>
    public void ShowInterstitial()
    {
        _isPurchased = Injector.Purchaser.IsNoAd();
        if (!_isPurchased && HasWaited("interstitial_min_play_time"))
            Injector.Ad.ShowInterstitial();
    }

    public void Reset()
    {
        RestartWait();
        CanShow = false;
    }

    public void ResetOnlyTime()
    {
        if (RemoteValues.Bool("interstitial_reset_on_rewarded").AppliedValue)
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
        _currentTime += Time.Delta;
        if (TriggerType == InterstitialTriggerType.Timer && IsPacing && HasWaited("interstitial_trigger_time_c"))
            Decide(isTime: true);
    }

    private static int Count(string key) => RemoteValues.Int(key).AppliedValue;

    private static bool HasWaited(string key) => _currentTime >= RemoteValues.Float(key).AppliedValue;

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
        _huntCount++;
        if (TriggerType == InterstitialTriggerType.OnHuntTarget)
            Decide(HasWaited("interstitial_trigger_time") && _huntCount >= Count("interstitial_trigger_count"));
    }

    private void OnTap()
    {
        if (IsPacing && TriggerType == InterstitialTriggerType.OnTap)
            Decide(HasWaited("interstitial_trigger_time_b"));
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
