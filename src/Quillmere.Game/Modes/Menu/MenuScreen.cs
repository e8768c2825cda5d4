namespace Quillmere;

/// <summary>The menu's frame, and the places where the features put their pages, buttons and dialogs.</summary>
public sealed class MenuScreen
{
    public const float ButtonSize = 124;

    /// <summary>What <see cref="Tabs"/> reports for the daily and the event tab.</summary>
    public const int DailyState = 3,
        EventState = 4;
    private const float HeaderHeight = 150;
    private const float EdgeMargin = 26;
    private static readonly int[] TabStates = [0, EventState, 1, 2, DailyState];

    private readonly Node[] _pages;
    private readonly TabViewer _viewer;

    public MenuScreen()
    {
        Logic = Node.Root("MenuLogic");
        var canvas = Canvas.Root("Menu", Layer.Background);
        Landscape.Build(canvas);
        SafeArea = new SafeArea(canvas.Child("SafeArea"));
        var pages = SafeArea.Node.Child("Pages").Fill(0, HeaderHeight, 0, MenuFooter.Height);
        _pages = [.. Enum.GetValues<MenuTab>().Select(tab => AddPage(pages, $"{tab}Page").Show(tab == MenuTab.Home))];
        Header = SafeArea.Node.Child("Header").DockTop(HeaderHeight);
        HeaderLeft = HeaderRow("HeaderLeft", Anchor.Left, EdgeMargin);
        HeaderRight = HeaderRow("HeaderRight", Anchor.Right, -EdgeMargin - ButtonSize - 16);
        Footer = new MenuFooter(SafeArea.Node);
        Tabs = new ToggleGroupUI(Footer.Node, Footer.Toggles, _pages, (int)MenuTab.Home, TabStates);
        _viewer = new TabViewer(pages, Tabs);
        HomeContent = Page(MenuTab.Home).Child("HomeContent").Fill();
        LeftColumn = ButtonColumn("Left", Anchor.TopLeft, EdgeMargin);
        RightColumn = ButtonColumn("Right", Anchor.TopRight, -EdgeMargin);
        Effects = Canvas.Root("Effects", Layer.OverDialog);
        Dialogs = Node.Root("Dialogs");

        var settings = new PopUpSettings(Dialogs, offersSignIn: true);
        Ui.RoundButton(Header, "Settings", "gear", () => settings.Show(), size: ButtonSize - 12)
            .Pin(Anchor.Right, -EdgeMargin - 6);
    }

    /// <summary>A node for components that show nothing.</summary>
    public Node Logic { get; }
    public SafeArea SafeArea { get; }

    /// <summary>The band over every page.</summary>
    public Node Header { get; }

    /// <summary>Counters and small buttons line up here: from the header's left edge, and up to its settings button.</summary>
    public Node HeaderLeft { get; }

    /// <inheritdoc cref="HeaderLeft"/>
    public Node HeaderRight { get; }

    /// <summary>Up to four round buttons of <see cref="ButtonSize"/> line up here, from the top of the home page.</summary>
    public Node LeftColumn { get; }

    /// <inheritdoc cref="LeftColumn"/>
    public Node RightColumn { get; }

    /// <summary>The home page, behind its button columns.</summary>
    public Node HomeContent { get; }
    public Node StorePage => Page(MenuTab.Store);
    public MenuFooter Footer { get; }
    public ToggleGroupUI Tabs { get; }
    public MenuTab ActiveTab => (MenuTab)Tabs.ActiveIndex;

    /// <summary>Things in flight, over the dialogs.</summary>
    public Node Effects { get; }

    /// <summary>The parent of the menu's dialogs.</summary>
    public Node Dialogs { get; }
    public bool IsAnyDialogOpen => Dialogs.Children.Any(child => child.Get<Dialog>() is { IsShown: true });

    /// <summary>The room between header and footer; it is active only while its tab is open.</summary>
    public Node Page(MenuTab tab) => _pages[(int)tab];

    public void Open(MenuTab tab, bool slides = true)
    {
        if (tab == ActiveTab)
            return;
        _viewer.HasTransaction = slides;
        Tabs.OnTap((int)tab);
    }

    /// <summary>A page for a <see cref="TabViewer"/>, which sets its width and its place in the row.</summary>
    public static Node AddPage(Node pages, string name)
    {
        var page = pages.Child(name);
        (page.AnchorMin, page.AnchorMax, page.SizeDelta) = (Anchor.Bottom, Anchor.Top, new(pages.Width, 0));
        return page;
    }

    private Node HeaderRow(string name, Vector2 edge, float x) =>
        new LineLayout(Header.Child(name), Axis.Horizontal) { Spacing = 20, Gravity = edge.X }
            .Sized(0, ButtonSize)
            .Pin(edge, x)
            .Node;

    private Node ButtonColumn(string name, Vector2 corner, float x) =>
        new LineLayout(Page(MenuTab.Home).Child(name), Axis.Vertical) { Spacing = 32, Gravity = 0 }
            .Sized(ButtonSize, 0)
            .Pin(corner, x, -6)
            .Node;
}
