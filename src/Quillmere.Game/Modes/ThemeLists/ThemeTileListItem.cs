/*
 * Draws one tile and turns a tap on it into one of two signals. The list that owns the tile sets
 * its mode, theme and ID, then calls the setters for level, picture, colours and lock. Mode must
 * be set before SetLevel, and IsFourceReleased before SetLock, because those methods read them
 * only when called. Subclasses add their own tags and override SetSettings.
 */
namespace Quillmere;

/// <summary>A tile of the menu: a picture in a coloured frame, a name, and the marks that its list puts on it.</summary>
public class ThemeTileListItem : Component
{
    protected const float TitleHeight = 104;
    private const float Border = 18;
    private static readonly Vector2 Size = new(496, 484);

    private readonly Box _frameImage;
    private readonly Node _lockImage;
    private readonly Label _levelText;
    private Node? _unlockPurchaser;

    public ThemeTileListItem(Node node)
        : base(node.Sized(Size.X, Size.Y))
    {
        // The frame is built first because Face reads it, and the window, title, tag and button
        // below are all attached to Face.
        _frameImage = Ui.Box(node, "Face", Palette.Violet, 48)
            .WithRim(Color.White, 7)
            .WithLip(Palette.Shadow, 10)
            .Fill();
        // The bottom inset is TitleHeight instead of Border, which leaves a strip under the
        // picture for the title.
        Window = new Mask(Face.Child("Window").Fill(Border, Border, Border, TitleHeight), Ui.CardRadius).Node;
        TileImage = new Image(Window.Child("Picture").Fill()) { Fit = ImageFit.Cover };
        // The lock lies inside the window, so it dims the picture and leaves the title and frame
        // as they are.
        _lockImage = Ui.Box(Window, "Lock", Palette.Dim.WithAlpha(0.5f)).Fill().Hide().Node;
        LockIcon = Ui.Icon(_lockImage, "locked", 130).Node;
        Title = Ui.Label(Face, "Title", "", 48).DockBottom(72, 22, 30);
        _levelText = AddTag("Level", 200);
        new Button(node) { Face = Face }.OnClick.Add(TouchNormal);
    }

    /// <summary>The level that it starts.</summary>
    public int ID { get; set; }

    /// <summary>The theme's number from 1; 0 on a tile that stands for no theme.</summary>
    public int Theme { get; set; }
    public PlayMode Mode { get; set; }

    /// <summary>The tile never locks.</summary>
    public bool IsFourceReleased { get; set; }
    public bool IsLocked { get; private set; }
    public Signal<int> OnClicked { get; } = new();
    public Signal<ThemeTileListItem> OnLockClicked { get; } = new();
    public Image TileImage { get; }
    public Label Title { get; }
    public Node Face => _frameImage.Node;
    protected Node Window { get; }
    protected Node LockIcon { get; }

    public virtual void SetSettings(LevelSettings level) =>
        (ID, TileImage.Sprite, Title.Text) = (level.LevelID, level.ThemeImage, level.ThemeName);

    /// <summary>
    /// Locked tiles send themselves, so that the listener can read both theme and ID; open ones
    /// send just the ID of the level to start.
    /// </summary>
    public void TouchNormal()
    {
        if (IsLocked)
            OnLockClicked.Raise(this);
        else
            OnClicked.Raise(ID);
    }

    public void SetLock(bool locked)
    {
        IsLocked = locked && !IsFourceReleased;
        _lockImage.Show(IsLocked);
    }

    public void SetLevel(int level)
    {
        // The label sits inside its tag, so the parent is what must be shown or hidden; hiding the
        // label alone would leave an empty tag.
        _levelText.Node.Parent!.Show(Mode != PlayMode.ClassicExpert);
        _levelText.Text = Localizer.Text("level", level);
    }

    /// <summary>
    /// Expert tiles have no level tag. The medal appears once the saved index is above 0, and each
    /// such call adds another icon, so call this once per tile.
    /// </summary>
    public void SetExpert(int level)
    {
        HideLevel();
        if (level > 0)
            Ui.Icon(Face, "sports-medal", 150, "Medal").At(Anchor.TopRight, -84, -76);
    }

    public void HideLevel() => _levelText.Node.Parent!.Hide();

    /// <summary>Says which theme opens this one, and that it can be bought.</summary>
    public void ViewUnlockTheme(LevelSettings before)
    {
        // The offer is a child of the lock image, so it goes out of sight with the lock. Call this
        // once per tile: each call builds a new offer, and HideUnlockTheme reaches only the
        // latest.
        _unlockPurchaser = _lockImage.Child("UnlockOffer").Fill();
        LockIcon.Sized(104).At(0, 70);
        Ui.Label(_unlockPurchaser, "UnlockText", Localizer.Text("map_to_unlock", before.ThemeName), 34)
            .Bold()
            .Wrapped()
            .DockBottom(92, 104, 20);
        // The pill is only drawn and has no click handler; the offer is opened by the tile's own
        // button through OnLockClicked.
        var button = Ui.Pill(_unlockPurchaser, "Unlock", Palette.Orange)
            .WithRim(Color.White, 5)
            .Sized(320, 70)
            .Pin(Anchor.Bottom, 0, 22);
        Ui.Label(button.Node, "Label", Localizer.Text("menu_unlock_now"), 34, Color.White).Fill(20, 8, 20, 8);
    }

    /// <summary>
    /// Does nothing on a tile that was never given an offer.
    /// </summary>
    public void HideUnlockTheme() => _unlockPurchaser?.Hide();

    public void SetFrameColor(Color color, Color color2)
    {
        (_frameImage.Color, _frameImage.BottomColor) = (color, color2);
        Title.Bold(color2.Darker(0.35f));
    }

    /// <summary>Puts a cream tag on the picture's top-left corner and returns its label.</summary>
    protected Label AddTag(string name, float width)
    {
        var tag = Ui.Pill(Face, name, Palette.Cream)
            .WithRim(Color.White, 4)
            .WithLip(Palette.Shadow, 5)
            .Sized(width, 62)
            .Pin(Anchor.TopLeft, 32, -32);
        return Ui.Label(tag.Node, $"{name}Text", "", 34).Fill(18, 6, 18, 6);
    }
}
