/*
 * Builds two theme pages under a two-part switch and hands both lists to the shared ThemeSelector.
 * A change of the switch goes to the selector as a list index, while the TabViewer made from the
 * same toggles moves the pages. The toggles, the pages and the list indexes are matched by
 * position, so all three must keep the same order.
 */
namespace Quillmere;

/// <summary>The home page: the classic and the expert list, and the switch between them.</summary>
public sealed class HomeTab
{
    public const int ExpertPosition = 1;
    private const float StripHeight = 140;
    /// <summary>
    /// Puts the switch inside the strip ModeView leaves free: the strip starts at 490, under the
    /// continue area, and is 140 high, so a 112 high switch at 500 ends at 612, before the list at
    /// 630.
    /// </summary>
    private const float StripTop = 500;

    private readonly ToggleGroupUI _toggles;
    private readonly TabViewer _viewer;

    public HomeTab(Node content, ThemeSelector selector)
    {
        int[] lists = [ThemeSelector.ClassicList, ThemeSelector.ExpertList];
        var pages = content.Child("Lists").Fill();
        var strip = Ui.Pill(content, "Switch", Palette.Sand)
            .WithRim(Color.White, 7)
            .WithLip(Palette.Shadow, 7)
            .Sized(660, 112)
            .Pin(Anchor.Top, 0, -StripTop)
            .Node;
        var classic = ToggleGroupChildUI.Pill(strip, "Classic", "menu_classic", 320).At(-160, 0);
        var expert = ToggleGroupChildUI.Pill(strip, "Expert", "expert", 320).At(160, 0);
        _ = new UnlockBadge(classic.Node, [OrderKey.Classic]);
        _ = new UnlockBadge(expert.Node, [OrderKey.Expert, UnlockedLevelData.Expert]);
        _toggles = new ToggleGroupUI(
            strip,
            [classic, expert],
            [.. lists.Select(index => AddPage(pages, index, selector))],
            0,
            lists
        );
        _toggles.OnStateChanged.Add(selector.OnTabStateChanged);
        _viewer = new TabViewer(pages, _toggles);
    }

    public void OpenExpert()
    {
        // Must come before the tap, which starts the page change; with false the expert page is
        // simply there instead of sliding in.
        _viewer.HasTransaction = false;
        _toggles.OnTap(ExpertPosition);
    }

    private static Node AddPage(Node pages, int index, ThemeSelector selector)
    {
        var style = ThemeListStyle.All[index];
        var view = new ModeView(MenuScreen.AddPage(pages, $"{style.Order.Mode}List"), 0, StripHeight, hasStandIn: true);
        var card = Ui.Box(view.StandIn, "Card", style.Color, 48)
            .WithGradient(style.Color2)
            .WithRim(Color.White, 7)
            .WithLip(Palette.Shadow, 10)
            .Sized(720, 460)
            .Node;
        Effects.Rays(card, 330, Color.White.WithAlpha(0.7f)).At(0, 70);
        Ui.Icon(card, style.Icon, 210).At(0, 74).Swaying();
        Ui.Paragraph(card, style.Blurb, size: 42).Bold(style.Color2.Darker(0.35f)).DockBottom(130, 36, 40);
        selector.AddList(index, view);
        return view.Node;
    }
}
