/*
 * Shows level and experience from the game model, and exposes its star as a node that others can
 * use. Refresh rewrites both texts and the bar, once on enabling and again when the experience
 * changes.
 */
namespace Quillmere;

/// <summary>The player's level, and the way to the next.</summary>
public sealed class MergeGameBatchGage : Component
{
    private readonly Label _lvText;
    private readonly Label _expText;
    private readonly Progressbar _bar;

    public MergeGameBatchGage(Node node)
        : base(node.Sized(330, 76))
    {
        var plate = Ui.Pill(node, "Plate", Palette.Cream)
            .WithRim(Color.White, 5)
            .WithLip(Palette.Shadow, 6)
            .Fill(30, 0, 0, 0)
            .Node;
        _bar = Ui.Bar(plate, "Bar", Palette.Orange).Fill(50, 14, 14, 14);
        _expText = Ui.Label(_bar.Node, "ExpText", "", 34).Bold().Fill(16, 0, 0, 0);
        Star = Ui.Icon(node, "ui-star", 116, "Star").At(Anchor.Left, 50, 4).Node;
        _lvText = Ui.Label(Star, "LvText", "", 44).Bold(Palette.Orange.Darker(0.3f)).Sized(70, 58).At(0, -5);
    }

    public Node Star { get; }

    protected override void OnEnable()
    {
        Refresh();
        Listen(
            ModelMergeGame.OnExpValueChange,
            () =>
            {
                Refresh();
                // Only a change bumps the star; the first showing stays still.
                Star.Bump();
            }
        );
    }

    private void Refresh()
    {
        var model = ModelMergeGame.Instance;
        _lvText.Text = $"{model.Lv}";
        // A null NeedExp means there is no further level, and the text says so instead of giving a
        // fraction.
        _expText.Text = model.NeedExp is null ? Localizer.Text("max") : $"{model.Exp}/{model.NeedExp}";
        // The division is done before the ??: 30 of 120 fills 0.25, while a null NeedExp makes the
        // quotient null and the bar full.
        _bar.FillTo((float)model.Exp / model.NeedExp ?? 1);
    }
}
