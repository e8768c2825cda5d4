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
    protected override void Start()
    {
        base.Start();
        foreach (var tile in tiles)
            tile.Show(Season is not null).IconImage.Sprite = Season?.StoreSprite;
    }
}
