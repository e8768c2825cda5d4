namespace Quillmere;

/// <summary>A building's tables, by level: its effect in percent, and the prices of its first levels.</summary>
public sealed record CityBuilding(
    ModelMergeGameCity.CityKind Kind,
    string NameKey,
    Sprite Icon,
    float[] Powers,
    double[] Costs
);
