/*
 * Constructing a HuntScreen builds the whole scene: first the layers and the areas of the HUD,
 * then the map, input and play components, and last the buttons, help items and tutorial.
 * Components that other code must reach are kept in properties; the rest are only created, on the
 * node they are given. The order of the constructor matters, because each step takes nodes and
 * objects that earlier ones have set.
 */
namespace Quillmere;

/// <summary>The hunt itself, and the places where the features around it put their buttons and dialogs.</summary>
public sealed class HuntScreen
{
    public const float ButtonSize = 132;
    private const float EdgeMargin = 26;

    public HuntScreen()
    {
        Logic = Node.Root("Hunt");
        var mapLayer = Canvas.Root("MapLayer", Layer.Background);
        Hud = new Canvas(Node.Root("Hud"), Layer.Hud);
        SafeArea = new SafeArea(Hud.Node.Child("SafeArea"));
        Header = SafeArea.Node.Child("Header").Fill();
        // ButtonColumn hangs its node on Header, which must be set by now.
        LeftColumn = ButtonColumn("Left", Anchor.TopLeft, EdgeMargin);
        RightColumn = ButtonColumn("Right", Anchor.TopRight, -EdgeMargin);
        Footer = new FooterUI(SafeArea.Node.Child("Footer"));
        Effects = Canvas.Root("Effects", Layer.Effects);
        // One step below the dialogs' layer, so that the loading covers do not hide a dialog.
        var cover = Canvas.Root("Cover", Layer.Dialog - 1);
        Dialogs = new QM.PopUpManager(Node.Root("Dialogs"), Header, Footer.Node);
        Timers = new ModeTimers(Logic);

        // The level manager takes the bridge, so it is made first.
        Bridge = new LoadBridge(cover.Child("Bridge"));
        _ = new LevelManager(mapLayer, Bridge);
        _ = new RemoteContentLoading(cover.Child("RemoteContent").Fill());
        _ = new UserInputHandler(Logic);
        _ = new MapStructSetController(Logic, Footer);
        _ = new ItemListController(Logic, Footer, Timers);
        _ = new HapticsController(Logic);
        _ = new ReferenceGameScene(Dialogs);
        AutoSave = new ThemeContinueAutoSave(Logic);
        Controller = new HuntController(Logic, Footer);
        _ = new TapEffector(Effects);
        _ = new HuntAnimation(Effects, Footer);

        _ = new HomeButton(LeftColumn, Dialogs.Get<PopUpLoseCheck>());
        Ui.RoundButton(RightColumn, "Settings", "gear", Dialogs.OpenSettings, size: ButtonSize);
        // The bar is handed this screen while it is still being built: all the other properties
        // are set, but HelpItems stays null until the bar's constructor returns. The tutorial
        // comes after it and can read them all.
        HelpItems = new HelpItemBar(this);
        _ = new TutorialManager(Node.Root("Tutorial"), this);
    }

    /// <summary>A node for components that show nothing.</summary>
    public Node Logic { get; }
    public Canvas Hud { get; }
    public SafeArea SafeArea { get; }

    /// <summary>Fills the safe area; it is hidden with the footer under the settings and claim dialogs.</summary>
    public Node Header { get; }

    /// <summary>Round buttons of <see cref="ButtonSize"/> line up here from the top.</summary>
    public Node LeftColumn { get; }

    /// <inheritdoc cref="LeftColumn"/>
    public Node RightColumn { get; }
    public FooterUI Footer { get; }
    public Node Effects { get; }
    public LoadBridge Bridge { get; }
    public QM.PopUpManager Dialogs { get; }
    public ModeTimers Timers { get; }
    public ThemeContinueAutoSave AutoSave { get; }
    public HuntController Controller { get; }
    public HelpItemBar HelpItems { get; }

    /// <summary>
    /// The offset x counts from the given corner, so the right column needs a negative one; both
    /// columns then stand 26 inside the header's side and top edges.
    /// </summary>
    private Node ButtonColumn(string name, Vector2 corner, float x) =>
        new LineLayout(Header.Child(name), Axis.Vertical) { Spacing = 30, Gravity = 0 }
            .Sized(ButtonSize, 0)
            .Pin(corner, x, -EdgeMargin)
            .Node;
}
