/*
 * Offers three ad-skip ticket products on a shelf under a notice; AdSkipTicketCheck shows it.
 */
using static Quillmere.PurchaserConsumableProductIDType;

namespace Quillmere;

public sealed class PopUpAdSkipTicketOffer : PopUp
{
    public PopUpAdSkipTicketOffer(Node parent)
        : base(parent, PopUpType.AdSkipTicketOffer)
    {
        var frame = Frame("product_skip_tickets", 940, 1000).Tinted(Palette.Pink);
        frame
            .AddNotice(ItemCountData.SpriteOf(HelpItemType.AdSkipTicket), "ads_ticket_offer_message")
            .Message.DockTop(140, 326, 16);
        ShopItemTile.Shelf(frame.Body, AD_SKIP_TICKET_1, AD_SKIP_TICKET_2, AD_SKIP_TICKET_3).Pin(Anchor.Bottom);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Does not look at what was bought, so a purchase of something else that the catalogue
        // reports closes the popup too.
        Listen(HelpItemCatalog.OnBought, Close);
    }
}
