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
        Injector.OwnedHelpItems.MarkInFlightCounted();
        QM.GameEvents.Save();
    }

    /// <summary>
    /// Help items given back at a start, which the saved missions count as used: their uses are taken back, as the
    /// spend was. Only the missions on show count a use, so only those are changed.
    /// </summary>
    public static void TakeBackUses(IReadOnlyList<HelpItemType> given)
    {
        var data = CloudData.Instance;
        if (given.Count == 0 || !data.KeyExists(NowKey))
            return;
        var missions = new MissionListSettings(MissionCatalog.Instance)
            .GetAllMissionSetting(isFirst: true)
            .SelectMany(list => list.MissionList)
            .ToDictionary(mission => mission.SaveID);
        Dictionary<string, object> shown = [];
        foreach (var (id, progress) in TRParse.DeserializeDic<string, string>(data.Load(NowKey, "")))
        {
            if (!missions.TryGetValue(id, out var mission))
            {
                shown[id] = progress;
                continue;
            }
            mission.Settings.Parameter.Load(mission, progress);
            int uses = given.Count(type => CountsUse(mission, type));
            if (uses > 0)
                mission.Progress = Math.Max(0, mission.Progress - uses);
            shown[id] = mission.Settings.Parameter.GetSave(mission);
        }
        data.SaveBoth(NowKey, TRParse.Serialize(shown));
    }

    /// <summary>Whether a spend of that help item adds to the mission.</summary>
    private static bool CountsUse(Mission mission, HelpItemType type) =>
        type != HelpItemType.Ticket
        && (
            mission.MissionType == MissionType.UseItem
            || (mission.MissionType == MissionType.UseItemKind && mission.Kind == (int)type)
        );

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
