namespace Quillmere.Maps;

/// <summary>The levels of one theme: the file <c>levels/theme_NN.json</c> of the assets.</summary>
public sealed record ThemePlan(
    LevelPlan Classic,
    LevelPlan Couple,
    LevelPlan Find,
    LevelPlan Score,
    LevelPlan Time,
    LevelPlan Expert
);
