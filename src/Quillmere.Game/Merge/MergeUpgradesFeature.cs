/*
 * Assembles the paid and timed helpers of the merge screen in a single call, which MergeFeature
 * makes before it creates the game. Managers are built first and handed to the buttons that
 * control them, and the dialogs are added last, under one shared parent node.
 */
namespace Quillmere;

/// <summary>Puts the workers, the coin boost, the shop and their dialogs on the merge screen.</summary>
public static class MergeUpgradesFeature
{
    public static void AddTo(MergeScreen screen)
    {
        var area = screen.SafeArea.Node;
        // Placed beside the bottom bar, under the same parent, so the bar must already be attached
        // to one.
        var foremansSpot = screen.BottomBar.Parent!.Child("ForemansSpot").At(Anchor.TopRight, -66, 62);
        // Held in a variable because the worker button below has to control this same manager.
        var workers = new MergeGameWorkerManager(
            area.Child("WorkerLayer").Fill(),
            screen.StageManager,
            screen.BoxManager,
            foremansSpot
        );
        _ = new MergeGameWorkerButton(screen.WorkerButton, workers);
        // The boost manager is given straight to its button, the only user of it here.
        _ = new MergeGameCoinBoostButton(screen.CoinBoostButton, new MergeGameBoostCoinManager(screen.Logic));
        _ = new MergeShopBatch(screen.ShopButton.Node);
        _ = new MergeTryWorker(screen.Logic);
        _ = new MergeGiftTicketFree(screen.Logic);
        _ = new MergeInterstitialTrigger(screen.Logic);

        var dialogs = screen.Dialogs.Node;
        // Other code finds these dialogs by key: PopUpMargeGameNewDiscovery, for one, asks for the
        // expert dialog when it closes and expects it to exist. A dialog left out of this list
        // would fail there, not here.
        screen.Dialogs.Add(
            new PopUpMargeGameStore(dialogs),
            new PopUpMargeGameExpert(dialogs),
            new PopUpMargeGameCashChest(dialogs),
            new PopUpMargeGameDeleteObject(dialogs),
            new PopUpMargeGameGetExpert(dialogs),
            new PopUpMargeGameSpecialOffer(dialogs),
            new PopUpMargeGameWorkers(dialogs),
            new PopUpMargeGameWorkersPermanect(dialogs),
            new PopUpMargeGameBoostCoin(dialogs),
            new PopUpMargeGameDeleteManual(dialogs),
            new PopUpMargeGameWaterTile(dialogs),
            new PopUpMargeGameFreeGift(dialogs),
            new PopUpMargeGameOfflineBonus(dialogs)
        );
    }
}
