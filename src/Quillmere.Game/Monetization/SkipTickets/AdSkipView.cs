namespace Quillmere;

/// <summary>Keeps a badge showing the number of ad-skip tickets.</summary>
public sealed class AdSkipView(Badge badge) : Component(badge.Node)
{
    protected override void OnEnable()
    {
        Listen(OwnedHelpItemsState.OnAdded, Refresh);
        Listen(OwnedHelpItemsState.OnSpended, Refresh);
        Refresh();
    }

    private void Refresh() => badge.Text = $"{AdSkipTicketCheck.Tickets}";
}
