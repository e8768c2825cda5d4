using System.Text.Json.Serialization;

namespace Quillmere;

/// <summary>One type of item that can be hidden.</summary>
public sealed record ItemTypeData(
    [property: JsonPropertyName("id")] int TypeID,
    [property: JsonPropertyName("picture")] Sprite Icon,
    ItemKind Kind
)
{
    /// <summary>The name of an album or season type, in the player's language.</summary>
    public string GetName() => Localizer.Text($"item_{Icon.Name}");
}
