/*
 * Draws a raised, gradient-filled face with a text label, all tinted from one base colour. The
 * constructor builds the parts; after that, setting Color or Interactable, or calling Small, goes
 * through Paint, which derives the fill, lip and text outline again. WithIcon adds a picture and
 * insets the label to make room.
 */
namespace Quillmere;

/// <summary>The kit's chunky button. It greys out while it is not interactable.</summary>
public sealed class TextButton : Button
{
    private const float Thickness = 12;
    private readonly Box _box;
    private Image? _icon;

    public TextButton(Node node, string key, Color color)
        : base(node.Sized(460, 128))
    {
        _box = Ui.Box(node, "Face", color, 44).Fill(0, 0, 0, Thickness);
        Face = _box.Node;
        Ui.Box(Face, "Shine", Color.White.WithAlpha(0.22f), 20).DockTop(22, 9, 30);
        Label = (key == "" ? Ui.Label(Face, "Label", "", 54) : Ui.Text(Face, key, 54))
            .Named("Label")
            .Fill(26, 6, 26, 6);
        // Comes last because the setter paints at once and needs both the box and the label.
        Color = color;
    }

    public Label Label { get; }

    public Color Color
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    public override bool Interactable
    {
        get => base.Interactable;
        set
        {
            base.Interactable = value;
            Paint();
        }
    }

    /// <summary>Puts a picture before the text: a price's currency, the mark of an ad.</summary>
    public TextButton WithIcon(Sprite sprite, float size = 76)
    {
        _icon ??= Ui.Icon(_box.Node, sprite, size).Pin(Anchor.Left, 22, 0);
        _icon.Sprite = sprite;
        Label.Fill(size + 30, 6, 22, 6);
        return this;
    }

    /// <summary>A smaller button, for rows and tiles.</summary>
    public TextButton Small(float width = 260, float height = 96)
    {
        (Label.FontSize, _box.Radius) = (height * 0.42f, height / 3);
        // The text outline is a share of the font size, so it is worked out again here.
        Paint();
        return this.Sized(width, height);
    }

    private void Paint()
    {
        // Color itself stays untouched, so enabling the button brings its own colour back.
        var color = Interactable ? Color : Palette.Disabled;
        _box.Color = color.Lighter(0.14f);
        _box.WithGradient(color).WithLip(color.Darker(0.24f), Thickness);
        Label.Bold(color.Darker(0.3f));
    }
}
