/*
 * Raises events on the shared GameEvents signal and, when registered with UserEventSender as a
 * handler, tracks those named Hunt.
 */
namespace Quillmere;

public sealed class FindGameEventHandler : GameEventHandler
{
    /// <summary>
    /// Missing parameters become an empty dictionary, since WithTexts loops over them.
    /// </summary>
    public static void SendEvent(string name, Dictionary<string, object>? parameters = null) =>
        Merge.GameEvents.OnEvent.Raise(
            new()
            {
                Name = name,
                SegmentID = ModelUserProperty.SegmentID,
                SpecificGameParams = parameters ?? [],
            }
        );

    public override void OnEvent(Merge.GameEvent gameEvent)
    {
        // Other names, MissTap among them, are not tracked by this handler.
        if (gameEvent.Name == FindGameEventKind.Hunt)
            EventTracking.Track(gameEvent.Name, EventTracking.GameEventDic(gameEvent));
    }
}
