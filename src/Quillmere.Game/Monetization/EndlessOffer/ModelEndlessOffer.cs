namespace Quillmere;

/// <summary>A promotion in windows of four days, during which the player works down a chain of free and paid steps.</summary>
public sealed class ModelEndlessOffer
{
    public const string EndTimeSaveKey = "ENDLESS_OFFER_END_TIME";
    public const string SaveKey = "ENDLESS_OFFER_RECEIVE_COUNT";
    public const string HUNT_COUNT_SaveKey = "ENDLESS_OFFER_HUNT_COUNT";
    public const string UnreadKey = "ENDLESS_OFFER";

    public static readonly Signal OnStartEndlessOffer = new();
    public static readonly Signal OnFinishEndlessOffer = new();

    /// <summary>A step was taken; it carries how many have been in this window.</summary>
    public static readonly Signal<int> OnReciveEndlessOffer = new();

    private const int CheckHuntCount = 5;
    private const int WindowDays = 4;
    private const float SecondsBeforeReminder = 300;

    private int _huntCount = Local.Load(HUNT_COUNT_SaveKey, 0);
    private float _playTimer;

    /// <summary>The end of the window, in UTC.</summary>
    public static readonly SavedWait Window = new(EndTimeSaveKey, TimeSpan.FromDays(WindowDays));

    public ModelEndlessOffer() => Window.Load(DateTime.MinValue);

    public static bool IsSwitchedOn => RemoteValues.Bool("enable_endless_offer").AppliedValue;
    public RewaradDataList Steps => Content.Load<RewaradDataList>("store/endless-offer");
    public RewardData CurrentStep => Steps.At(ReciveCnt);

    public int ReciveCnt
    {
        get;
        private set => Local.Save(SaveKey, field = value);
    } = Local.Load(SaveKey, 0);

    /// <summary>The minimum date when no window runs.</summary>
    public DateTime EndTime
    {
        get => Window.End;
        private set
        {
            Window.End = value;
            Window.Save();
        }
    }

    /// <summary>The dialog is to open at the next visit of the menu.</summary>
    public bool IsFourceOpen { get; set; }

    private static KeyedStore Local => Device.Current.Store;

    /// <summary>
    /// The clock in UTC. A window never has more than its days left, even after a set-back that went unseen (the game
    /// was ended before it saw the clock).
    /// </summary>
    private DateTime Now
    {
        get
        {
            var now = DebugSettings.UtcNow;
            if (EndTime != DateTime.MinValue && EndTime - now > TimeSpan.FromDays(WindowDays))
                EndTime = now.AddDays(WindowDays);
            return now;
        }
    }

    public bool GetEnable() => IsSwitchedOn && EndTime > Now && IsUnlock();

    public bool IsStart() => !GetEnable() && _huntCount >= CheckHuntCount && IsUnlock();

    /// <summary>Whether the button shows its badge: a window is to come, or the next step is free.</summary>
    public bool IsBatch() => IsSwitchedOn && ((!GetEnable() && IsUnlock()) || !CurrentStep.IsPurchase);

    /// <summary>The offer opens late in the first theme.</summary>
    public bool IsUnlock()
    {
        var orders = Injector.LevelOrderSettingsList;
        if (
            orders.MaxClassicTheme > 1
            || CurrentStates.PlayingLevel is { LevelSettings.LevelID: 1, UnlockedPhaseIndex: > 1 }
        )
            return true;
        var first = orders.Classic.LevelAt(0);
        return first.LoadHuntedData() is { } hunted
            && hunted.Count(target => target.Value) >= first.PhaseUnlockCount[^1];
    }

    public void StartEndlessOffer()
    {
        (EndTime, ReciveCnt) = (Now.AddDays(WindowDays), 0);
        Local.Save(HUNT_COUNT_SaveKey, _huntCount = 0);
        OnStartEndlessOffer.Raise();
    }

    /// <summary>Counts a find. True when it is the one that earns the next window.</summary>
    public bool AddHuntNum()
    {
        Local.Save(HUNT_COUNT_SaveKey, SavedCount.Increment(ref _huntCount));
        return _huntCount == CheckHuntCount;
    }

    public void AddReciveCnt() => OnReciveEndlessOffer.Raise(ReciveCnt = SavedCount.Add(ReciveCnt, 1));

    public void AddTime() => IsFourceOpen |= (_playTimer += Time.ClockDelta) > SecondsBeforeReminder;

    public void CheckFinish()
    {
        if (EndTime == DateTime.MinValue || EndTime > Now)
            return;
        EndTime = DateTime.MinValue;
        OnFinishEndlessOffer.Raise();
    }

    public string GetTimer() => Countdown.Text(EndTime - Now);

    /// <summary>Grants the current step and moves the chain on.</summary>
    public void Receive()
    {
        Grant(CurrentStep);
        AddReciveCnt();
    }

    public void PurchaseCompleted(ConsumableProductSetting product)
    {
        if (StepPaidBy(product.Type) is not { } paidFor)
            return;
        if (paidFor.Type == CurrentStep.Type)
            Receive();
        else
            Grant(paidFor);
    }

    /// <summary>What a purchase brings beside its product's items: the trophies and items of the step it pays for.</summary>
    public IEnumerable<Good> GoodsOf(ConsumableProductSetting product) => StepPaidBy(product.Type)?.OwnGoods() ?? [];

    /// <summary>
    /// The current step, where it sells the product. A delivery can be so late that a new window has begun: the step
    /// that was paid for is owed all the same, and it is the first that sells the product.
    /// </summary>
    private RewardData? StepPaidBy(PurchaserConsumableProductIDType product) =>
        CurrentStep.Type == product
            ? CurrentStep
            : Array.Find(Steps.EndlessOfferDataList, step => step.Type == product);

    private static void Grant(RewardData step)
    {
        TrophyNumView.AddTrophyNum(step.TrophyCount);
        foreach (var (type, count) in step.ItemDataList)
            Injector.HelpItemShop.Gain(type, count);
    }
}
