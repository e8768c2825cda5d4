namespace Quillmere;

/// <summary>Hands out the merge game's bought goods, in whatever scene the store delivers them.</summary>
public static class MergePurchaseGrants
{
    public static void ListenForTheRun()
    {
        PurchaseGrants.Grant<IAPItemMergeGameCash>(pack => Give(pack.CashNum, tickets: 0));
        PurchaseGrants.Grant<IAPItemMergeGameSpecialOffer>(offer =>
        {
            Device.Current.Store.Save(PopUpMargeGameSpecialOffer.SpecialOfferSaveKey, true);
            Give(offer.CashNum, offer.GiftNum);
        });
    }

    private static void Give(int cash, int tickets)
    {
        MergePurse.Wallet.Add(CurrencyKind.MergeCash, cash);
        MergePurse.Wallet.Add(CurrencyKind.MergeGiftTicket, tickets);
        Models.Instance.SaveNow();
    }
}
