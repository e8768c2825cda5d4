/*
 * Shows the offer's tickets and cash above a store button, and closes with a sound and confetti
 * once this offer's purchase is announced. It adds nothing to the wallet: MergePurchaseGrants does
 * that and saves the flag under SpecialOfferSaveKey.
 */
namespace Quillmere;

/// <summary>Gift tickets and cash, sold once.</summary>
public sealed class PopUpMargeGameSpecialOffer : PopUpBase
{
    /// <summary>
    /// MergePurchaseGrants saves true under this key, so changing the text would lose the record of
    /// earlier purchases.
    /// </summary>
    public const string SpecialOfferSaveKey = "MERGE_GAME_SPECIAL_OFFER";

    public PopUpMargeGameSpecialOffer(Node parent)
        : base(parent)
    {
        var frame = Frame("product_merge_offer", 900).Tinted(Palette.Pink);
        Effects.Rays(frame.Body, 560, Palette.Gold.WithAlpha(0.5f)).At(Anchor.Top, 0, -200);
        AddGoods(frame.Body, MergePurse.TicketIcon, Offer.GiftNum).At(Anchor.Top, -200, -190).Rotated(4);
        AddGoods(frame.Body, MergePurse.CashIcon, Offer.CashNum).At(Anchor.Top, 200, -190).Rotated(-4);
        Ui.Label(frame.Body, "Plus", "+", 110).Bold(Palette.Orange).Sized(110, 140).At(Anchor.Top, 0, -190);
        Ui.Paragraph(frame.Body, "merge_offer_message", size: 42).At(Anchor.Bottom, 0, 250);
        var buy = frame.AddButton("Buy", "", Palette.Green);
        _ = new ConvertToIAPConsumableAction(buy, buy.Label, Offer.ItemKind);
    }

    public override string Key => PopUpKeyMargeGame.SPECIAL_OFFER;

    /// <summary>
    /// Amounts, item kind and id are all read from this one entry, so the dialog shows what its
    /// button sells.
    /// </summary>
    private static IAPItemMergeGameSpecialOffer Offer => Purchaser.Settings.MergeSpecialOffer;

    protected override void OnEnable() =>
        Listen(
            Purchaser.OnConsumablePurchaseCompleted,
            product =>
            {
                // The signal carries other consumables too, and those must not close the dialog.
                if (product.Id != Offer.Id)
                    return;
                SoundManager.Play("reward");
                // Hung on the parent, because this dialog closes right after.
                Effects.Confetti(Node.Parent!);
                Close();
            }
        );

    private static Node AddGoods(Node parent, Sprite icon, int count)
    {
        var card = Ui.Card(parent, "Goods").Sized(270, 310).Node;
        Ui.Icon(card, icon, 180).At(0, 36).Bobbing(8);
        Ui.Label(card, "Count", $"x{count}", 60).Sized(230, 76).At(0, -102);
        return card;
    }
}
