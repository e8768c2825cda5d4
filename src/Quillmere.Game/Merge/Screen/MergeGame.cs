/*
 * Start calls Open, which on the first visit settles the offline bonus and builds the stage
 * through Init, and on later ones only replays the entrance. A finished stage goes through the
 * transition, whose callback StageLvUp advances the model and runs Init again. Update, OnPause and
 * OnDestroy share the job of saving and of keeping the time of leaving, from which time away is
 * judged.
 */
namespace Quillmere;

/// <summary>Conducts a visit to the merge game: it builds the stage, saves as play goes on, and leads back to the hunt.</summary>
public sealed partial class MergeGame : SingletonComponent<MergeGame>
{
    private const float SaveEverySeconds = 60;

    private readonly TapTutorial _tapTutorial;
    private readonly MergeTranisition _transition;
    /// <summary>
    /// Set by the first Open. Until then OnPause does nothing, as there is no visit to pause.
    /// </summary>
    private bool _isInit;
    private float _unsavedSeconds;

    public MergeGame(MergeScreen screen)
        : base(screen.Logic)
    {
        Screen = screen;
        _tapTutorial = new TapTutorial(Node, screen.StageManager);
        // The curtain lies one layer above the icon flights, so it covers them and the dialogs
        // while the stage is swapped.
        _transition = new MergeTranisition(Canvas.Root("Curtain", Layer.OverDialog + 1), StageLvUp);
        _shopHand = Ui.Icon(screen.ShopButton.Node, "backhand-index-pointing-down", 96, "ShopHand")
            .At(0, 104)
            .Bobbing(18, 0.45f)
            .Show(Store.Load(ShopTutorialKey, false))
            .Node;
        BindButtons();
    }

    public MergeScreen Screen { get; }
    public MergeGameStageManager StageManager => Screen.StageManager;
    public MergeGameBoxManager BoxManager => Screen.BoxManager;

    private static ModelMergeGame Model => ModelMergeGame.Instance;
    private static KeyedStore Store => Device.Current.Store;
    private Merge.PopUpManager Dialogs => Screen.Dialogs;

    public static void SendEvent(string name, Dictionary<string, object>? parameters = null) =>
        FindGameEventHandler.SendEvent(name, parameters);

    public void Open()
    {
        Model.ResetNonOpenCunt();
        if (_isInit)
            StageManager.InitAnim();
        else
        {
            _isInit = true;
            CheckOfflineBonus();
            SendEvent(MergeGameEventKind.OPEN);
            Init();
        }
        CheckBoostGuidance();
        // Comes after the bonus and guidance checks, which depend on the time away; OnPause keeps
        // the same order.
        Model.ResetSaveCloseTime();
    }

    /// <summary>Builds the current stage.</summary>
    public void Init()
    {
        // Runs again at each new stage, so every step must cope with the previous stage still
        // being in place.
        var stage = Model.GetLvSetting();
        MergeGameWorkerManager.Instance.InitWoker();
        MergeGameBoostCoinManager.Instance.Init();
        Screen.Backdrop.Show(stage);
        BoxManager.Load();
        StageManager.Load();
        StageManager.InitAnim();
        StageManager.StageLock.GetLastLock().SetCastle(stage.GoalObjectSprite);
        _tapTutorial.Check();
        // Comes after the board is loaded, because CheckHouse asks the stage manager about houses.
        ShowButtons();
    }

    public void StageLvUpTranisition() => _transition.Run();

    public void StageLvUp()
    {
        // XP still in flight is landed before the model leaves the stage.
        MergeGameEffect.Instance.LandAllXP();
        Model.StageLvUp();
        Init();
        Models.Instance.SaveNow();
        SendEvent(MergeGameEventKind.STAGE_LV_UP, new() { [MergeGameEventKind.StageParam] = Model.StageLv });
    }

    public void CloseMergeGame()
    {
        MergeGameEffect.Instance.LandAllXP();
        MergeBtn.BackMode();
    }

    /// <summary>Adds cash, which flies from the source to its counter.</summary>
    public void GiveCash(int amount, Node source)
    {
        var wallet = Models.GetModel<ModelWallet>();
        // Read before the wallet changes, because the counter starts from the old count. With 50
        // cash and a gift of 30, the wallet holds 80 at once while the counter is set to 50 and
        // the flight brings the rest.
        int before = wallet.GetCount(CurrencyKind.MergeCash);
        wallet.Add(CurrencyKind.MergeCash, amount);
        Screen.CashView.ViewUpdate(before);
        Screen.CashFlight.RunEffect(source, before, amount, amount);
    }

    public void CheckOfflineBonus()
    {
        if (!Model.TutorialEnd || Model.Lv < MergeGameConstant.MergeOfflineBonusShowLv)
            return;
        // Only the event depends on a positive bonus; Offer is called with zero too.
        if (Model.OfflineBonusCoin > 0)
            SendEvent(MergeGameEventKind.OFFLINE_COIN);
        Dialogs
            .Get<PopUpMargeGameOfflineBonus>(PopUpKeyMargeGame.OFFLINE_BONUS)!
            .Offer(Model.OfflineBonusCoin, Model.OfflineBonusTime);
    }

    public void CheckBoostGuidance()
    {
        if (
            MergeGameConstant.MergeBoostCoinEnable
            && StageManager.IsHouse()
            && !StageManager.IsCoinBoosted
            && Model.GetLastOpenSpanTime() >= MergeGameConstant.MergeBoostCoinGuidanceSpanTime
        )
            Dialogs.Open(PopUpKeyMargeGame.BOOST_COIN);
    }

    protected override void OnEnable()
    {
        Listen(Merge.GameEvents.OnEvent, OnEvent);
        Listen(Purchaser.OnBought, OnBought);
    }

    protected override void Start() => Open();

    protected override void Update()
    {
        // Every save notes the time as that of leaving. A player who is still here has not left; one who minimised has.
        if (!Stage.Current.IsMinimised)
            Model.ResetSaveCloseTime();
        // Time adds up frame by frame until 60 seconds have passed, then starts again from zero.
        if ((_unsavedSeconds += Time.ClockDelta) < SaveEverySeconds)
            return;
        _unsavedSeconds = 0;
        Models.Instance.SaveNow();
    }

    /// <summary>Time minimised is time away, and pays as soon as the player is back.</summary>
    protected override void OnPause(bool paused)
    {
        if (!_isInit)
            return;
        // A pause without minimising does not count as leaving, so no close time is noted.
        if (paused && Stage.Current.IsMinimised)
            Model.SaveCloseTime();
        else if (!paused)
        {
            CheckOfflineBonus();
            Model.ResetSaveCloseTime();
        }
    }

    protected override void OnDestroy()
    {
        // At shutdown the models may be gone already, and then there is nothing to save.
        if (Models.Existing is not { } models)
            return;
        // The time of leaving is noted first, so that the save includes it.
        Model.SaveCloseTime();
        models.SaveNow();
    }
}
