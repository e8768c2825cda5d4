namespace Quillmere;

/// <summary>The strip over the store list that shows what the player has, so that a purchase is seen to arrive.</summary>
public sealed class OwnedItemsView : Component
{
    private readonly ShopItemView _items;

    public OwnedItemsView(Node node)
        : base(node)
    {
        _ = new Box(node, Palette.Sand.Lighter(0.35f), Ui.CardRadius);
        Ui.Text(node, "store_you_have", 40, Palette.SoftInk).Sized(210, 56).Pin(Anchor.Left, 24, 0);
        _items = new ShopItemView(node, 78).At(116, 0);
    }

    protected override void OnEnable()
    {
        Refresh();
        Listen(
            OwnedHelpItemsState.OnAdded,
            () =>
            {
                Refresh();
                _items.Bump(0.08f);
            }
        );
    }

    /// <summary>Whether the store deals in a type now: tickets only while they can be used.</summary>
    public static bool IsSold(HelpItemType type) =>
        type switch
        {
            HelpItemType.Ticket => SeasonEventDatas.GetData() is not null,
            HelpItemType.AdSkipTicket => AdSkipTicketCheck.IsFeatureOn,
            _ => true,
        };

    private void Refresh() =>
        _items.SetItems(
            Enum.GetValues<HelpItemType>()
                .Where(IsSold)
                .Select(type => new ItemCountData(type, Injector.OwnedHelpItems.GetItemCount(type)))
        );
}
