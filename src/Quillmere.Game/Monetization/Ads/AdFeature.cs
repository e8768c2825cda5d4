namespace Quillmere;

/// <summary>Puts ads and ad-skip tickets into the scenes.</summary>
public static class AdFeature
{
    /// <summary>What lasts for the run, so that any scene can show an ad and no reward goes unheard.</summary>
    public static void AddTo(Node kept)
    {
        AdCallBacks.Rewarded.OnReceivedReward.Add(Injector.HelpItemShop.OnReceivedReward);
        _ = new NoAdState(kept);
        _ = new AdCounter(kept);
        _ = new AdWatchCounter(kept);
        _ = new AltNetworkAdInit(kept);
        _ = new ImmersiveAdInit(kept, []);
        _ = new HouseBanner(Canvas.Root("AdBanner", Layer.Banner).KeepAcrossScenes(), Device.Current.Ads);
        var outside = Canvas.Root("AdScreen", Layer.Outside).KeepAcrossScenes();
        _ = new HouseAdScreen(outside, Device.Current.Ads);
        _ = new NoAdReadyNotice(outside);
        _ = new HouseAdNote(outside);
    }

    public static void AddTo(HuntScreen hunt)
    {
        var dialogs = hunt.Dialogs;
        _ = new AdBreakManager(
            new InterstitialTrigger(
                hunt.Logic,
                hunt.HelpItems.Compass,
                // A dialog like any other, so the mode timers stand still under it.
                dialogs.Track(new PopUpAdBreak(dialogs.Node))
            )
        );
        _ = new AdSkipTicketCheck(
            hunt.Logic,
            dialogs.Track(new PopUpAdSkipTicketFisrt(dialogs.Node)),
            dialogs.Track(new PopUpAdSkipTicketOffer(dialogs.Node))
        );
    }

    public static void AddTo(MenuScreen menu)
    {
        _ = new ShowBanner(menu.Logic);
        _ = new AdSkipTicketCheck(
            menu.Logic,
            new PopUpAdSkipTicketFisrt(menu.Dialogs),
            new PopUpAdSkipTicketOffer(menu.Dialogs)
        );
    }
}
