namespace Quillmere;

/// <summary>The finds so far, out of those that open the next area.</summary>
public sealed class DonutGaugeUI : Component
{
    private readonly AnimatedProgressbar _barFill;
    private readonly Label _countText;

    public DonutGaugeUI(Node node)
        : base(node)
    {
        _barFill = Ui.Bar(node, "Bar").Fill();
        _countText = Ui.Label(node, "PhaseCount", "", 38).Outlined(Palette.Cream, 4).Fill();
    }

    public void SetRate(int current, int total)
    {
        _barFill.FillTo(total == 0 ? 0 : (float)current / total);
        _countText.Text = $"{current}/{total}";
    }

    /// <summary>Draws the eye to a new goal.</summary>
    public void Pulse()
    {
        Swell(_countText.Node, 1.3f);
        Swell(Node, 1.2f);

        static void Swell(Node node, float scale) =>
            node.KillTweens().Scaled(1).ScaleTo(scale, 0.3f).Loop(2, yoyo: true).StartAfter(0.5f);
    }
}
