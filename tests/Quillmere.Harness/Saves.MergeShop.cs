namespace Quillmere.Testing;

public static partial class Saves
{
    /// <summary>A merge player who has met the shop and the workers, and has had the free trial and the free ticket.</summary>
    public static Setup MergeShopper(double coins = 0, int cash = 0, int tickets = 0, int stage = 1, int level = 11) =>
        OnMergeBoard(stage, level, openLocks: 8)
            .WithSaved(ModelMergeGame.SAVE_KEY_TRY_WORKER, false)
            .WithSaved(ModelMergeGame.SAVE_KEY_GIFT_TICKET_FREE_CNT, 2)
            .WithSaved(
                "WALLET_DOUBLE_STATE",
                new Dictionary<CurrencyKindDouble, double> { [CurrencyKindDouble.MergeCoin] = coins }
            )
            .WithSaved(
                "WALLET_STATE",
                new Dictionary<CurrencyKind, int>
                {
                    [CurrencyKind.MergeCash] = cash,
                    [CurrencyKind.MergeGiftTicket] = tickets,
                }
            );
}
