namespace Quillmere;

/// <summary>Puts the store and the endless offer into the scenes.</summary>
public static class StoreFeature
{
    public static void AddTo(HuntScreen hunt)
    {
        _ = new GameSceneShopButton(hunt.RightColumn, hunt.Dialogs.Track(new PopUpStoreIAP(hunt.Dialogs.Node)));
        _ = new EndlessOfferInGame(hunt.Logic);
    }

    /// <summary>Returns the list on the menu's store page.</summary>
    public static StoreListComponent AddTo(MenuScreen menu)
    {
        var offer = new PopUpEndlessOffer(menu.Dialogs);
        _ = new EndlessOfferGuidance(
            menu.Logic,
            new EndlessOfferButton(menu.RightColumn, MenuScreen.ButtonSize, offer),
            offer
        );

        var panel = Ui.Panel(menu.StorePage, "StorePanel").Fill(30, 6, 30, 34).Node;
        return new StoreListComponent(panel.Child("StoreList").Fill(20, 32, 20, 16));
    }
}
