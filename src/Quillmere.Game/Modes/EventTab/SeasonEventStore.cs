namespace Quillmere;

/// <summary>Shows the store's ticket products only during a season, in its pictures.</summary>
public sealed class SeasonEventStore(Node node, Image[] ticketImages, Image[] productImages, Node[] tiles)
    : SeasonEventImage(node, ticketImages)
{
    protected override void Start()
    {
        base.Start();
        if (Season is null)
            Array.ForEach(tiles, tile => tile.Hide());
        else
            Array.ForEach(productImages, image => image.Sprite = Season.StoreSprite);
    }
}
