/*
 * Looks up the row whose Id equals the mission's Kind, and draws both the picture and the last
 * argument of the name from it.
 */
namespace Quillmere;

/// <summary>Takes a mission's picture and sub-name from the row of its kind.</summary>
public abstract class MissionParameterWithRows(MissionCatalog.Row[] dataList) : MissionParameter
{
    public MissionCatalog.Row? RowOf(Mission mission) => Array.Find(dataList, row => row.Id == mission.Kind);

    public override void SetItem(MissionItem item)
    {
        // Without a matching row the picture set earlier by MissionItem stays, and the miss is
        // only logged; the name gets an empty sub-name.
        if (RowOf(item.Mission!) is { } row)
            (item.MissionImage.Sprite, item.MissionImage.Color) = (row.Picture, row.IconColor ?? Color.White);
        else
            EditorLog.Log($"MissionParameter {item.Mission!.Settings.SaveKey} {item.Mission.Kind}");
    }

    public override string GetMissionName(Mission mission) =>
        Localizer.Text(
            mission.Settings.ViewStrLocal,
            mission.Target,
            RowOf(mission) is { Name: not "" and var key } ? Localizer.Text(key) : ""
        );
}
