/*
 * Trades cash for gift tickets, which go straight into the wallet with a sound and a bump, without
 * a flight.
 */
namespace Quillmere;

public sealed class MergeGameStoreContentsGiftTicket(Node parent, MergeShopSettings.Trade trade)
    : CashTradeTile(parent, "Tickets", trade, Palette.Pink)
{
    protected override void Give()
    {
        MergePurse.Wallet.Add(CurrencyKind.MergeGiftTicket, Trade.Amount);
        SoundManager.Play("reward");
        this.Bump(0.08f);
    }
}
