/*
 * Invites to the event with a picture of a ticket.
 */
namespace Quillmere;

public sealed class PopUpFirstTicket(Node parent)
    : InvitationPopUp(
        parent,
        PopUpType.FirstTicket,
        "invite_ticket_title",
        ItemCountData.SpriteOf(HelpItemType.Ticket),
        "invite_ticket_message",
        OrderKey.Event
    )
{
    protected override void OnEnable()
    {
        base.OnEnable();
        // Looked up at each enabling; outside a season the picture stays.
        Picture.Sprite = SeasonEventDatas.GetData()?.TicketSprite ?? Picture.Sprite;
    }
}
