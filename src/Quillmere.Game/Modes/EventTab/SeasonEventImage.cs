namespace Quillmere;

/// <summary>Gives pictures the ticket of the season that is running.</summary>
public class SeasonEventImage(Node node, params Image[] ticketImages) : Component(node)
{
    protected SeasonEventData? Season { get; private set; }

    protected override void Start()
    {
        Season = SeasonEventDatas.GetData();
        foreach (var image in ticketImages)
            image.Sprite = Season?.TicketSprite ?? image.Sprite;
    }
}
