using System.Text.Json.Serialization;

namespace Quillmere;

/// <summary>What one box of the reward track holds.</summary>
public sealed record SeasonPassRewardData
{
    [JsonPropertyName("trophies")]
    public int TrophyCount { get; init; }

    [JsonPropertyName("items")]
    public ItemCountData[] ItemData { get; init; } = [];

    /// <summary>One picture and count per thing in it, the trophies last.</summary>
    public (Sprite Sprite, int Count)[] Icons() =>
        [
            .. ItemData.Select(item => (item.GetSprite(), item.Count)),
            .. TrophyCount > 0 ? [(TrophyNumView.Sprite, TrophyCount)] : Array.Empty<(Sprite, int)>(),
        ];
}
