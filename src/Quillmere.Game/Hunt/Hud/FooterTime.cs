namespace Quillmere;

/// <summary>The clock of the time and score modes, over the footer.</summary>
public sealed class FooterTime : Component
{
    public FooterTime(Node node)
        : base(node.Sized(300, 100))
    {
        Ui.Panel(node, "Plate", Box.Round).Fill();
        Ui.Icon(node, "stopwatch", 68).At(Anchor.Left, 58, 0);
        TimerTimeTextUI = Ui.Label(node, "TimeText", "", 58).Fill(96, 8, 20, 8);
    }

    public Label TimerTimeTextUI { get; }
}
