/*
 * Keeps the whole-number currencies and their spent totals under two save keys, by the rules of
 * WalletBase.
 */
namespace Quillmere;

public sealed class ModelWallet() : WalletBase<CurrencyKind, int>(SAVE_KEY, SAVE_KEY_USED)
{
    public const string SAVE_KEY = "WALLET_STATE";
    public const string SAVE_KEY_USED = "USED_WALLET_ITEM_STATE";

    /// <summary>
    /// Load passes these to the store as the default. Coin has no entry, so it starts at zero.
    /// </summary>
    protected override Dictionary<CurrencyKind, int> DefaultItemCounts() =>
        new()
        {
            [CurrencyKind.MergeCash] = RemoteValues.Int("default_merge_cash").AppliedValue,
            [CurrencyKind.MergeGiftTicket] = RemoteValues.Int("default_merge_gift_ticket").AppliedValue,
        };
}
