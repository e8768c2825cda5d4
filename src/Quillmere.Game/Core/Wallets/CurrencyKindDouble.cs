/*
 * Keys the balances that ModelWalletDouble keeps as doubles, apart from those of CurrencyKind.
 */
namespace Quillmere;

public enum CurrencyKindDouble
{
    MergeCoin = 10,
}
