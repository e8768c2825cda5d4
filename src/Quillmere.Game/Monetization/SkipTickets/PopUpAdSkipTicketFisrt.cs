namespace Quillmere;

/// <summary>Gives the player a first ad-skip ticket.</summary>
public sealed class PopUpAdSkipTicketFisrt : PopUp
{
    public PopUpAdSkipTicketFisrt(Node parent)
        : base(parent, PopUpType.AdSkipTicketFirst)
    {
        var frame = Frame("ads_ticket_first_title", 860).Tinted(Palette.Pink);
        frame.AddNotice(ItemCountData.SpriteOf(HelpItemType.AdSkipTicket), "ads_ticket_first_message");
        frame.AddButton("Ok", "thanks", Palette.Green, Close);
    }

    // As it is first shown, so that the ticket is saved together with the note that it was given.
    protected override void Awake() => Injector.OwnedHelpItems.Add(HelpItemType.AdSkipTicket, 1);
}
