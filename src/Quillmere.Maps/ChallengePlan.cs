namespace Quillmere.Maps;

/// <summary>One entry of <c>levels/challenges.json</c>: a special variant's items in one area of a theme.</summary>
/// <param name="Variant">"Mole", "Mouse" or "Treasure".</param>
public sealed record ChallengePlan(int Theme, int Area, string Variant, LevelPlan Level);
