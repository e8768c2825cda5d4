/*
 * Builds one dialog and reuses it for different themes: SetID must run before it is shown, to fill
 * in the message and set the button's product.
 */
namespace Quillmere;

/// <summary>Offers a locked classic theme for sale.</summary>
public sealed class PopUpThemeUnlock : ThemePopUp
{
    private readonly Label _titleText;
    private readonly BuyItemBtnNonConsumable _purchaseButton;

    public PopUpThemeUnlock(Node parent)
        : base(parent, PopUpType.BuyTheme, "theme_unlock_title", 1170)
    {
        Ui.Icon(Picture, "locked", 130, "Lock").At(Anchor.BottomRight, -40, 50);
        _titleText = Ui.Label(DialogFrame.Body, "Message", "", 44).Wrapped().DockBottom(180, 156, 16);
        // The button needs a product to be built; SetID replaces it with the chosen theme's.
        _purchaseButton = new(
            DialogFrame.AddButton("Buy", "", Palette.Green),
            PurchaserNonconsumableProductIDType.THEME_UNLOCK02
        );
    }

    public void SetID(int theme)
    {
        var classic = Injector.LevelOrderSettingsList.Classic;
        // Themes count from 1 and slots from 0, so theme 2 is at slot 1.
        SetTheme(classic.LevelAt(theme - 1));
        _titleText.Text = Localizer.Text(
            "theme_unlock_message",
            ThemeSettings.GetThemeName(ThemeSettings.Before(theme))
        );
        _purchaseButton.ItemType = IAPThemeData.ItemData(theme);
    }
}
