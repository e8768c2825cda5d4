/*
 * Pictures the store from inside a hunt and then from the menu, with purchases cancelled and
 * completed. Where the payment sheet is to be seen, the code taps Buy, takes the picture and then
 * confirms or cancels by itself; elsewhere the harness's Buy does it in one call.
 */
namespace Quillmere.Dev;

public sealed class StoreTour : ITour
{
    public void Run(Camera camera)
    {
        InTheHunt(camera);
        InTheMenu(camera);
    }

    private static void InTheMenu(Camera camera)
    {
        using var game = camera.Start(
            Saves.AfterFirstTheme.WithEndlessOfferDue().WithRemote("enable_book_banner", true)
        );
        camera.Shoot(game, "store-endless-offer");
        game.Tap("Take");
        game.Tap("Take");
        camera.Shoot(game, "store-endless-offer-reward", after: 1);
        // Step/Buy needs the touch blocker gone and the store ready, so both are waited for first.
        game.WaitUntil(() => !game.IsShown("TouchBlocker"));
        game.WaitForStore();
        game.Tap("Step/Buy");
        camera.Shoot(game, "store-sheet-endless-offer");
        game.ConfirmPurchase();
        game.WaitUntil(() => !game.IsShown("TouchBlocker"));
        camera.Shoot(game, "store-endless-offer-chest");
        game.Tap("Step/Chest");
        camera.Shoot(game, "store-endless-offer-chest-open");
        game.Tap("PopUpEndlessOffer/Close");
        camera.Shoot(game, "store-endless-offer-button");
        game.Tap("Theme3");
        camera.Shoot(game, "store-theme-offer");
        game.Tap("PopUpThemeUnlock/Buy");
        camera.Shoot(game, "store-sheet-theme");
        game.ConfirmPurchase();
        camera.Shoot(game, "store-theme-bought", after: 1);
        game.Tap("PopUpThemeUnlockPurchase/Ok", "Store");
        camera.Shoot(game, "store-page");
    }

    private static void InTheHunt(Camera camera)
    {
        using var game = camera.Start(Saves.AfterFirstTheme);
        game.Play();
        game.Tap("Shop");
        camera.Shoot(game, "store-dialog");
        game.Tap("LIMITED_PACK/Buy");
        // Taken 0.1 seconds after the tap, before the sheet is up; the next picture waits 0.6
        // seconds more to show it.
        camera.Shoot(game, "store-loading", after: 0.1f);
        camera.Shoot(game, "store-sheet");
        // Cancelling leads to the failure dialog, which has to be closed before SeeMore can be
        // tapped.
        game.Tap("StoreSheet/Cancel");
        camera.Shoot(game, "store-purchase-failed", after: 1);
        game.Tap("PopUpPurchaseFailed/Ok", "SeeMore");
        game.Buy("BOOSTER_PACK_122/Buy");
        camera.Shoot(game, "store-bought", after: 0.25f);
        game.Buy("CLOCK_10/Buy");
        camera.Shoot(game, "store-help-items", after: 1);
        game.Do(game.Get<StoreListComponent>().ShowEnd);
        camera.Shoot(game, "store-end");
    }
}
