/*
 * Builds a month's tab from two leaves with the same short name, violet for the chosen month and
 * cream for the others. The Toggle holds both, and ModeSelectDaily groups the toggles so that a
 * tab opens its month's page.
 */
namespace Quillmere;

/// <summary>A month's tab, with a medal once all its days are completed.</summary>
public sealed class DailyMonthView : IHasNode
{
    private const float Width = 180;

    public DailyMonthView(Node parent, int month)
    {
        Node = parent.Child($"Month{month}").Sized(Width, 104);
        var off = Leaf("Off", Palette.Cream, Palette.SoftInk);
        Toggle = new(Ui.Pressable(Node), Leaf("On", Palette.Violet, Color.White), off);
        // Hidden at first; ModeSelectDaily shows it according to the saved list of completed
        // months.
        MedalImage = Ui.Icon(Node, "sports-medal", 72, "Medal").At(Anchor.TopRight, -24, -22).Hide().Node;

        Node Leaf(string name, Color color, Color ink)
        {
            var leaf = Ui.Box(Node, name, color, Ui.CardRadius)
                .WithRim(Color.White, 6)
                .WithLip(Palette.Shadow, 6)
                .Fill(8, 0, 8, 0)
                .Node;
            Ui.Label(leaf, "Name", Localizer.Text($"month_short_{month}"), 46, ink).Fill(14);
            return leaf;
        }
    }

    public Node Node { get; }
    public ToggleGroupChildUI Toggle { get; }
    public Node MedalImage { get; }
}
