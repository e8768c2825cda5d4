/*
 * Builds the node tree in its constructor and hands out the parts as read-only properties. The
 * order of construction matters: the button helpers need BottomBar, SafeArea and Header to be set,
 * the box manager and goal take the stage manager, and the flights need the counters' icons to aim
 * at. Clicks and visibility are left to MergeGame, which receives the finished screen.
 */
namespace Quillmere;

/// <summary>The merge game's screen: the board, the box row and the buttons around them.</summary>
public sealed class MergeScreen
{
    public const float ButtonSize = 112;
    private const float HeaderHeight = 140;
    private const float TrayHeight = 330;
    private const float EdgeMargin = 10;
    private const float BarButtonSize = 136;

    public MergeScreen()
    {
        Logic = Node.Root("Merge");
        Backdrop = new MergeBackdrop(Canvas.Root("Backdrop", Layer.Background));
        SafeArea = new MergeGameSafeArea(Canvas.Root("Hud", Layer.Hud).Child("SafeArea"));
        var area = SafeArea.Node;
        // The board takes what remains between the header's 140 at the top and the tray's 330 at
        // the bottom.
        var board = area.Child("Board").Fill(0, HeaderHeight, 0, TrayHeight);

        // The tray runs on below the safe area, behind the banner.
        var tray = area.Child("Tray").DockBottom(TrayHeight);
        Ui.Panel(tray, "Back").Fill(-8, 0, -8, -TrayHeight);
        BottomBar = tray.Child("Bar").DockBottom(170, 4);
        // Built before the box manager and the goal, which both take it.
        StageManager = new MergeGameStageManager(board, new MergeGamePopButton(BottomBar.Child("PopButton")));
        BoxManager = new MergeGameBoxManager(tray.Child("Boxes").DockTop(MergeGameStageGrid.Side, 18), StageManager);
        // Neighbours stand 170 apart and are 136 wide, which leaves a gap of 34. The inner pair at
        // -250 and 250 keeps -182 to 182 free for the pop button.
        ShopButton = BarButton("Shop", "shopping-bags", -420);
        WorkerButton = BarButton("Workers", "construction-worker", -250);
        CoinBoostButton = BarButton("CoinBoost", "money-bag", 250);
        ExpertButton = BarButton("Experts", "graduation-cap", 420);

        // The margin changes sign with the side, so both columns move inwards from their edge.
        LeftColumn = ButtonColumn("Left", Anchor.TopLeft, EdgeMargin);
        RightColumn = ButtonColumn("Right", Anchor.TopRight, -EdgeMargin);
        // The column stacks its children in order, so the goal, created first, stands above the
        // journal and the map.
        Goal = new MergeGoalPop(LeftColumn, StageManager);
        JournalButton = Ui.RoundButton(LeftColumn, "Journal", "open-book", size: ButtonSize);
        WorldMapButton = Ui.RoundButton(LeftColumn, "WorldMap", "globe-showing-europe-africa", size: ButtonSize);
        SpecialOfferButton = Ui.RoundButton(
            RightColumn,
            "SpecialOffer",
            "wrapped-gift",
            color: Palette.Pink,
            size: ButtonSize
        );
        WorkerPermanentButton = Ui.RoundButton(
            RightColumn,
            "WorkerPermanent",
            "mechanic",
            color: Palette.Gold,
            size: ButtonSize
        );

        Header = area.Child("Header").DockTop(HeaderHeight);
        BackButton = Ui.RoundButton(
                Header,
                "Back",
                "magnifying-glass-tilted-left",
                color: Palette.Gold,
                size: ButtonSize
            )
            .Pin(Anchor.Left, EdgeMargin, -4);
        // A canvas of its own, one layer above the HUD, draws the back button over its neighbours.
        BackCanvas = new Canvas(BackButton.Node, Layer.Hud + 1);
        // Kept in a local because the effects below need its star.
        var gage = new MergeGameBatchGage(Header.Child("Gauge")).At(-230, -4);
        // Coins are counted in doubles and cash in whole numbers, hence two kinds of wallet and
        // view. The icon that comes back is where the coin flight ends.
        CoinView = new WalletViewDouble(
            Counter("Coins", "coin", 88, 250, out var coinIcon),
            CurrencyKindDouble.MergeCoin
        );
        // Centred at 380 and 270 wide, this plate starts at 245, while the coin plate ends at 213,
        // so 32 lies between them.
        CashView = new WalletView(
            Counter("Cash", "dollar-banknote", 380, 270, out var cashIcon),
            CurrencyKind.MergeCash
        );

        // Only the node is kept here; MergeGame reaches the component through
        // MergeGameEffect.Instance.
        Effects = new MergeGameEffect(Canvas.Root("Effects", Layer.Effects), gage.Star).Node;
        Dialogs = new Merge.PopUpManager(Node.Root("Dialogs"));
        // Flights lie above the dialogs, so a reward given in a dialog can be seen flying to its
        // counter.
        var flights = Canvas.Root("Flights", Layer.OverDialog);
        // While icons fly, the effect passes values to the counter's PopValue; the completion
        // handler below then sets the counter to the wallet's real count.
        CoinFlight = new IconEffect(flights, IconEffectManager.MergeCoin, "coin", coinIcon)
        {
            OnValueChangeDouble = CoinView.PopValue,
        };
        CashFlight = new IconEffect(flights, IconEffectManager.MergeCash, "dollar-banknote", cashIcon)
        {
            OnValueChangeDouble = CashView.PopValue,
        };
        // Something may have been earned or spent while they flew.
        CoinFlight.OnComplete = () =>
            CoinView.ViewUpdate(Models.GetModel<ModelWalletDouble>().GetCount(CurrencyKindDouble.MergeCoin));
        CashFlight.OnComplete = () =>
            CashView.ViewUpdate(Models.GetModel<ModelWallet>().GetCount(CurrencyKind.MergeCash));
        _ = new IconEffectManager(flights, CoinFlight, CashFlight);
    }

