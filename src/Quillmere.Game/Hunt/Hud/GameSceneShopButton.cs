/*
 * Opens the store dialog it was given when clicked, leaving the rest to ProgressButton.
 */
namespace Quillmere;

public sealed class GameSceneShopButton(Node column, Dialog popUpStoreIAP)
    : ProgressButton(
        column,
        Ui.RoundButton(column, "Shop", "shopping-bags", size: HuntScreen.ButtonSize),
        RemoteValues.Int("shop_show_theme")
    )
{
    protected override void OnClick() => popUpStoreIAP.Show();
}
