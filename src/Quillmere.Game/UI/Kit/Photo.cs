namespace Quillmere;

/// <summary>A picture that fills a white frame with round corners.</summary>
public sealed class Photo : Component
{
    public Photo(Node node)
        : base(node.Sized(620, 465))
    {
        new Box(node, Color.White, Ui.CardRadius + 8).WithLip(Palette.Sand, 8);
        Window = new Mask(node.Child("Window").Fill(12), Ui.CardRadius).Node;
        Image = new Image(Window.Child("Picture").Fill()) { Fit = ImageFit.Cover };
    }

    /// <summary>The opening in the frame; what is added here is cut to it.</summary>
    public Node Window { get; }
    public Image Image { get; }

    public Sprite? Sprite
    {
        get => Image.Sprite;
        set => Image.Sprite = value;
    }
}
