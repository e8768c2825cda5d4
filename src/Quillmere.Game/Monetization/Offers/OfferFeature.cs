/*
 * Builds the managers and buttons of each scene together with the dialogs they open. The instances
 * are discarded because nothing here needs them again: each is handed its node or dialogs and
 * works from there.
 */
namespace Quillmere;

/// <summary>Puts the offers that open by themselves into the scenes.</summary>
public static class OfferFeature
{
    public static void AddTo(HuntScreen hunt)
    {
        var dialogs = hunt.Dialogs;
        _ = new ClaimFlow(dialogs);
        _ = new OneShotItemManager(hunt.Logic, dialogs.Track(new PopupOneShotItem(dialogs.Node)));
        _ = new NoAdManager(hunt.Logic, dialogs.Track(new PopUpNoAd(dialogs.Node)));
        _ = new FreeAppealManager(hunt.Logic, dialogs.Track(new PopUpFreeAppeal(dialogs.Node)));
        _ = new NoAdBtn(
            Ui.RoundButton(hunt.RightColumn, "NoAds", "store-no-ads", size: HuntScreen.ButtonSize),
            noAdsPopup: dialogs.Track(new PopupNoAds(dialogs.Node))
        );
        _ = new BonusPackManager(
            hunt.Logic,
            hunt.RightColumn,
            HuntScreen.ButtonSize,
            dialogs.Track(new PopUpBonusPack(dialogs.Node))
        );
    }

    /// <summary>Purchases count in the menu too.</summary>
    public static void AddTo(MenuScreen menu)
    {
        // With no level in the menu, idle time does not run and theme counters are not saved; the
        // lifetime purchase totals still grow and can open an offer.
        _ = new FreeAppealManager(menu.Logic, new PopUpFreeAppeal(menu.Dialogs));
        _ = new BonusPackManager(menu.Logic, menu.RightColumn, MenuScreen.ButtonSize, new PopUpBonusPack(menu.Dialogs));
    }
}
