/*
 * Trades cash for coins scaled to the current stage, while the unscaled amount sets how many icons
 * fly.
 */
namespace Quillmere;

public sealed class MergeGameStoreContentsCoin(Node parent, MergeShopSettings.Trade trade, IconEffect coinFlight)
    : CashTradeTile(parent, "Coins", trade, Palette.Orange)
{
    protected override double Gain => MergePurse.OnThisStage(Trade.Amount);

    protected override void Give() => MergePurse.GainCoins(Gain, Button.Node, coinFlight, Trade.Amount);
}
