/*
 * Carries an event's name, its level numbers and a free dictionary of parameters from sender to
 * listeners.
 */
namespace Quillmere.Merge;

/// <summary>A named piece of news on the merge game's bus.</summary>
public sealed class GameEvent
{
    public required string Name { get; init; }
    public int MainLevel { get; init; }
    public int Level { get; init; }
    public int ID { get; init; }
    public int RewardedCoinAmount { get; init; }
    public string? SegmentID { get; set; }
    public Dictionary<string, object> SpecificGameParams { get; init; } = [];

    /// <summary>
    /// The dictionary is copied, so a parameter added to the clone does not reach the source;
    /// objects held in it are shared.
    /// </summary>
    public GameEvent Clone() =>
        new()
        {
            Name = Name,
            MainLevel = MainLevel,
            Level = Level,
            ID = ID,
            RewardedCoinAmount = RewardedCoinAmount,
            SegmentID = SegmentID,
            SpecificGameParams = new(SpecificGameParams),
        };
}
