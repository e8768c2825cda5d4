using static Quillmere.MergeGameConstant;

namespace Quillmere;

// The buttons around the board arrive with the player's progress, and on the first stage a dialog explains each.
public sealed partial class MergeGame
{
    public const string ShopTutorialKey = "SHOP_TUTORIAL_KEY";
    public const string SpecialOfferBoughtKey = PopUpMargeGameSpecialOffer.SpecialOfferSaveKey;

    private readonly Node _shopHand;

    private static bool IsFirstStage => Model.StageLv == 1;

    private static bool OwnsPermanentWorker => MergeGameWorkerManager.IsWorkerPermanent;

    public void CheckHouse()
    {
        bool earns = !IsFirstStage || StageManager.IsHouse();
        Screen.CoinBoostButton.Show(earns && MergeBoostCoinEnable);
        Screen.ExpertButton.Show(earns && MergeExpertEnable);
    }

    public bool CheckResetActive() => Screen.WorldMapButton.Show(!IsFirstStage || Model.IsLastLockOpen).Node.ActiveSelf;

    public void CheckWorkerPermanent()
    {
        MergeGameWorkerManager.Instance.PurchaseWorker();
        Screen.WorkerPermanentButton.Show(!OwnsPermanentWorker && (!IsFirstStage || Model.IsLastLockOpen));
    }

    private void BindButtons()
    {
        Screen.BackButton.OnClick.Add(CloseMergeGame);
        Screen.JournalButton.OnClick.Add(() => Dialogs.Open(PopUpKeyMargeGame.Journal));
        Screen.ExpertButton.OnClick.Add(() => Dialogs.Open(PopUpKeyMargeGame.MargeGameExpert));
        Screen.SpecialOfferButton.OnClick.Add(() => Dialogs.Open(PopUpKeyMargeGame.SpecialOffer));
        Screen.WorldMapButton.OnClick.Add(() => PopUpMargeWorldMap.Present(isComplete: false));
        Screen.WorkerPermanentButton.OnClick.Add(() => OfferPermanentWorker(isCompleteView: false));
        Screen.ShopButton.OnClick.Add(() =>
        {
            PointAtShop(false);
            Dialogs.Open(PopUpKeyMargeGame.Shop);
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
            case MergeGameEventKind.StageLvUp when Model.StageLv == 2:
                Dialogs.Open(PopUpKeyMargeGame.WaterWood);
                break;
            case MergeGameEventKind.ObjectLvup or MergeGameEventKind.DeleteObject or MergeGameEventKind.Pop:
                CheckHouse();
                break;
            case MergeGameEventKind.Unlock:
                if (news.SpecificGameParams[MergeGameEventKind.UnlockParam] is ModelMergeGame.LockNum - 1)
                    CelebrateLastLock();
                ShowButtons();
                break;
            case MergeGameEventKind.Lvup when IsFirstStage:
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
        var offer = Dialogs.Get<PopUpMargeGameWorkersPermanect>(PopUpKeyMargeGame.WorkersPermanect)!;
        offer.SetCompleteView(isCompleteView);
        offer.Open();
    }

    private void Guide(int level)
    {
        if (level == DeleteManualLv)
            Dialogs.Open(PopUpKeyMargeGame.DeleteManual);
        if (level == WokerManualLv)
            Dialogs.Open(PopUpKeyMargeGame.Workers);
        if (level == SpecialOfferLv && MergeEnableGiftTicket)
            Dialogs.Open(PopUpKeyMargeGame.SpecialOffer);
        if (level == ShopLv)
            PointAtShop(true);
    }

    private void PointAtShop(bool points)
    {
        Store.Save(ShopTutorialKey, points);
        _shopHand.SetActive(points);
    }
}
