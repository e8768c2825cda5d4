namespace Quillmere;

/// <summary>A dialog that shows a theme's picture and name.</summary>
public abstract class ThemePopUp : PopUp
{
    private readonly Photo _themeImage;
    private readonly Label _themeName;

    /// <param name="height">1000 leaves room for a row of buttons; add to it for more under the name.</param>
    protected ThemePopUp(Node parent, PopUpType type, string titleKey, float height = 1000)
        : base(parent, type)
    {
        DialogFrame = Frame(titleKey, height);
        _themeImage = Ui.Photo(DialogFrame.Body, "ThemeImage").Sized(720, 540).Pin(Anchor.Top).Swaying(1.2f, 2.4f);
        _themeName = Ui.Label(DialogFrame.Body, "ThemeName", "", 68).Pin(Anchor.Top, 0, -580);
    }

    protected DialogFrame DialogFrame { get; }
    protected Node Picture => _themeImage.Node;

    public virtual void SetThemeImage(Sprite? image) => _themeImage.Sprite = image;

    public void SetThemeName(string name) => _themeName.Text = name;

    public void SetTheme(LevelSettings level)
    {
        SetThemeImage(level.ThemeImage);
        SetThemeName(level.ThemeName);
    }
}
