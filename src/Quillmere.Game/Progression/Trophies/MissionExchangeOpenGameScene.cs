namespace Quillmere;

/// <inheritdoc/>
public sealed class MissionExchangeOpenGameScene(Node node, PopUpMission popUpMission, PopUpStoreIAP popupStore)
    : MissionExchangeOpenBase(node, popUpMission, popupStore.List)
{
    // The store comes up first, so that the hunt's timers and offers never see a moment without a dialog.
    public override void Open()
    {
        popupStore.Show();
        base.Open();
    }
}
