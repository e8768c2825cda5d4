/*
 * Ties a button to the coin boost's clock and dialog.
 */
namespace Quillmere;

public sealed class MergeGameCoinBoostButton(RoundButton button, MergeGameBoostCoinManager boost)
    : TimedBoostButton(button, boost.Clock, PopUpKeyMargeGame.BOOST_COIN);
