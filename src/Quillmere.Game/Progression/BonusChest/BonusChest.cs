/*
 * Keeps the state of the hunt's bonus chest and draws it on a round button. CountFind raises _num
 * until it reaches the threshold of the present type; pressing the button then opens the reward
 * dialog, and closing that dialog moves on to the next type. After gold, Update counts down Rest
 * and starts again with bronze. Awake restores the state, OnSave writes it, and UpdateState
 * redraws the button after a change.
 */
namespace Quillmere;

/// <summary>The hunt's chest, which fills with finds: bronze, silver, gold, and then an hour's rest.</summary>
public sealed class BonusChest : Component
{
    public const string CountKey = "BONUS_CHEST_HUNT_COUNT";
    public const string TimeKey = "BONUS_CHEST_HUNT_TIME";
    public const string TypeKey = "BONUS_CHEST_TYPE";

    public static readonly TimeSpan WaitTime = TimeSpan.FromHours(1);

    /// <summary>The end of the rest, in UTC.</summary>
    public static readonly SavedWait Rest = new(TimeKey, WaitTime);

    private readonly RoundButton _button;
    private readonly Label _numText;
    private readonly Badge _badge;
    private readonly Animator _beckoning;
    private readonly PopupBonusChest _rewardChest;
    /// <summary>
    /// Finds in the present chest; a change of type sets it back to zero.
    /// </summary>
    private int _num;
    /// <summary>
    /// The countdown value last handled, so that the label is rewritten only when the second
    /// changes.
    /// </summary>
    private long _shownSeconds;

    public BonusChest(Node host, RoundButton button, PopupBonusChest rewardChest)
        : base(host)
    {
        (_button, _rewardChest) = (button.Hide(), rewardChest);
        _numText = button.AddCaption();
        _badge = Ui.Badge(button.Disc.Node);
        _beckoning = new Animator(button.Icon.Node).Clip(
            "idle",
            () => button.Icon.Rotated(-9).RotateTo(9, 0.22f, Ease.InOutSine).Loop(yoyo: true),
            playsWhenShown: true
        );
        button.OnClick.Add(Open);
    }

    public BonusChestType ChestType { get; private set; }

    /// <summary>The chest is full.</summary>
    public bool IsOpenWait => ChestType != BonusChestType.Wait && _num >= Threshold;

    private static bool IsInItsModes => CurrentStates.Mode is PlayMode.Classic or PlayMode.Couple or PlayMode.Time;
    private static int InitChestCount => RemoteValues.Int("init_chest_count").AppliedValue;

    private static bool IsUnlocked =>
        PlayDataState.TotalHuntedCount >= InitChestCount
        && Injector.LevelOrderSettingsList.MaxClassicTheme >= RemoteValues.Int("chest_show_theme").AppliedValue;

    /// <summary>
    /// The list is indexed by type, in the order bronze, silver, gold. IsOpenWait and UpdateState
    /// rule out Wait before they read it, so it needs no entry for the rest.
    /// </summary>
    private int Threshold => RemoteValues.IntList("bonus_chest_counts").AppliedValue[(int)ChestType];

    /// <summary>"bronze", "silver" or "gold", as the pictures are named. The wait shows the chest that comes next.</summary>
    public static string KindOf(BonusChestType type) =>
        $"{(type == BonusChestType.Wait ? BonusChestType.Bronze : type)}".ToLowerInvariant();

    public void Load() => _button.Show(IsInItsModes && IsUnlocked);

    public void OnSave()
    {
        // Outside the chest's own modes nothing is written, and the earlier save stands.
        if (!IsInItsModes)
            return;
        var data = CloudData.Instance;
        data.SaveBoth(CountKey, _num);
        Rest.SaveBoth();
        data.Save(TypeKey, ChestType);
        data.SaveCloud(TypeKey, (int)ChestType);
        QM.GameEvents.Save();
    }

