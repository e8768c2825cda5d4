namespace Quillmere;

/// <summary>A list of missions of one type, and how far the player has come in it.</summary>
public class MissionSettings
{
    public const int NoLoop = -1;

    private readonly MissionCatalog.ListEntry _entry;
    private readonly MissionSettings? _parentSetting;

    public MissionSettings(MissionCatalog.ListEntry entry, MissionSettings? parentSetting = null)
    {
        (_entry, _parentSetting) = (entry, parentSetting);
        Parameter = MissionParameter.For(entry.Type, entry.Rows);
        MissionList = [.. entry.Missions.Select(mission => new Mission(mission, this))];
    }

    public string SaveKey => _entry.SaveKey;
    public string ViewStrLocal => _entry.Name;

    /// <summary>Missions from lists of one group are never shown together.</summary>
    public string GroupID => _entry.Group;
    public MissionType MissionType => _entry.Type;
    public Sprite? MissionSprite => _entry.Picture;
    public MissionParameter Parameter { get; }
    public List<Mission> MissionList { get; }

    /// <summary>The position of the first unfinished mission.</summary>
    public int NowIndex { get; private set; }
    public bool IsLoop => _entry.LoopIndex != NoLoop;

    /// <summary>The mission whose turn it is; null when the list is finished.</summary>
    public Mission? Current => GetMissionList().ElementAtOrDefault(NowIndex);

    public virtual List<Mission> GetMissionList() => _parentSetting?.GetMissionList() ?? MissionList;

    /// <summary>The lists that this one needs, and last itself.</summary>
    public virtual List<MissionSettings> GetSetting() => [this];

    public virtual void Init()
    {
        NowIndex = 0;
        foreach (var (index, mission) in MissionList.Index())
            (mission.OtherSettings, mission.Index) = (_parentSetting, index);
    }

    public void EndReset()
    {
        if (IsLoop)
            NowIndex = _entry.LoopIndex;
    }

    public void SetCompleteList(int index) => NowIndex = index;
}
