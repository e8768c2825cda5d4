namespace Quillmere.Assets;

/// <summary>One file of content/themes/kinds: what a kind of place is made of.</summary>
public sealed record PlaceKind
{
    public Dictionary<string, string> Palette { get; init; } = [];

    /// <summary>Choices, "a|b|c", that parts name as "$list".</summary>
    public Dictionary<string, string> Lists { get; init; } = [];

    /// <summary>The width of pictures of the pack beside a person of 130.</summary>
    public Dictionary<string, float> Sizes { get; init; } = [];
    public Dictionary<string, Outfit> Outfits { get; init; } = [];
    public Dictionary<string, Ground> Grounds { get; init; } = [];

    /// <summary>Parts with ";" between them.</summary>
    public Dictionary<string, string> Scenes { get; init; } = [];
    public Dictionary<string, Scatter[]> Fills { get; init; } = [];
}
