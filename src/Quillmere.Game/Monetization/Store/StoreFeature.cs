namespace Quillmere;

/// <summary>Puts the store and the endless offer into the scenes.</summary>
public static class StoreFeature
{
    public static void AddTo(HuntScreen hunt)
    {
        _ = new GameSceneShopButton(hunt.RightColumn, hunt.Dialogs.Track(new PopUpStoreIAP(hunt.Dialogs.Node)));
        _ = new EndlessOfferInGame(hunt.Logic);
    }
}
