/*
 * Pictures the merge game's shop with its tabs, experts and dialogs, then its workers from asleep
 * to running. Shop starts with cities and experts already saved, goes through the tabs and then
 * opens a list of dialogs by key. Workers starts from a save with a last close time in the past,
 * and gets from the trial to permanent workers by writing the purchase state, so it needs no
 * payment sheet.
 */
namespace Quillmere.Dev;

public sealed class MergeShopTour : ITour
{
    public void Run(Camera camera)
    {
        Shop(camera);
        Workers(camera);
    }

    private static void Shop(Camera camera)
    {
        // The equipped experts 1, 9 and 15 are all in the saved set of experts; keep the two lists
        // in step.
        using var game = camera.Start(
            Saves
                .MergeShopper(3e7, 120, 2, stage: 2, level: 14)
                .WithSaved(ModelMergeGameCity.SAVE_KEY_LIST, new List<int> { 3, 7, 0, 5, 20 })
                .WithSaved(ModelMergeGameExpert.SAVE_KEY_LIST, new HashSet<int> { 1, 2, 9, 11, 12, 15, 18 })
                .WithSaved(ModelMergeGameExpert.SAVE_KEY_EQUIP, new List<int> { 1, 9, 15 })
        );
        game.OpenMergeBoard();
        game.CloseMergeDialogs();
        game.Tap("Shop");
        camera.Shoot(game, "merge-shop-boosts");
        game.Tap("CityTab");
        camera.Shoot(game, "merge-shop-city");
        game.Tap("ExpertTab");
        game.WatchAd("FreeDraw/Buy");
        camera.Shoot(game, "merge-shop-new-expert");
        game.Tap("Welcome");
        camera.Shoot(game, "merge-shop-draws");
        game.Tap("OfferTab");
        game.WatchAd("CashAd/Buy");
        camera.Shoot(game, "merge-shop-offers", after: 2);
        game.Tap("merge_game_cash5/Buy");
        camera.Shoot(game, "merge-shop-cash-sheet");
        // The sheet was opened for its picture only and has to go before the taps below.
        game.CancelPurchase();
        game.CloseMergeDialogs();
        game.Tap("Experts");
        camera.Shoot(game, "merge-shop-expert-slots");
        game.Tap("Slot1");
        camera.Shoot(game, "merge-shop-expert-list");
        foreach (
            string key in (string[])
                [
                    PopUpKeyMargeGame.SPECIAL_OFFER,
                    PopUpKeyMargeGame.BOOST_COIN,
                    PopUpKeyMargeGame.WORKERS_PERMANECT,
                    PopUpKeyMargeGame.CASH_CHEST,
                    PopUpKeyMargeGame.DELETE_MANUAL,
                    PopUpKeyMargeGame.DELETE_OBJECT,
                    PopUpKeyMargeGame.WATER_WOOD,
                    PopUpKeyMargeGame.FREE_GIFT,
                ]
        )
        {
            // Closes what the round before opened, so that the dialogs do not pile up.
            game.CloseMergeDialogs();
            game.Do(() => Merge.PopUpManager.Instance.Open(key));
            // Turns the key into a file name: MARGE_GAME_BOOST_COIN would become
            // merge-dialog-boost-coin.
            camera.Shoot(game, "merge-dialog-" + key.Replace("MARGE_GAME_", "").Replace('_', '-').ToLowerInvariant());
        }
    }

    private static void Workers(Camera camera)
    {
        // Counts the 18 minutes back from a default Setup's Now, which matches the game's start as
        // long as MergeShopper leaves Now alone.
        using var game = camera.Start(
            Saves
                .MergeShopper(stage: 2, level: 14)
                .WithSaved(ModelMergeGame.SAVE_KEY_TRY_WORKER, true)
                .WithSaved(ModelMergeGame.SAVE_KEY_LAST_CLOSE_TIME, new Setup().Now.DateTime.AddMinutes(-18))
        );
        game.OpenMergeBoard();
        game.Tap("PopUpMargeGameBoostCoin/Close");
        camera.Shoot(game, "merge-dialog-offline-bonus");
        game.CloseMergeDialogs();
        camera.Shoot(game, "merge-workers-asleep", after: 1.6f);
        game.Tap("Workers");
        camera.Shoot(game, "merge-workers-trial");
        game.Tap("Try");
        // The purchase state has to be saved before CheckWorkerPermanent looks for it.
        game.Do(() => Purchaser.Instance.SaveNonConsumableState("worker_permanent", true));
        game.Do(MergeGame.Instance.CheckWorkerPermanent);
        game.Wait(2);
        game.CloseMergeDialogs();
        camera.Shoot(game, "merge-workers-busy", after: 0);
        game.Wait(20);
        // Dialogs may have opened over the Workers button during the twenty seconds.
        game.CloseMergeDialogs();
        game.Tap("Workers");
        camera.Shoot(game, "merge-workers-running", after: 0.3f);
    }
}
