/*
 * Common frame for the mode dialogs: a theme picture, a target icon and a body that subclasses
 * fill with a message and buttons. Subclasses add their parts in their constructors, and Present
 * later fills in the picture and icon from a level and shows the node. Overrides of Present can
 * set their own texts before or after calling the base.
 */
namespace Quillmere;

/// <summary>A mode's dialog: the map's picture with the target's icon on its corner, over a message and buttons.</summary>
public abstract class ModePopUp : PopUp
{
    private const float PictureHeight = 450;
    private readonly Photo _themeImage;
    private readonly Image _icon;

    protected ModePopUp(Node parent, PopUpType type, string titleKey, Color color, float height = 1020)
        : base(parent, type)
    {
        DialogFrame = Frame(titleKey, height).Tinted(color);
        _themeImage = Ui.Photo(Body, "ThemeImage").Sized(720, PictureHeight).Pin(Anchor.Top);
        var disc = Ui.Pill(Picture, "Target", Palette.Cream)
            .WithRim(Color.White, 9)
            .WithLip(Palette.Shadow, 8)
            .Sized(210)
            .At(Anchor.BottomRight, -70, 76);
        _icon = Ui.Icon(disc.Node, null, 140).Swaying(8, 0.8f);
    }

    protected DialogFrame DialogFrame { get; }
    protected Node Body => DialogFrame.Body;
    protected Node Picture => _themeImage.Node;

    public void SetThemeImage(Sprite? image) => _themeImage.Sprite = image;

    public void SetIcon(Sprite icon) => _icon.Sprite = icon;

    /// <summary>Fills the dialog from the level in play and shows it.</summary>
    public virtual void Present(PlayingLevelState level)
    {
        SetThemeImage(level.LevelSettings.ThemeImage);
        // The icon is that of the first huntable item's type, so the level needs at least one such
        // item when this runs.
        SetIcon(level.LevelSettings.ItemTypeDic[level.HuntableItemDatas[0].TypeID].Icon);
        Node.Show();
    }

    /// <summary>
    /// The text starts 50 below the picture, at 500, and keeps 150 free at the bottom for the
    /// buttons.
    /// </summary>
    protected Label AddMessage(string text = "") =>
        Ui.Label(Body, "Message", text, 48).Wrapped().Fill(10, PictureHeight + 50, 10, 150);
}
