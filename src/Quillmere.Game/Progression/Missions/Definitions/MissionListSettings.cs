namespace Quillmere;

/// <summary>The catalogue's lists, ready to be played.</summary>
public sealed class MissionListSettings
{
    private List<MissionSettings> _missionSettingList = [];

    public MissionListSettings(MissionCatalog catalog)
    {
        Dictionary<string, MissionSettings> lists = [];
        foreach (var entry in catalog.Lists)
        {
            lists[entry.SaveKey] =
                entry.Others.Length > 0
                    ? new MissionSettingsOther(
                        entry,
                        [.. entry.Others.Select(other => new MissionOther(lists[other.List], other.Index))]
                    )
                    : new MissionSettings(entry, entry.Parent is null ? null : lists[entry.Parent]);
        }
        MissionLoopSettingList = [.. catalog.Loop.Select(key => lists[key])];
    }

    /// <summary>The lists that take turns, in their order.</summary>
    public MissionSettings[] MissionLoopSettingList { get; }

    /// <summary>Every list that the loop reaches. A composed list comes after those it takes from, so it is initialised after them.</summary>
    public List<MissionSettings> GetAllMissionSetting(bool isFirst = false) =>
        isFirst
            ? _missionSettingList = [.. MissionLoopSettingList.SelectMany(list => list.GetSetting()).Distinct()]
            : _missionSettingList;
}
