/*
 * Registers how cash packs and the special offer are granted. Amounts is the one table from
 * product to currencies: Give adds its entries to the wallet and saves, and Goods turns the same
 * entries into icons and counts, so what is shown matches what is given.
 */
namespace Quillmere;

/// <summary>Hands out the merge game's bought goods, in whatever scene the store delivers them.</summary>
public static class MergePurchaseGrants
{
    public static void ListenForTheRun()
    {
        PurchaseGrants.Grant<IAPItemMergeGameCash>(Give, Goods);
        PurchaseGrants.Grant<IAPItemMergeGameSpecialOffer>(
            offer =>
            {
                Device.Current.Store.Save(PopUpMargeGameSpecialOffer.SpecialOfferSaveKey, true);
                Give(offer);
            },
            Goods
        );
    }

    /// <summary>How much of each currency a product brings.</summary>
    private static (CurrencyKind Kind, int Count)[] Amounts(IAPItemConsumable product) =>
        product switch
        {
            IAPItemMergeGameCash pack => [(CurrencyKind.MergeCash, pack.CashNum)],
            IAPItemMergeGameSpecialOffer offer =>
            [
                (CurrencyKind.MergeGiftTicket, offer.GiftNum),
                (CurrencyKind.MergeCash, offer.CashNum),
            ],
            _ => [],
        };

    private static void Give(IAPItemConsumable product)
    {
        // A product of another type yields an empty list: nothing is added, but the models are
        // still saved.
        foreach (var (kind, count) in Amounts(product))
            MergePurse.Wallet.Add(kind, count);
        Models.Instance.SaveNow();
    }

    /// <summary>
    /// A cash pack gives one entry and the offer two, tickets first. Whatever is not cash gets the
    /// ticket icon, so a third currency would need a case here.
    /// </summary>
    private static IEnumerable<Good> Goods(IAPItemConsumable product) =>
        Amounts(product)
            .Select(amount => new Good(
                $"{amount.Kind}",
                amount.Kind == CurrencyKind.MergeCash ? MergePurse.CashIcon : MergePurse.TicketIcon,
                amount.Count
            ));
}
