namespace Quillmere;

/// <summary>Leads from the mission dialog to the exchange at the end of the store list.</summary>
public abstract class MissionExchangeOpenBase(Node node, PopUpMission popUpMission, StoreListComponent storeList)
    : Component(node)
{
    /// <summary>The store is laid out by then.</summary>
    private const float ScrollDelay = 0.1f;

    public virtual void Open()
    {
        popUpMission.Close();
        storeList.SeeMore();
        After(ScrollDelay, FourceTrophyPos);
    }

    public void FourceTrophyPos() => storeList.ShowEnd();

    protected override void OnEnable() => Listen(popUpMission.ExchangeButton.OnClick, Open);
}
