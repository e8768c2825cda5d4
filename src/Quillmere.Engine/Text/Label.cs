namespace Quillmere.Engine;

/// <summary>
/// Text, centred in the height of its rectangle. It shrinks until it fits, and understands
/// <c>&lt;color=#RRGGBB&gt;</c> tags. It is laid out again only when something about it changes.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>Shrunk below this share of its size, a text counts as not fitting its label.</summary>
    private const float SmallestDecentShare = 0.55f;

    private TextBlock? _block;
    private (string, Font, float, float, bool, TextAlign, Vector2) _laidOutFor;

    public Label(Node node, string text, float fontSize, Color color)
        : base(node) => (Text, FontSize, Color) = (text, fontSize, color);

    public string Text { get; set; }
    public Font Font { get; set; } = Font.Default;
    public float FontSize { get; set; }
    public float MinFontSize { get; set; } = 10;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Wraps { get; set; }
    public Color OutlineColor { get; set; }
    public float OutlineWidth { get; set; }

    public string PlainText => TextBlock.WithoutTags(Text);

    /// <summary>How much of the rectangle the text takes.</summary>
    public Vector2 TextSize => Block(Node.Size).Extent;
    public bool Overflows =>
        Block(Node.Size) is var block && Text != "" && (!block.Fits || block.Size < FontSize * SmallestDecentShare);
    public bool LacksGlyphs => Block(Node.Size).LacksGlyphs;

    public Label Aligned(TextAlign align)
    {
        Align = align;
        return this;
    }

    public Label Wrapped()
    {
        Wraps = true;
        return this;
    }

    public Label Outlined(Color color, float width)
    {
        (OutlineColor, OutlineWidth) = (color, width);
        return this;
    }

    protected internal override void Draw(in DrawContext context)
    {
        var block = Block(context.Size);
        if (OutlineWidth > 0)
        {
            var outline = context.Stroke(
                OutlineColor.WithAlpha(OutlineColor.A * Color.A),
                2 * OutlineWidth * block.Size / FontSize
            );
            foreach (var (blob, _) in block.Runs)
                context.Canvas.DrawText(blob, 0, 0, outline);
        }
        foreach (var (blob, color) in block.Runs)
            context.Canvas.DrawText(blob, 0, 0, context.Paint(color?.WithAlpha(color.Value.A * Color.A) ?? Color));
    }

    protected internal override void AddLook(ref Look look)
    {
        base.AddLook(ref look);
        look.Add((Text, Font, FontSize, MinFontSize, Wraps, Align));
        look.Add((OutlineColor, OutlineWidth));
    }

    protected override void OnDestroy() => _block?.Dispose();

    private TextBlock Block(Vector2 box)
    {
        var wanted = (Text, Font, FontSize, MinFontSize, Wraps, Align, box);
        if (_block is not null && _laidOutFor == wanted)
            return _block;
        _block?.Dispose();
        _laidOutFor = wanted;
        return _block = new(Text, Font, FontSize, MinFontSize, Wraps, Align, box);
    }
}
