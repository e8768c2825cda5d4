/*
 * Keys the whole-number balances of ModelWallet; the explicit numbers stay the same if the names
 * are reordered.
 */
namespace Quillmere;

public enum CurrencyKind
{
    Coin = 0,
    MergeCash = 11,
    MergeGiftTicket = 12,
}
