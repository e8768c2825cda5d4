/*
 * Lays out the block that holds the trophy exchange: the title at the top left, the trophy counter
 * at the top right, the offers between them and a note at the foot.
 */
namespace Quillmere;

/// <summary>The exchange's block in the store list.</summary>
public sealed class ExchangeTrophyView : Component
{
    public const float Height = 560;

    public ExchangeTrophyView(Node node)
        : base(node)
    {
        float width = node.Width;
        var block = Ui.Box(node, "Block", Palette.Gold.Lighter(0.6f), 44)
            .WithRim(Color.White, 6)
            .WithLip(Palette.Shadow, 8)
            .Fill()
            .Node;
        Ui.Text(block, "exchange_title", 50)
            .Aligned(TextAlign.Left)
            .Sized(width - 400, 70)
            .Pin(Anchor.TopLeft, 36, -36);
        new TrophyCounter(block).Pin(Anchor.TopRight, -30, -28);
        // The offers only ever shrink: a node 760 wide gives 0.8, and from 950 up the scale stays
        // 1.
        new ExchangeTrophy(block.Child("Offers")).At(0, -14).Scaled(MathF.Min(1, width / 950));
        Ui.Text(block, "exchange_note", 32).Sized(width - 60, 50).Pin(Anchor.Bottom, 0, 34);
    }
}
