namespace Quillmere;

/// <summary>A tile that also fills up from the bottom as its items are found.</summary>
public class ItemUIGauge : ItemUI
{
    private readonly Box _gauge;

    public ItemUIGauge(Node node)
        : base(node)
    {
        _gauge = Ui.Box(Face, "Gauge", Palette.Green.Lighter(0.6f), Ui.CardRadius).Fill();
        _gauge.FillMode = FillMode.BottomToTop;
        _gauge.Node.SiblingIndex = 0;
    }

    public float FillAmount
    {
        get => _gauge.FillAmount;
        set => _gauge.FillAmount = value;
    }

    public override void SetHuntedCount(int count)
    {
        base.SetHuntedCount(count);
        FillAmount = (float)count / Total;
    }
}
