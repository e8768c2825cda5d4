/*
 * Carries one named event and its parameters, as sent through GameEvents.OnEvent.
 */
namespace Quillmere.QM;

public sealed class GameEventData
{
    public required string Name { get; init; }
    public string? SegmentID { get; set; }
    public Dictionary<string, object> SpecificGameParams { get; init; } = [];

    /// <summary>
    /// The dictionary is copied, but the values in it are shared.
    /// </summary>
    public GameEventData Clone() =>
        new()
        {
            Name = Name,
            SegmentID = SegmentID,
            SpecificGameParams = new(SpecificGameParams),
        };
}
