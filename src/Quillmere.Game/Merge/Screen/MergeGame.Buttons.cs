/*
 * Decides when the buttons around the board appear, what they open and which dialogs follow from
 * play. BindButtons attaches the clicks once, from the constructor. ShowButtons works out
 * visibility afresh from the model and the store, so it can be called again after a stage is
 * built, a purchase, an unlock or a first-stage level-up. OnEvent turns game events into those
 * refreshes and into the guide dialogs.
 */
using static Quillmere.MergeGameConstant;

namespace Quillmere;

// The buttons around the board arrive with the player's progress, and on the first stage a dialog explains each.
public sealed partial class MergeGame
{
    /// <summary>
    /// Saved as true while the hand points at the shop, so the hint outlives a restart until the
    /// shop button is tapped.
    /// </summary>
    public const string ShopTutorialKey = "SHOP_TUTORIAL_KEY";
    public const string SpecialOfferBoughtKey = PopUpMargeGameSpecialOffer.SpecialOfferSaveKey;

    private readonly Node _shopHand;

    private static bool IsFirstStage => Model.StageLv == 1;

    private static bool OwnsPermanentWorker => MergeGameWorkerManager.IsWorkerPermanent;

    /// <summary>
    /// On the first stage these two buttons also wait for a house on the board, so OnEvent calls
    /// this again after merges, deletions and pops.
    /// </summary>
    public void CheckHouse()
    {
        bool earns = !IsFirstStage || StageManager.IsHouse();
        Screen.CoinBoostButton.Show(earns && MergeBoostCoinEnable);
        Screen.ExpertButton.Show(earns && MergeExpertEnable);
    }

    public bool CheckResetActive() => Screen.WorldMapButton.Show(!IsFirstStage || Model.IsLastLockOpen).Node.ActiveSelf;

    public void CheckWorkerPermanent()
    {
        // Ownership is read after this call, so the button reflects whatever it changed.
        MergeGameWorkerManager.Instance.PurchaseWorker();
        Screen.WorkerPermanentButton.Show(!OwnsPermanentWorker && (!IsFirstStage || Model.IsLastLockOpen));
    }

    private void BindButtons()
    {
        Screen.BackButton.OnClick.Add(CloseMergeGame);
        Screen.JournalButton.OnClick.Add(() => Dialogs.Open(PopUpKeyMargeGame.JOURNAL));
        Screen.ExpertButton.OnClick.Add(() => Dialogs.Open(PopUpKeyMargeGame.MARGE_GAME_EXPERT));
        Screen.SpecialOfferButton.OnClick.Add(() => Dialogs.Open(PopUpKeyMargeGame.SPECIAL_OFFER));
        Screen.WorldMapButton.OnClick.Add(() => PopUpMargeWorldMap.Present(isComplete: false));
        Screen.WorkerPermanentButton.OnClick.Add(() => OfferPermanentWorker(isCompleteView: false));
        Screen.ShopButton.OnClick.Add(() =>
        {
            PointAtShop(false);
            Dialogs.Open(PopUpKeyMargeGame.SHOP);
        });
    }

    private void ShowButtons()
    {
        Screen.JournalButton.Show(!IsFirstStage || Model.Lv >= JournalButtonViewLv);
        Screen.WorkerButton.Show(!IsFirstStage || Model.Lv >= WokerManualLv);
        Screen.ShopButton.Show(Model.Lv >= ShopLv);
        Screen.SpecialOfferButton.Show(
            Model.Lv >= SpecialOfferLv && MergeEnableGiftTicket && !Store.Load(SpecialOfferBoughtKey, false)
        );
        CheckHouse();
        CheckResetActive();
        CheckWorkerPermanent();
    }

    private void OnEvent(Merge.GameEvent news)
    {
        switch (news.Name)
        {
            // The model has already moved on when this event is sent, so 2 means the second stage
            // has just begun.
            case MergeGameEventKind.STAGE_LV_UP when Model.StageLv == 2:
                Dialogs.Open(PopUpKeyMargeGame.WATER_WOOD);
                break;
            case MergeGameEventKind.OBJECT_LVUP or MergeGameEventKind.DELETE_OBJECT or MergeGameEventKind.POP:
                CheckHouse();
                break;
            case MergeGameEventKind.UNLOCK:
                // Locks count from 0, so the last is LockNum - 1. The pattern compares type as
                // well as value, so the parameter must be boxed as the constant's own type.
                if (news.SpecificGameParams[MergeGameEventKind.UnlockParam] is ModelMergeGame.LockNum - 1)
                    CelebrateLastLock();
                ShowButtons();
                break;
            case MergeGameEventKind.LVUP when IsFirstStage:
                ShowButtons();
                Guide((int)news.SpecificGameParams[MergeGameEventKind.LevelParam]);
                break;
        }
    }

    private void OnBought(PurchaseRecord purchase)
    {
        ShowButtons();
    }

    private void CelebrateLastLock()
    {
        if (OwnsPermanentWorker)
            Dialogs.Open(PopUpKeyMargeGame.Complete);
        else
            OfferPermanentWorker(isCompleteView: true);
    }

    private void OfferPermanentWorker(bool isCompleteView)
    {
        // The view is set before opening, so the dialog appears in the right form.
        var offer = Dialogs.Get<PopUpMargeGameWorkersPermanect>(PopUpKeyMargeGame.WORKERS_PERMANECT)!;
        offer.SetCompleteView(isCompleteView);
        offer.Open();
    }

    private void Guide(int level)
    {
        // Levels are matched exactly, so a guide opens only on the event that carries its level.
        // The checks are independent: levels that coincide trigger several guides.
        if (level == DeleteManualLv)
            Dialogs.Open(PopUpKeyMargeGame.DELETE_MANUAL);
        if (level == WokerManualLv)
            Dialogs.Open(PopUpKeyMargeGame.WORKERS);
        if (level == SpecialOfferLv && MergeEnableGiftTicket)
            Dialogs.Open(PopUpKeyMargeGame.SPECIAL_OFFER);
        if (level == ShopLv)
            PointAtShop(true);
    }

    private void PointAtShop(bool points)
    {
        Store.Save(ShopTutorialKey, points);
        _shopHand.SetActive(points);
    }
}
