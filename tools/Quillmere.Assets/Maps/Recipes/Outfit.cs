namespace Quillmere.Assets;

/// <summary>What a sort of people wear. Colours are palette names or "rrggbb", with "|" between choices.</summary>
/// <param name="Hats">Props drawn on the middle of the head; "none" is a bare head.</param>
/// <param name="Over">Props drawn over the chest, from the hips up: an apron, a vest.</param>
/// <param name="Skirts">The share of people in a skirt.</param>
/// <param name="Robes">The share in a robe down to the ankles.</param>
/// <param name="Bare">The share with short sleeves and shorts.</param>
/// <param name="Skin">For those whose hands and faces are not of human colours.</param>
public sealed record Outfit(
    string Top = "cloth",
    string Bottom = "trousers",
    string Hats = "none",
    string Over = "none",
    float Skirts = 0,
    float Robes = 0,
    float Bare = 0,
    string Skin = "skin"
);
