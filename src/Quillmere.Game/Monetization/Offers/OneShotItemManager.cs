namespace Quillmere;

/// <summary>Offers the limited pack once per installation, near the end of a classic theme.</summary>
public sealed class OneShotItemManager(Node node, PopupOneShotItem firstShopPopup) : Component(node)
{
    /// <summary>True until the offer has been shown.</summary>
    private const string OpenSaveKey = "FIRST_SHOP_OPEN";

    protected override void OnEnable() => Listen(PlayDataState.OnHuntedCountChanged, OnHunted);

    private void OnHunted()
    {
        var level = CurrentStates.Level;
        if (
            CurrentStates.Mode != PlayMode.Classic
            || level.LevelID < RemoteValues.Int("one_shot_item_show_theme").AppliedValue
            || level.HuntableItemDatas.Length - level.HuntedCount
                != RemoteValues.Int("one_shot_item_show_count").AppliedValue
            || !CloudData.Instance.Load(OpenSaveKey, true)
            || Injector.Purchaser.IsPurchased(PopupOneShotItem.Product)
        )
            return;
        firstShopPopup.Show();
        CloudData.Instance.Save(OpenSaveKey, false);
    }
}
