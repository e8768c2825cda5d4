namespace Quillmere;

public sealed partial class MissionController
{
    public const string CompleteKey = "MISSION_COMPLETE";
    public const string NowKey = "MISSION_NOW";
    public const string StackKey = "MISSION_STACK";
    public const string IndexKey = "MISSION_INDEX";
}
