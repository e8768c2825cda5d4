namespace Quillmere;

public sealed partial class MissionController
{
    public const string CompleteKey = "MISSION_COMPLETE";
    public const string NowKey = "MISSION_NOW";
    public const string StackKey = "MISSION_STACK";
    public const string IndexKey = "MISSION_INDEX";

    public void Save()
    {
        UpdateList();
        var data = CloudData.Instance;
        data.SaveBothAsJson(
            CompleteKey,
            _missionListSettings.GetAllMissionSetting().ToDictionary(list => list.SaveKey, list => list.NowIndex)
        );
        data.SaveBoth(
            NowKey,
            TRParse.Serialize(
                _missionList.ToDictionary(
                    mission => mission.SaveID,
                    mission => mission.Settings.Parameter.GetSave(mission)
                )
            )
        );
        var stack = _stackMissionList.ConvertAll(mission => mission.SaveID);
        data.Save(StackKey, stack);
        data.SaveCloud(StackKey, TRParse.SerializeList(stack, ","));
        data.SaveBoth(IndexKey, _missionIndexLasted);
        QM.GameEvents.OnSave.Raise();
    }

    /// <summary>Whatever names a list or a mission that the catalogue does not have is skipped.</summary>
    public void Load()
    {
        var data = CloudData.Instance;
        var lists = _missionListSettings.GetAllMissionSetting(isFirst: true);
        var positions = data.Load<Dictionary<string, int>>(CompleteKey, []);
        lists.ForEach(list => list.Init());
        // A position past the list's end is where a finished list stands.
        lists.ForEach(list =>
            list.SetCompleteList(Math.Clamp(positions.GetValueOrDefault(list.SaveKey), 0, list.GetMissionList().Count))
        );
        // The list whose turn it is; one that this catalogue does not have starts the turns again.
        _missionIndex =
            data.Load(IndexKey, _missionIndex) is int index && index >= 0 && index < LoopLists.Length ? index : 0;

        var missions = lists.SelectMany(list => list.MissionList).ToDictionary(mission => mission.SaveID);
        _missionList.Clear();
        foreach (var (id, progress) in TRParse.DeserializeDic<string, string>(data.Load(NowKey, "")))
        {
            if (!missions.TryGetValue(id, out var mission))
                continue;
            mission.Settings.Parameter.Load(mission, progress);
            _missionList.Add(mission);
        }

        _stackMissionList.Clear();
        _stackMissionList.AddRange(
            data.Load<List<string?>>(StackKey, [])
                .OfType<string>()
                .Where(missions.ContainsKey)
                .Select(id => missions[id])
        );
        UpdateList();
    }
}
