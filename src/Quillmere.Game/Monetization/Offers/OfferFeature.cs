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
        AddNoAdButton(hunt.RightColumn, dialogs.Track(new PopupNoAds(dialogs.Node)));
        _ = new BonusPackManager(hunt.Logic, hunt.RightColumn, dialogs.Track(new PopUpBonusPack(dialogs.Node)));
    }

    /// <summary>Purchases count in the menu too.</summary>
    public static void AddToMenu(Node column, Node dialogs)
    {
        _ = new FreeAppealManager(dialogs, new PopUpFreeAppeal(dialogs));
        AddNoAdButton(column, new PopupNoAds(dialogs));
        _ = new BonusPackManager(dialogs, column, new PopUpBonusPack(dialogs));
    }

    private static void AddNoAdButton(Node column, PopupNoAds dialog) =>
        _ = new NoAdBtn(Ui.RoundButton(column, "NoAds", "store-no-ads", size: HuntScreen.ButtonSize), noAdsPopup: dialog);
}
