/*
 * Replays past the authored lists go round them again: of three lists, index 3 gives the first.
 */
namespace Quillmere;

public sealed class LevelExpartModeSettings : LevelSettings
{
    public override PlayMode PlayMode => PlayMode.ClassicExpert;

    protected override ItemOrder[] GenerateRandomOrder() => GetItemOrderListSettings(LoadLevelIndex());
}
