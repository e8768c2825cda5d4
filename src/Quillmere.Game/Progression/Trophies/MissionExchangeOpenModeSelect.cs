namespace Quillmere;

/// <inheritdoc/>
public sealed class MissionExchangeOpenModeSelect(Node node, PopUpMission popUpMission, StoreListComponent storeList, ToggleGroupUI menuToggle) : MissionExchangeOpenBase(node, popUpMission, storeList)
{
    private const int StoreTab = 0;

    public override void Open()
    {
        base.Open();
        menuToggle.OnTap(StoreTab);
    }
}
