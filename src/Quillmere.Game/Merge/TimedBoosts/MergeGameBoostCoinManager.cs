/*
 * Keeps the boost's remaining seconds in Clock and the total bought in _activeTimeMax. Init
 * restores both, ActivateBoostCoin adds to both, and Update counts down and announces the end. The
 * dialog is offered some time after a boost runs out, or on a level-up when coins are short and a
 * house is on the board. Start and finish go out as game events; no coins are paid here.
 */
namespace Quillmere;

/// <summary>The time for which houses pay twice as fast, and the moments at which more of it is offered.</summary>
public sealed class MergeGameBoostCoinManager(Node node) : TimedBoostManager<MergeGameBoostCoinManager>(node, SaveKey)
{
    public const string SaveKey = "MERGE_GAME_BOOST_COIN_TIME";
    public const string SaveKeyMax = "MERGE_GAME_BOOST_COIN_TIME_MAX";

    private float _activeTimeMax;
    private float _sinceOffer;
    private bool _isPopOffWait;

    private static bool IsEnabled => MergeGameConstant.MergeBoostCoinEnable;

    /// <summary>All the seconds bought since the running boost started.</summary>
    public float GetMaxTime() => _activeTimeMax;

    public void Init()
    {
        // The switch is tested first, so a disabled boost never calls BeginRestore.
        if (!IsEnabled || !BeginRestore())
            return;
        (Clock.Left, _activeTimeMax) = (Clock.Saved, Device.Current.Store.Load(SaveKeyMax, 0f));
        if (IsActive)
            MergeGame.SendEvent(MergeGameEventKind.BOOST_COIN_START);
    }

    public void ActivateBoostCoin(float seconds)
    {
        if (!IsEnabled)
            return;
        // Read before the clock grows, to tell a start from an extension. With 40 of 100 seconds
        // left, adding 60 gives 100 left and a total of 160; after a run-out the total starts
        // again at 60.
        bool starts = !IsActive;
        _activeTimeMax = starts ? seconds : _activeTimeMax + seconds;
        Clock.Left += seconds;
        SaveIfRestored();
        if (starts)
            MergeGame.SendEvent(MergeGameEventKind.BOOST_COIN_START);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Merge.GameEvents.OnEvent, OnEvent);
    }

    protected override void Update()
    {
        if (!IsEnabled)
            return;
        // True for a single frame, so the finish event goes out once and the wait for the next
        // offer is measured from here.
        if (Clock.Tick())
        {
            (_isPopOffWait, _sinceOffer) = (true, 0);
            MergeGame.SendEvent(MergeGameEventKind.BOOST_COIN_FINISH);
        }
        _sinceOffer += Time.ClockDelta;
        // If a new boost is running when the wait is over, the offer is held back, and the end of
        // that boost starts the wait anew.
        if (_isPopOffWait && _sinceOffer >= MergeGameConstant.MergeBoostCoinOffAfterTime && !IsActive)
        {
            _isPopOffWait = false;
            Offer();
        }
    }

    protected override void Save()
    {
        base.Save();
        Device.Current.Store.Save(SaveKeyMax, _activeTimeMax);
    }

    private void OnEvent(Merge.GameEvent raised)
    {
        if (
            raised.Name == MergeGameEventKind.OBJECT_LVUP
            && IsEnabled
            && !IsActive
            && _sinceOffer > MergeGameConstant.MergeBoostCoinGuidanceWaitTime
            && MergePurse.Coins < MergePurse.OnThisStage(MergeGameConstant.MergeBoostCoinGuidanceCoin)
            && ModelMergeGame.Instance.Board.All.Any(item => item.IsHouse)
        )
            Offer();
    }

    private void Offer()
    {
        // Both paths share this timer, so an offer on a level-up also delays one still waiting
        // after a run-out.
        _sinceOffer = 0;
        Merge.PopUpManager.Instance.Open(PopUpKeyMargeGame.BOOST_COIN);
    }
}
