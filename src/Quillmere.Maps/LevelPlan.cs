namespace Quillmere.Maps;

/// <summary>One level as the build laid it out.</summary>
/// <param name="ItemTypes">The ids of the item types that may appear.</param>
/// <param name="PhaseUnlockCount">The finds, counted from the start, that open area 1, 2 and so on.</param>
/// <param name="Lists">One target list per replay.</param>
/// <param name="Limit">The time limit in seconds; 0 in modes that have none.</param>
public sealed record LevelPlan(int[] ItemTypes, int[] PhaseUnlockCount, ItemOrder[][] Lists, float Limit = 0);
