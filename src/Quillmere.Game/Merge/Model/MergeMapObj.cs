namespace Quillmere;

/// <summary>What a cell lies on. The numbers are saved.</summary>
public enum MergeMapObj
{
    None = 0,
    Ground = 1,
    Water = 2,

    /// <summary>Water that the player has built over.</summary>
    Deck = 3,
}
