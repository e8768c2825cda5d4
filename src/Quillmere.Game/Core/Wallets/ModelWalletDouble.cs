namespace Quillmere;

public sealed class ModelWalletDouble()
    : WalletBase<CurrencyKindDouble, double>("WALLET_DOUBLE_STATE", "USED_WALLET_DOUBLE_ITEM_STATE")
{
    protected override Dictionary<CurrencyKindDouble, double> DefaultItemCounts() =>
        new() { [CurrencyKindDouble.MergeCoin] = RemoteValues.Double("default_merge_coin").AppliedValue };
}
