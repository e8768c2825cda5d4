/*
 * Once the authored lists run out, all targets of the first list become one type, drawn at random.
 */
namespace Quillmere;

public sealed class LevelFindModeSettings : TimedLevelSettings
{
    public override PlayMode PlayMode => PlayMode.Find;

    protected override ItemOrder[] GenerateRandomOrder()
    {
        int type = ShuffledTypes()[0].TypeID;
        return [.. AuthoredLists[0].Select(order => order with { TypeID = type })];
    }
}
