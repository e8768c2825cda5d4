namespace Quillmere;

public sealed class BonusChest
{
    public const string CountKey = "BONUS_CHEST_HUNT_COUNT";
    public const string TimeKey = "BONUS_CHEST_HUNT_TIME";
    public const string TypeKey = "BONUS_CHEST_TYPE";
}
