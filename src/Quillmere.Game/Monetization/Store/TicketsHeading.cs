namespace Quillmere;

/// <summary>Hides the tickets' heading while the store has no tickets to sell, so that it heads no empty shelf.</summary>
public sealed class TicketsHeading(Node node) : Component(node)
{
    protected override void OnEnable() =>
        Node.SetActive(OwnedItemsView.IsSold(HelpItemType.Ticket) || OwnedItemsView.IsSold(HelpItemType.AdSkipTicket));
}