    /// <summary>A node for components that show nothing.</summary>
    public Node Logic { get; }
    public MergeBackdrop Backdrop { get; }
    public SafeArea SafeArea { get; }
    public Node Header { get; }
    public Node BottomBar { get; }

    /// <summary>Round buttons of <see cref="ButtonSize"/> line up here from the top.</summary>
    public Node LeftColumn { get; }

    /// <inheritdoc cref="LeftColumn"/>
    public Node RightColumn { get; }
    public Node Effects { get; }
    public Merge.PopUpManager Dialogs { get; }
    public MergeGameStageManager StageManager { get; }
    public MergeGameBoxManager BoxManager { get; }
    public MergeGoalPop Goal { get; }
    public WalletViewDouble CoinView { get; }
    public WalletView CashView { get; }
    public IconEffect CoinFlight { get; }
    public IconEffect CashFlight { get; }
    public Canvas BackCanvas { get; }

    // The controller decides which of these are shown.
    public RoundButton BackButton { get; }
    public RoundButton JournalButton { get; }
    public RoundButton WorldMapButton { get; }
    public RoundButton SpecialOfferButton { get; }
    public RoundButton WorkerPermanentButton { get; }
    public RoundButton ShopButton { get; }
    public RoundButton WorkerButton { get; }
    public RoundButton CoinBoostButton { get; }
    public RoundButton ExpertButton { get; }

    /// <summary>
    /// Needs BottomBar to exist already; x is measured from the bar's middle, so negative values
    /// lie to the left.
    /// </summary>
    private RoundButton BarButton(string name, Sprite icon, float x) =>
        Ui.RoundButton(BottomBar, name, icon, color: Palette.Sky, size: BarButtonSize).At(x, 2);

    /// <summary>
    /// The column starts 164 below the safe area's top: the header's 140 plus a gap of 24. Its
    /// height is given as 0, as the buttons are lined up by the layout from that edge.
    /// </summary>
    private Node ButtonColumn(string name, Vector2 corner, float x) =>
        new LineLayout(SafeArea.Node.Child(name), Axis.Vertical) { Spacing = 34, Gravity = 0 }
            .Sized(ButtonSize, 0)
            .Pin(corner, x, -HeaderHeight - 24)
            .Node;

    /// <summary>
    /// Returns an empty label for a wallet view to fill, and the icon as a target for flights.
    /// </summary>
    private Label Counter(string name, Sprite picture, float x, float width, out Node icon)
    {
        var plate = Ui.Pill(Header, name, Palette.Cream)
            .WithRim(Color.White, 5)
            .WithLip(Palette.Shadow, 6)
            .Sized(width, 76)
            .At(x, -4)
            .Node;
        icon = Ui.Icon(plate, picture, 80).At(Anchor.Left, 30, 2).Node;
        // The icon is 80 wide and centred 30 from the plate's left edge, so it reaches to 70. The
        // inset of 76 keeps the text clear of it.
        return Ui.Label(plate, $"{name}Text", "", 42).Fill(76, 8, 20, 8);
    }
}
