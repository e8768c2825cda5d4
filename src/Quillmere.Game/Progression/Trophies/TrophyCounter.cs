namespace Quillmere;

/// <summary>A pill with a trophy and the player's count of them.</summary>
public sealed class TrophyCounter : IHasNode
{
    public TrophyCounter(Node parent)
    {
        Node = Ui.Pill(parent, "Trophies", Color.White).WithLip(Palette.Sand, 6).Sized(270, 84).Node;
        Icon = Ui.Icon(Node, TrophyNumView.Sprite, 104).At(Anchor.Left, 42, 4);
        View = new TrophyNumView(Ui.Label(Node, "TrophyNum", "", 50).Fill(96, 8, 24, 8));
    }

    public Node Node { get; }
    public Image Icon { get; }
    public TrophyNumView View { get; }
}
