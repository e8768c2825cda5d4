/*
 * Borrows missions from other lists by position and makes itself their governing list, so that
 * completing one moves this list's NowIndex.
 */
namespace Quillmere;

/// <summary>A list composed of single missions of other lists.</summary>
public sealed class MissionSettingsOther(MissionCatalog.ListEntry entry, MissionOther[] otherLoopMission)
    : MissionSettings(entry)
{
    public override List<Mission> GetMissionList() =>
        [.. otherLoopMission.Select(other => other.Settings.MissionList[other.Index])];

    /// <summary>
    /// Puts itself last, so its Init follows those of its sources.
    /// </summary>
    public override List<MissionSettings> GetSetting() => [.. otherLoopMission.Select(other => other.Settings), this];

    public override void Init()
    {
        // The source lists must be initialised before this, or their own Init would overwrite the
        // OtherSettings and Index set here.
        base.Init();
        foreach (var (index, mission) in GetMissionList().Index())
            (mission.OtherSettings, mission.Index) = (this, index);
    }
}
