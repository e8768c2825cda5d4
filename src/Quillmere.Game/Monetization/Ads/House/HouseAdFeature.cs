namespace Quillmere;

/// <summary>The corner of the game that a house ad shows, and where a tap on it leads.</summary>
public enum HouseAdFeature
{
    Daily,
    Town,
    Album,
    Couple,
    Time,
}
