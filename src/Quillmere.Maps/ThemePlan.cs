namespace Quillmere.Maps;

/// <summary>The levels of one theme: the file <c>levels/theme_NN.json</c> of the assets.</summary>
/// <param name="ClassicB">The classic level's second variant: the same map and types with other target lists, for the
/// players whose level-order column is 1. Null where the theme has only the one.</param>
public sealed record ThemePlan(
    LevelPlan Classic,
    LevelPlan Couple,
    LevelPlan Find,
    LevelPlan Score,
    LevelPlan Time,
    LevelPlan Expert,
    LevelPlan? ClassicB = null
)
{
    /// <summary>The first themes have a second classic variant, which the level-order column chooses.</summary>
    public const int ThemesWithVariantB = 5;
}
