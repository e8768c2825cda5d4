namespace Quillmere.Dev;

public sealed class StoreTour : ITour
{
    public void Run(Camera camera)
    {
        InTheHunt(camera);
    }

    private static void InTheHunt(Camera camera)
    {
        using var game = camera.Start(Saves.AfterFirstTheme);
        game.Play();
        game.Tap("Shop");
        camera.Shoot(game, "store-dialog");
        game.Tap("LIMITED_PACK/Buy");
        camera.Shoot(game, "store-loading", after: 0.1f);
        camera.Shoot(game, "store-sheet");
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