    /// <summary>
    /// Relies on the order of the enum: adding one leads from bronze through silver and gold to
    /// Wait, and Wait goes back to bronze.
    /// </summary>
    public void IncrementChestType()
    {
        (ChestType, _num) = (ChestType == BonusChestType.Wait ? BonusChestType.Bronze : ChestType + 1, 0);
        // The rest is timed from the moment the gold chest is given up or opened, not from when it
        // was filled.
        if (ChestType == BonusChestType.Wait)
            Rest.End = DebugSettings.UtcNow + WaitTime;
        UpdateState();
    }

    protected override void Awake()
    {
        var data = CloudData.Instance;
        _num = SavedCount.Load(CountKey);
        Rest.Load(DebugSettings.UtcNow);
        // A saved value that is no member of the enum is dropped in favour of the present type,
        // which is bronze at the start.
        ChestType = data.Load(TypeKey, ChestType) is var saved && Enum.IsDefined(saved) ? saved : ChestType;
        UpdateState();
    }

    protected override void OnEnable()
    {
        Listen(PlayDataState.OnHuntedCountChanged, CountFind);
        // A find of several items at once counts once for each of them.
        Listen(HuntController.OnHuntedMulti, pair => pair.ForEach(_ => CountFind()));
        Listen<PopUpType>(QM.PopUpManager.OnPopUpClosed, OnPopUpClosed);
        Listen(PlayDataState.OnLoad, Load);
        Listen(QM.GameEvents.OnStageInited, Load);
    }

    protected override void Update()
    {
        if (ChestType != BonusChestType.Wait)
            return;
        var now = DebugSettings.UtcNow;
        // A set-back that went unseen (the game was ended before it saw the clock) holds no more than the wait.
        if (Rest.End - now > WaitTime)
            Rest.End = now + WaitTime;
        // Fractions are cut off, so the rest ends once less than a full second is left. 3599
        // seconds are shown as 00:59:59.
        long seconds = (long)(Rest.End - now).TotalSeconds;
        if (seconds <= 0)
            IncrementChestType();
        else if (seconds != _shownSeconds)
            _numText.Text = $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";
        // Holds zero or less once a rest has ended, so the first value of the next rest differs
        // and is written.
        _shownSeconds = seconds;
    }

    protected override void OnDisable() => OnSave();

    protected override void OnPause(bool paused)
    {
        if (paused)
            OnSave();
    }

    private void UpdateState()
    {
        bool isWaiting = ChestType == BonusChestType.Wait;
        (_button.Icon.Sprite, _button.Icon.IsGreyed) = ($"chest-{KindOf(ChestType)}", isWaiting);
        _button.Disc.Color = IsOpenWait ? Palette.Gold : Palette.Cream;
        _badge.Show(IsOpenWait);
        _beckoning.Enabled = IsOpenWait;
        // The beckoning clip swings the icon between -9 and 9 degrees and may have left it tilted.
        _button.Icon.Rotated(0);
        // During the rest the label belongs to Update, which writes the countdown there.
        if (!isWaiting)
            _numText.Text = $"{_num}/{Threshold}";
    }

    private void CountFind()
    {
        // A full chest takes no more finds, so none carry over to the next. Finds made during the
        // rest do raise _num, but it is set to zero when bronze begins.
        if (!IsInItsModes || IsOpenWait || !IsUnlocked)
            return;
        // The find that brings the chest out does not go into it.
        if (PlayDataState.TotalHuntedCount != InitChestCount)
            SavedCount.Increment(ref _num);
        _button.Show();
        UpdateState();
        if (IsOpenWait)
            Effects.Burst(_button.Node, _button.Node.WorldCenter);
    }

    private void Open()
    {
        // Progress is written before the dialog comes up; a chest that is not yet full only bumps
        // its label.
        OnSave();
        if (IsOpenWait)
            _rewardChest.Show().SetState(ChestType);
        else
            _numText.Bump(0.3f);
    }

    // Saved at once: an opened chest is paid in this same frame.
    private void OnPopUpClosed(PopUpType type)
    {
        if (type != PopUpType.BonusChest)
            return;
        // Runs whether the chest was opened or given up. The step comes before the save, so that
        // what is saved is the next chest and not the full one.
        IncrementChestType();
        OnSave();
    }
}
