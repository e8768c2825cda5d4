namespace Quillmere;

/// <summary>Offers the store's ticket products only during a season, in its pictures.</summary>
public sealed class SeasonEventStore(Node node, params ShopItemTile[] tiles)
    : SeasonEventImage(
        node,
        [
            .. tiles
                .SelectMany(tile => tile.Node.Tree())
                .Select(part => part.Get<Image>())
                .OfType<Image>()
                .Where(image => image.Sprite == ItemCountData.SpriteOf(HelpItemType.Ticket)),
        ]
    )
{
    /// <summary>Adds a column with the ticket packs, which is empty outside a season.</summary>
    public static Node AddPacks(Node parent, float gap)
    {
        var column = new LineLayout(parent.Child("SeasonPacks"), Axis.Vertical) { Spacing = gap, FitsContent = true };
        _ = new SeasonEventStore(
            column.Node,
            Pack(PurchaserConsumableProductIDType.SEASON_PACK_1),
            Pack(PurchaserConsumableProductIDType.SEASON_PACK_2)
        );
        column.Arrange();
        return column.Node;

        ShopItemTile Pack(PurchaserConsumableProductIDType type) =>
            ShopItemTile.Of(column.Node, type).AsBundle(Palette.Pink);
    }

    protected override void Start()
    {
        base.Start();
        foreach (var tile in tiles)
            tile.Show(Season is not null).IconImage.Sprite = Season?.StoreSprite;
    }
}
