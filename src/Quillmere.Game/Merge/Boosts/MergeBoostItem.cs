namespace Quillmere;

/// <summary>One upgrade of the catalogue. Its cost is the first stage's; its power is a percentage.</summary>
public sealed record MergeBoostItem(
    int Id,
    MergeBoostKind MergeBoostKind,
    MergeBoostObjectKind MergeBoostObjectKind,
    int Level,
    int Power,
    int Cost
);
