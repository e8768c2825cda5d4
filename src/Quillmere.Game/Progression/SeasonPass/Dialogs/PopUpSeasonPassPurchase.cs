/*
 * Sells the pass beside a summary of its rewards. The totals are worked out once, in the
 * constructor, and the dialog closes itself when the purchase event arrives rather than when the
 * button is pressed.
 */
namespace Quillmere;

/// <summary>Offers the pass, with all that its track holds.</summary>
public sealed class PopUpSeasonPassPurchase : PopUpBase
{
    public PopUpSeasonPassPurchase(Node parent)
        : base(parent)
    {
        var frame = Frame("", 1120).Tinted(Palette.Orange);
        frame.Title.Text = SeasonPassData.PassName;
        frame.AddNotice("crown", "pass_purchase_message").Message.DockTop(200, 340);

        // Rewards with the same sprite are merged over the whole track: steps of 50 and 100 of one
        // kind give a single icon of 150.
        var totals = Ui.Row(Ui.Well(frame.Body, "Totals").DockBottom(220, 170).Node, "Rewards", 36);
        foreach (
            var kind in ModelSeasonPass
                .GetRewardDataList()
                .SelectMany(step => step.Pass.Icons())
                .GroupBy(icon => icon.Sprite.Name)
        )
            _ = new RewardIcon(totals, kind.Key, kind.Sum(icon => icon.Count), 116);
        new BuyItemBtn(frame.Body, PurchaserConsumableProductIDType.SEASON_PASS_1).Pin(Anchor.Bottom);
    }

    public override string Key => QM.PopUpKey.SeasonPassPurchase;

    protected override void OnEnable() => Listen<QM.GameEventData>(QM.GameEvents.OnEvent, OnEvent);

    private void OnEvent(QM.GameEventData happening)
    {
        if (happening.Name == ModelSeasonPass.SEASON_PASS_PURCHASED)
            Close();
    }
}
