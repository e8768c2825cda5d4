namespace Quillmere;

/// <summary>What an object's level-up yields.</summary>
/// <param name="Leftovers">Objects of the old level that go back on the board: the surplus, then a duplicate.</param>
public sealed record LevelUp(int Exp, List<MergeGameStageObjectData> Leftovers);
