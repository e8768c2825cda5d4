/*
 * A timed level with the inherited replay rules, told apart by its mode.
 */
namespace Quillmere;

public sealed class LevelTimeModeSettings : TimedLevelSettings
{
    public override PlayMode PlayMode => PlayMode.Time;
}
