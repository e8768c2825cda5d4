namespace Quillmere;

/// <summary>The kit's round button with a white rim. Badges and captions go on its <see cref="Button.Face"/>.</summary>
public sealed class RoundButton : Button
{
    public RoundButton(Node node, Sprite icon, Color color)
        : base(node)
    {
        Disc = Ui.Pill(node, "Face", color).WithRim(Color.White, node.Width * 0.06f).WithLip(Palette.Shadow, 8).Fill();
        Face = Disc.Node;
        Icon = Ui.Icon(Face, icon, 0).Fill(node.Width * 0.19f);
    }

    public Box Disc { get; }
    public Image Icon { get; }

    /// <summary>Adds a small plate under the picture, for a name or a countdown, and returns its label.</summary>
    public Label AddCaption(string text = "", Color? color = null)
    {
        var plate = Ui.Pill(Disc.Node, "Caption", color ?? Palette.Violet)
            .WithRim(Color.White, 4)
            .Sized(Node.Width + 10, 44)
            .At(Anchor.Bottom, 0, 2);
        return Ui.Label(plate.Node, "CaptionText", text, 28, Color.White).Fill(12, 4, 12, 4);
    }
}
