/*
 * A special stage with a month and day, whose 45-second limit, set on construction, takes
 * precedence over the plan's.
 */
namespace Quillmere;

public sealed class LevelDailyModeSettings : LevelSpecialModeSettings
{
    private const float DefaultLimit = 45;

    public LevelDailyModeSettings() => Limit = DefaultLimit;

    public int Month { get; set; } = 1;
    public int Day { get; set; } = 1;
    public override PlayMode PlayMode => PlayMode.Daily;

    public int GetTheme() => ThemeID;
}
