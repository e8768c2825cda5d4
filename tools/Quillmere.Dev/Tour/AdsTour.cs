/*
 * Takes pictures of the banner, rewarded ads, skip tickets, ad breaks and offers. Each section
 * starts its own game from a prepared save and disposes of it at the end, so sections don't depend
 * on each other. Within a section the order is fixed: each tap works on the screen that the steps
 * before it left open, and the pictures record the states in between.
 */
namespace Quillmere.Dev;

public sealed class AdsTour : ITour
{
    public void Run(Camera camera)
    {
        Claims(camera);
        HouseAdNote(camera);
        Tickets(camera);
        AdBreak(camera);
        Offers(camera);
    }

    private static void Claims(Camera camera)
    {
        using var game = camera.Start(Saves.AtTheme(3).WithItems());
        camera.Shoot(game, "ads-banner-menu", after: 1);
        game.Play();
        camera.Shoot(game, "ads-banner-hunt", after: 2);
        game.Tap("Compass");
        camera.Shoot(game, "ads-claim-compass");
        game.Tap("SeeMore");
        camera.Shoot(game, "ads-claim-store");
        game.Tap("PopUpClaimItemWithIAP/Close");
        camera.Shoot(game, "ads-claim-ad");
        // Without fill, the press on WatchAd is followed by the house ad. The setting stays off
        // for the rest of this game, up to the last picture.
        game.Device.Ads.HasFill = false;
        game.Tap("WatchAd");
        camera.Shoot(game, "ads-rewarded", after: 3);
        // Waits for the button itself rather than a fixed time, since the next tap needs it.
        game.WaitUntil(() => game.IsShown("HouseAd/Done"));
        camera.Shoot(game, "ads-rewarded-done");
        game.Tap("HouseAd/Done", "Magnifier");
        camera.Shoot(game, "ads-claim-magnifier");
        game.Tap("PopUpClaimItemWithIAP/Close", "WatchAd");
        camera.Shoot(game, "ads-not-ready");
    }

    private static void HouseAdNote(Camera camera)
    {
        using var game = camera.Start(Saves.AtTheme(1));
        game.Find("BannerAd");
        // The second ad, the merge game's, comes after the banner's first 45 s.
        game.Wait(46);
        game.Tap("BannerAd");
        camera.Shoot(game, "ads-house-note", after: 0.5f);
    }

    private static void Tickets(Camera camera)
    {
        // The remote switches belong to the save, so they are in place before the game starts.
        using var game = camera.Start(
            Saves
                .AtTheme(3)
                .WithItems()
                .WithRemote("ad_skip_ticket_bonus_enable", true)
                .WithRemote("ad_skip_ticket_guidance_enable", true)
        );
        game.Play();
        // Closing the claim dialog brings up the first-ticket dialog. Its path below is spelt
        // "Fisrt", and the tap has to use the same spelling.
        game.Tap("Magnifier", "PopUpClaimItemWithIAP/Close");
        camera.Shoot(game, "ads-ticket-first");
        game.Tap("PopUpAdSkipTicketFisrt/Ok");
        camera.Shoot(game, "ads-ticket-button");
        game.Tap("WatchAd");
        camera.Shoot(game, "ads-ticket-offer");
    }

    private static void AdBreak(Camera camera)
    {
        // The trigger count of 6 goes with the six finds below; change both together, or the ad
        // break may not be open when it is pictured.
        using var game = camera.Start(
            Saves
                .AtTheme(3)
                .WithRemote("interstitial_first_trigger_count", 0)
                .WithRemote("interstitial_trigger_time", 0)
                .WithRemote("interstitial_trigger_count", 6)
        );
        game.Play();
        game.FindNext(6);
        camera.Shoot(game, "ads-break", after: 1.5f);
        game.Tap("PopUpAdBreak/Ok");
        camera.Shoot(game, "ads-interstitial", after: 1.9f);
    }

    private static void Offers(Camera camera)
    {
        using var game = camera.Start(Saves.AtTheme(3).WithRemote("bonus_pack_day", 3));
        game.Play();
        // These offers are opened straight from the dialog manager, which is fetched after Play
        // has brought up the game scene.
        var dialogs = ReferenceGameScene.Instance.PopUpManager;
        Shoot(dialogs.Get<PopupOneShotItem>(), "ads-offer-limited");
        Shoot(dialogs.Get<PopUpNoAd>(), "ads-offer-no-ads");
        var appeal = dialogs.Get<PopUpFreeAppeal>();
        Shoot(appeal, "ads-offer-appeal-pack");
        // The same dialog is pictured twice, first as it comes and then with a single product set.
        game.Do(() => appeal.SetPurchaseID(PurchaserConsumableProductIDType.MAGNIFIER_10));
        Shoot(appeal, "ads-offer-appeal-item");
        game.Tap("NoAds");
        camera.Shoot(game, "ads-remove");
        // The purchase comes after the other offers because it changes the game: the bonus pack
        // opens, and the last picture shows the screen with ads removed.
        game.Buy("PopupNoAds/NO_AD/Buy");
        camera.Shoot(game, "ads-offer-bonus");
        game.Tap("PopUpBonusPack/Close");
        camera.Shoot(game, "ads-removed");

        // Closes each dialog after its picture, so that the next one isn't shown on top of it.
        void Shoot(Dialog dialog, string name)
        {
            game.Do(() => dialog.Show());
            camera.Shoot(game, name);
            game.Do(dialog.Close);
        }
    }
}
