/*
 * Fills the shared boost dialog with the coin boost's texts, picture and times. Clock, gauge and
 * activation go through the manager's Instance, so the manager must exist before they are used.
 */
namespace Quillmere;

public sealed class PopUpMargeGameBoostCoin : TimedBoostDialog
{
    public PopUpMargeGameBoostCoin(Node parent)
        : base(
            parent,
            "merge_coin_boost_title",
            MergePurse.CoinIcon,
            "merge_coin_boost_message",
            "merge_coin_boost_start",
            cashNum: 35
        ) =>
        Ui.Label(Picture, "Double", "x2", 96).Bold(Palette.Orange.Darker(0.2f)).Sized(180, 124).At(120, -70).Pulsing();

    public override string Key => PopUpKeyMargeGame.BOOST_COIN;

    protected override BoostClock Clock => MergeGameBoostCoinManager.Instance.Clock;
    protected override int BaseSeconds => MergeGameConstant.MergeBoostCoinTimer;
    /// <summary>
    /// Grows with each extension, so added time lengthens the scale instead of overrunning it.
    /// </summary>
    protected override float GaugeSeconds => MergeGameBoostCoinManager.Instance.GetMaxTime();

    protected override void Activate(float seconds) => MergeGameBoostCoinManager.Instance.ActivateBoostCoin(seconds);
}
