/*
 * Carries out the unlocking as well as announcing it: SetID fills the dialog and then calls
 * UnlockTheme, which CheckRestore calls alone to open a theme without filling or showing the
 * dialog.
 */
namespace Quillmere;

/// <summary>Confirms a bought theme, and opens its tiles in the menu.</summary>
public sealed class PopUpThemeUnlockPurchase : ThemePopUp
{
    private readonly Action<int> _openTile;

    public PopUpThemeUnlockPurchase(Node parent, Action<int> openTile)
        : base(parent, PopUpType.BuyThemePurchase, "theme_unlocked_title", 1090)
    {
        _openTile = openTile;
        Ui.Paragraph(DialogFrame.Body, "theme_unlocked_message").DockBottom(110, 150, 16);
        DialogFrame.Tinted(Palette.Green).AddButton("Ok", "ok", Palette.Green, Close);
    }

    public void SetID(int theme)
    {
        SetTheme(Injector.LevelOrderSettingsList.Classic.LevelAt(theme - 1));
        UnlockTheme(theme);
    }

    public void UnlockTheme(int theme)
    {
        // Unlocks first, so that a callback reading the theme's state finds it already open.
        Injector.UnlockTheme(theme);
        _openTile(theme);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Effects.Confetti(Node);
    }
}
