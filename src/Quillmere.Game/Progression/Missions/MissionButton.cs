/*
 * Opens the mission dialog when pressed, and is offered only while the remote value enable_mission
 * is on.
 */
namespace Quillmere;

public sealed class MissionButton(Node host, RoundButton button, PopUpMission dialog)
    : ProgressButton(host, button, RemoteValues.Int("mission_show_theme"))
{
    protected override bool IsOffered => RemoteValues.Bool("enable_mission").AppliedValue;

    protected override void OnClick() => dialog.Show();
}
