namespace Quillmere;

/// <summary>Score: points for each find, more for finds in quick succession, and a bonus for the time left.</summary>
public sealed partial class ScoreModeController(HuntScreen hunt)
    : TimedModeController(
        hunt,
        hunt.Timers.Score,
        new(
            PlayMode.Score,
            PopUpType.ScoreModeStart,
            ClockBonus,
            QM.GameEvents.OnFirstPlayScoreMode,
            QM.GameEvents.OnScoreModeTimeUp,
            OnRevived
        )
    )
{
    public const float ClockBonus = 60;
    private const float PointsPerFind = 100;
    private const float PointsPerSecondLeft = 10;
    private const float ComboScoreMulti = 1.1f;
    private const float ComboTimeMulti = 0.95f;
    private const float ComboInitTimer = 3;
    private const float FinishDelay = 3.5f;

    public static readonly Signal OnRevived = new();

    /// <summary>The score and the combo, at every find and once at the end.</summary>
    public static readonly Signal<int, int> OnScoreComboChange = new();

    private readonly ScoreBlock _block = new(hunt.Footer.Score);
    private int _score;
    private int _combo;
    private float _comboTimer;
    private float _comboMaxTime;
    private bool _isUseItem;

    /// <summary>Once a run has ended, only "try again" opens the start dialog.</summary>
    private bool _isWaitStart;

    public override void MainMenu()
    {
        ThemeSelector.SaveLastPlayTheme(PlayMode.Score, CurrentStates.Level.LevelID + 1);
        base.MainMenu();
    }

    /// <summary>The finish dialog opens just before the level is built anew; a quick player's start waits for that.</summary>
    public void TryAgain()
    {
        _isWaitStart = false;
        if (CurrentStates.ThemeObject is not null && !CurrentStates.Level.IsCompleted)
            AskToStart();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The level's own count, not the hunt rules' report: that comes after the last find has ended the run.
        ListenInPlay(PlayingLevelState.OnValueChanged, OnHunted);
        Listen(OnRevived, () => _isUseItem = true);
    }

    protected override void OnStageInited()
    {
        (_score, _combo, _comboTimer, _isUseItem) = (0, 0, 0, false);
        _block.ShowScore(0, 0);
        _block.ShowWindow(0);
        if (!_isWaitStart)
            AskToStart();
    }

    protected override void Update()
    {
        if (_comboTimer <= 0)
            return;
        _comboTimer -= Time.ClockDelta;
        _block.ShowWindow(_comboTimer / _comboMaxTime);
        if (_comboTimer <= 0)
            _block.ShowScore(_score, _combo = 0);
    }

    protected override void OnThemeCompleted()
    {
        int bonus = _isUseItem ? 0 : int.CreateSaturating(MathF.Max(0, Timer.Remaining) * PointsPerSecondLeft);
        base.OnThemeCompleted();
        _isWaitStart = true;
        int total = SavedCount.Add(_score, bonus);
        OnScoreComboChange.Raise(total, _combo);

        string key = GetHiScoreKey((LevelScoreModeSettings)CurrentStates.Level.LevelSettings);
        int best = CloudData.Instance.Load(key, 0);
        if (best < total)
        {
            CloudData.Instance.SaveBoth(key, total);
            QM.GameEvents.Save();
        }
        Hunt.Dialogs.Get<PopUpScoreModeFinish>()
            .SetResult(_score, bonus, Math.Max(best, total), isRecord: best < total);
        After(FinishDelay, QM.GameEvents.OnScoreModeFinish.Raise);
    }

    protected override void OnPopUpClosed(PopUpType type)
    {
        base.OnPopUpClosed(type);
        if (type == PopUpType.ScoreModeFailed && !IsTimerStart)
            CurrentStates.Level.Complete();
    }

    private void OnHunted()
    {
        _combo = _comboTimer > 0 ? _combo + 1 : 1;
        _comboTimer = _comboMaxTime = ComboInitTimer * MathF.Pow(ComboTimeMulti, _combo);
        // A long enough combo is worth more than the largest score, which is where the score then stops.
        _score = SavedCount.Add(_score, int.CreateSaturating(MathF.Pow(ComboScoreMulti, _combo) * PointsPerFind));
        _block.ShowScore(_score, _combo);
        _block.ShowWindow(1);
        OnScoreComboChange.Raise(_score, _combo);
    }
}
