/*
 * Keeps balances as doubles under save keys of their own, so that a balance can hold fractions, by
 * the rules of WalletBase.
 */
namespace Quillmere;

public sealed class ModelWalletDouble() : WalletBase<CurrencyKindDouble, double>(SAVE_KEY, SAVE_KEY_USED)
{
    public const string SAVE_KEY = "WALLET_DOUBLE_STATE";
    public const string SAVE_KEY_USED = "USED_WALLET_DOUBLE_ITEM_STATE";

    protected override Dictionary<CurrencyKindDouble, double> DefaultItemCounts() =>
        new() { [CurrencyKindDouble.MergeCoin] = RemoteValues.Double("default_merge_coin").AppliedValue };
}
