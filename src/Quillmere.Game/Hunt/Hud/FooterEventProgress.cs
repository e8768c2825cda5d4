/*
 * Shows how far a run has come, with SetMaxIndex building the dots that SetIndex then colours, so
 * it has to be called first.
 */
namespace Quillmere;

/// <summary>One dot per stage of an event run, on a bar.</summary>
public sealed class FooterEventProgress : Component
{
    private readonly Box _fill;
    private readonly Node _dots;
    private int _maxIndex = 2;

    public FooterEventProgress(Node node)
        : base(node)
    {
        _ = new Box(node, Palette.Sand, Box.Round);
        _fill = Ui.Pill(node, "Fill", Palette.Green).Fill();
        _dots = node.Child("Dots").Fill();
    }

    public void SetMaxIndex(int maxIndex)
    {
        _maxIndex = maxIndex;
        _dots.DestroyChildren();
        // Stages count from zero, so a maxIndex of 2 gives three dots, at the start, middle and
        // end; Math.Max avoids a division by zero for a single stage.
        for (int stage = 0; stage <= maxIndex; stage++)
            Ui.Pill(_dots, $"Stage{stage}", Palette.Sand)
                .WithRim(Color.White, 5)
                .Sized(44)
                .At(Anchor.Left, Node.Width * stage / Math.Max(1, maxIndex), 0);
    }

    public void SetIndex(int index)
    {
        // Index 1 turns dot 0 green and dot 1 orange; later dots keep their colour.
        foreach (var (stage, dot) in _dots.Children.Where(dot => dot.ActiveSelf).Take(index + 1).Index())
            dot.Get<Box>()!.Color = stage == index ? Palette.Orange : Palette.Green;
        _fill.FillAmount = (float)index / _maxIndex;
    }
}
