namespace Quillmere;

/// <summary>What differs between the types of mission: the picture, the name, and the saved form of the progress.</summary>
public abstract class MissionParameter
{
    public static MissionParameter For(MissionType type, MissionCatalog.Row[] rows) =>
        type switch
        {
            MissionType.HuntKindNum => new MissionParameterHuntKind(),
            MissionType.UseItemKind => new MissionParameterItemKind(rows),
            MissionType.CompleteMode => new MissionParameterMode(rows),
            MissionType.OpenChest => new MissionParameterOpenChest(rows),
            MissionType.HuntMultiKind => new MissionParameterMultiHuntKind(rows),
            _ => new MissionParameterNormal(),
        };

    public abstract void SetItem(MissionItem item);

    public virtual object GetSave(Mission mission) => mission.Progress;

    /// <summary>A saved form that cannot be read starts the mission afresh.</summary>
    public virtual void Load(Mission mission, string data) => mission.Progress = Math.Max(0, Parse.ToInt(data));

    public virtual string GetMissionName(Mission mission) =>
        Localizer.Text(mission.Settings.ViewStrLocal, mission.Target);

    public virtual void Reset(Mission mission) => mission.Progress = 0;
}
