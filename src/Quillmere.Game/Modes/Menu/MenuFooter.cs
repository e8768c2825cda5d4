/*
 * Builds the footer bar with one toggle per MenuTab, each with a flat "Off" look, a raised "On"
 * look and an unlock badge. MenuScreen passes the toggles to its ToggleGroupUI, which switches
 * between the looks. Toggles and icons are looked up by the enum's number, so the order of the
 * tabs here must follow MenuTab.
 */
namespace Quillmere;

/// <summary>The menu's row of tabs. The open one stands up out of the bar.</summary>
public sealed class MenuFooter : IHasNode
{
    public const float Height = 176;
    private const float TabWidth = 208;

    /// <summary>The bar runs on under the safe area, behind any banner.</summary>
    private const float Skirt = 400;

    /// <summary>
    /// Filled by AddTab, one slot per tab, so a tab that is never added would leave a null here.
    /// </summary>
    private readonly Image[][] _icons = new Image[Enum.GetValues<MenuTab>().Length][];

    public MenuFooter(Node parent)
    {
        // Has to be set before the tabs are made, as AddTab hangs them under it.
        Node = parent.Child("Footer").DockBottom(Height);
        Ui.Panel(Node, "Bar", 44).Fill(-8, -8, -8, -Skirt);
        Toggles =
        [
            AddTab(MenuTab.Store, "menu_store", "shopping-bags"),
            AddTab(MenuTab.Event, "event", "party-popper", OrderKey.Event),
            AddTab(
                MenuTab.Home,
                "menu_home",
                "house-with-garden",
                OrderKey.Classic,
                OrderKey.Expert,
                UnlockedLevelData.Expert
            ),
            AddTab(
                MenuTab.OtherModes,
                "menu_modes",
                "puzzle-piece",
                OrderKey.Couple,
                OrderKey.Find,
                OrderKey.Score,
                OrderKey.Time,
                OrderKey.Challenge
            ),
            AddTab(MenuTab.Daily, "daily", "spiral-calendar", OrderKey.Daily),
        ];
    }

    public Node Node { get; }
    public ToggleGroupChildUI[] Toggles { get; }

    public Node Tab(MenuTab tab) => Toggles[(int)tab].Node;

    /// <summary>A tab's picture in both its looks.</summary>
    public Image[] Icons(MenuTab tab) => _icons[(int)tab];

    private ToggleGroupChildUI AddTab(MenuTab tab, string textKey, Sprite icon, params string[] badgeKeys)
    {
        // Places tabs by their distance from Home, which sits in the middle: Store is 2 to the
        // left, at -416, and Daily 2 to the right, at 416.
        var node = Node.Child($"{tab}").Sized(TabWidth, Height).At((tab - MenuTab.Home) * TabWidth, 0);
        var off = node.Child("Off").Fill();
        Ui.Text(off, textKey, 34, Palette.SoftInk).Sized(TabWidth - 24, 46).At(0, -56);
        var on = Ui.Box(node, "On", Palette.Violet.Lighter(0.2f), 44)
            .WithGradient(Palette.Violet)
            .WithRim(Color.White, 7)
            .WithLip(Palette.Shadow, 6)
            .Fill(2, -22, 2, 14)
            .Node;
        Ui.Text(on, textKey, 36, Color.White).Sized(TabWidth - 34, 48).At(0, -56);
        var raised = Ui.Icon(on, icon, 120).At(0, 26);
        // The flat picture comes first, the raised one second. The raised one pops in again and
        // again through its loop.
        _icons[(int)tab] = [Ui.Icon(off, icon, 92).At(0, 18), raised.Looping(() => raised.PopIn())];
        _ = new UnlockBadge(node, badgeKeys, new(-44, -36));
        return new(Ui.Pressable(node), on, off);
    }
}
