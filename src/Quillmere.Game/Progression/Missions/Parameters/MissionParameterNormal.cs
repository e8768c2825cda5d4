/*
 * Leaves the picture that the row took from the mission's settings.
 */
namespace Quillmere;

public sealed class MissionParameterNormal : MissionParameter
{
    public override void SetItem(MissionItem item) { }
}
