using static Quillmere.PurchaserConsumableProductIDType;

namespace Quillmere;

public sealed class PopUpAdSkipTicketOffer : PopUp
{
    public PopUpAdSkipTicketOffer(Node parent)
        : base(parent, PopUpType.AdSkipTicketOffer)
    {
        var frame = Frame("product_skip_tickets", 760, 940).Tinted(Palette.Pink);
        Ui.Paragraph(frame.Body, "ads_ticket_offer_message").Pin(Anchor.Top);
        var tiles = Ui.Row(frame.Body, "Tickets", 18).DockBottom(400);
        foreach (var type in new[] { AD_SKIP_TICKET_1, AD_SKIP_TICKET_2, AD_SKIP_TICKET_3 })
        {
            var tile = Ui.Card(tiles, $"{type}").Sized(270, 400).Node;
            new ShopItemView(tile, 150).SetItem(type).Pin(Anchor.Top, 0, -30);
            new BuyItemBtn(tile, type).Button.Small(230).Pin(Anchor.Bottom, 0, 24);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(HelpItemCatalog.OnBought, Close);
    }
}
