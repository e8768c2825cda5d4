namespace Quillmere;

/// <summary>The loading bar: an animated bar in a white rim, with a marker that rides on the end of the fill.</summary>
public sealed class AnimatedProgressbarCustom : Component
{
    private readonly AnimatedProgressbar _bar;
    private readonly Node _marker;

    public AnimatedProgressbarCustom(Node node, Sprite marker)
        : base(node.Sized(760, 76))
    {
        new Box(node, Color.White, Box.Round).WithLip(Palette.Shadow, 8);
        _bar = Ui.Bar(node, "Fill", Palette.Orange).Fill(10);
        _marker = Ui.Icon(_bar.Node, marker, 130, "Marker").Swaying(8, 0.5f).Node;
        FillAmount = 0;
    }

    public float FillAmount
    {
        get => _bar.FillAmount;
        set
        {
            _bar.FillAmount = value;
            _marker.Position = new(_bar.FillLength - _bar.Node.Width / 2, -8);
        }
    }
}
