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

    private void Refresh() =>
        _items.SetItems(
            Enum.GetValues<HelpItemType>()
                .Select(type => new ItemCountData(type, Injector.OwnedHelpItems.GetItemCount(type)))
        );
}
