/*
 * Pictures what a player collects: missions and their exchange, the album, the bonus chest and the
 * season pass. Each part starts from a save made for it, and the counts it needs are written
 * instead of played for. Album and Pass write while their dialog is closed and open it afterwards,
 * so that it shows the new state.
 */
namespace Quillmere.Dev;

public sealed class ProgressionTour : ITour
{
    public void Run(Camera camera)
    {
        Missions(camera);
        Album(camera);
        Chest(camera);
        Pass(camera);
    }

    private static void Missions(Camera camera)
    {
        using (var fresh = camera.Start(Saves.AtTheme(2)))
        {
            fresh.Tap("Missions");
            camera.Shoot(fresh, "missions-empty");
            fresh.Tap("Exchange");
            camera.Shoot(fresh, "exchange-empty", after: 1);
        }

        using var game = camera.Start(
            Saves
                .AtTheme(2)
                .WithSaved(TrophyNumView.SaveKey, 640)
                .WithMissions(("type|7", 6), ("modes|8", 1), ("combo|1", 2))
        );
        game.Play();
        game.Tap("Missions");
        camera.Shoot(game, "missions");
        game.Tap("Collect");
        camera.Shoot(game, "missions-collecting", after: 0.35f);
        game.Tap("Exchange");
        game.Wait(0.5f);
        game.Tap("ExchangeMagnifier");
        camera.Shoot(game, "exchange", after: 1);
    }

    private static void Album(Camera camera)
    {
        using var game = camera.Start(Saves.AtTheme(2));
        game.Tap("Album");
        camera.Shoot(game, "album-empty");
        game.Tap("PopUpAlbum/Close");

        var types = ItemCatalog.AlbumTypes.ItemTypes;
        // Of the first 11 types, leaves out indexes 2, 5 and 8, so that eight are saved as found
        // and gaps remain among them.
        game.Do(() =>
            AlbumManager.Save(
                types
                    .Take(11)
                    .Where((_, index) => index % 3 != 2)
                    .ToDictionary(type => type.TypeID, _ => AlbumManager.Found)
            )
        );
        game.Tap("Album");
        camera.Shoot(game, "album-stamping", after: 0.75f);
        game.Find("Open");
        camera.Shoot(game, "album-reward");
        game.Tap("Open");
        camera.Shoot(game, "album-reward-open", after: 2.4f);
        game.Tap("Claim");
        camera.Shoot(game, "album");
        game.Tap("PopUpAlbum/Close");

        // Marks every type as stamped, whether or not it was saved as found above, to bring up
        // many rewards.
        game.Do(() => AlbumManager.MarkStamped(types.Select(type => type.TypeID)));
        game.Tap("Album");
        game.WaitUntil(() => game.IsShown("Open"), seconds: 30);
        camera.Shoot(game, "album-reward-many", after: 1);
        // Opens and claims one reward a round until the dialog is gone, so the number of rewards
        // need not be known here.
        while (game.IsShown(nameof(PopUpAlbumReward)))
            game.Tap("Open", "Claim");
        game.Tap("ToolTab");
        camera.Shoot(game, "album-complete", after: 3);
    }

    private static void Chest(Camera camera)
    {
        // At 58 the chest is near enough to full for the two finds below to fill it, which the tap
        // on BonusChest relies on.
        using var game = camera.Start(Saves.AtTheme(5).WithChest(BonusChestType.Gold, 58).WithSeason());
        game.Play(slot: 1);
        camera.Shoot(game, "chest-filling");
        game.FindNext(2);
        camera.Shoot(game, "chest-full", after: 1.5f);
        game.Tap("BonusChest");
        camera.Shoot(game, "chest-offer");
        game.WatchAd("OpenWithAd");
        camera.Shoot(game, "chest-open", after: 1.5f);
        game.Tap("Collect");
        camera.Shoot(game, "chest-waiting", after: 0.95f);
    }

    private static void Pass(Camera camera)
    {
        using var game = camera.Start(Saves.AtTheme(5).WithSeason());
        camera.Shoot(game, "pass-menu");
        game.Tap("SeasonPass");
        camera.Shoot(game, "pass-start");
        game.Tap("Ok");
        camera.Shoot(game, "pass-empty");
        game.Tap("PopUpSeasonPass/Close");

        // The counts go straight into the live model while the pass is closed; the taps on Step4
        // and Step5 below depend on them.
        var data = ModelSeasonPass.Instance.Data;
        (data.RewardCount, data.KeyCount) = (5, 4);
        game.Tap("SeasonPass");
        game.Wait(2.5f);
        game.Tap("Step4/Free/Claim", "Step5/Pass");
        camera.Shoot(game, "pass", after: 0.4f);
        game.Tap("Activate");
        camera.Shoot(game, "pass-purchase");
        game.Tap("PopUpSeasonPassPurchase/Close", "PopUpSeasonPass/Close");
        game.Tap("Footer/Store");
        camera.Shoot(game, "pass-shop");
        game.Buy("SeePass", "PopUpSeasonPassPurchase/Buy");

        (data.RewardCount, data.KeyCount) = (
            ModelSeasonPass.GetDataCount() - 1,
            GameConstant.SeasonPassRewardNeedCount
        );
        // RewardCount now stands one below GetDataCount, so at 29 if that is 30, and KeyCount at
        // the full need. Both are set before the restart.
        game.Restart();
        game.Tap("SeasonPass");
        camera.Shoot(game, "pass-complete", after: 3);
        // Moves the clock on by the length of a season between two runs, so that the game finds
        // the season over when it starts.
        game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(GameConstant.SeasonPassTimeDay)));
        game.Find(nameof(PopUpSeasonPassEnd));
        camera.Shoot(game, "pass-end");
    }
}
