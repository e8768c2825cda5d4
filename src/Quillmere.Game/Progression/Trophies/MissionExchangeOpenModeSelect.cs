/*
 * Opens the exchange from the menu: the mission dialog closes, the Store tab is tapped, and the
 * scroll that the base has scheduled follows.
 */
namespace Quillmere;

/// <inheritdoc/>
public sealed class MissionExchangeOpenModeSelect(
    Node node,
    PopUpMission popUpMission,
    StoreListComponent storeList,
    ToggleGroupUI menuToggle
) : MissionExchangeOpenBase(node, popUpMission, storeList)
{
    public override void Open()
    {
        base.Open();
        menuToggle.OnTap((int)MenuTab.Store);
    }
}
