namespace Quillmere;

/// <summary>A dialog's furniture: the dimmed screen, a panel that pops up, its title ribbon and its close button.</summary>
public sealed class DialogFrame : Component
{
    public const float DefaultWidth = 900;

    /// <summary>The room that the ribbon takes from the top of the panel.</summary>
    private const float TitleRoom = 110;
    private const float Margin = 44;
    private const float ButtonHeight = 128;

    private readonly Box _dim;
    private readonly Box _ribbon;
    private Node? _buttons;

    /// <param name="titleKey">Empty for a title that the dialog sets itself.</param>
    /// <param name="height">At most 1500, to fit the shortest screen with a banner.</param>
    public DialogFrame(Node node, string titleKey, float height, float width = DefaultWidth)
        : base(node)
    {
        _dim = Ui.Box(node, "Dim", Palette.Dim).Fill().Blocking();
        Panel = Ui.Panel(node, "Panel").Sized(width, height).At(0, 30).Node;
        Body = Panel.Child("Body").Fill(Margin, TitleRoom, Margin, Margin);
        _ribbon = Ui.Box(Panel, "Ribbon", Palette.Violet, 46)
            .WithRim(Color.White, 8)
            .Sized(width - 240, 132)
            .At(Anchor.Top, 0, 0);
        Title = (titleKey == "" ? Ui.Label(_ribbon.Node, "Title", "", 62) : Ui.Text(_ribbon.Node, titleKey, 62))
            .Named("Title")
            .Fill(30, 12, 30, 12);
        CloseButton = Ui.RoundButton(Panel, "Close", "ui-close", color: Palette.Red, size: 108)
            .At(Anchor.TopRight, -30, -26);
        Tinted(Palette.Violet);
    }

    public Node Panel { get; }

    /// <summary>The panel inside its margins and below the ribbon: where the content goes.</summary>
    public Node Body { get; }
    public Node Dim => _dim.Node;
    public Label Title { get; }
    public RoundButton CloseButton { get; }

    public DialogFrame Tinted(Color color)
    {
        _ribbon.Color = color.Lighter(0.15f);
        _ribbon.WithGradient(color).WithLip(Palette.Shadow, 8);
        Title.Bold(color.Darker(0.35f));
        return this;
    }

    public DialogFrame WithoutCloseButton()
    {
        CloseButton.Hide();
        return this;
    }

    /// <summary>Adds a button to the row along the bottom of the body, which takes the lowest 128 units of it.</summary>
    public TextButton AddButton(string name, string key, Color color, Action? onClick = null)
    {
        _buttons ??= Ui.Row(Body, "Buttons", 28).DockBottom(ButtonHeight);
        var button = Ui.Button(_buttons, name, key, color, onClick);
        float width = MathF.Min(480, (Body.Width + 28) / _buttons.Children.Count - 28);
        foreach (var each in _buttons.Children)
            each.Width = width;
        return button;
    }

    /// <summary>The usual notice: a glowing picture over a few lines of text. It suits a height of 860 with buttons.</summary>
    public (Image Picture, Label Message) AddNotice(Sprite picture, string messageKey) =>
        AddNotice(picture, messageKey, celebrates: true);

    /// <summary>
    /// A notice of something gone wrong, laid out as the usual one. Its picture stands still, without the glow: an error
    /// is no cause for celebration, and a dialog that waits without moving costs nothing to show.
    /// </summary>
    public (Image Picture, Label Message) AddProblem(Sprite picture, string messageKey) =>
        AddNotice(picture, messageKey, celebrates: false);

    private (Image Picture, Label Message) AddNotice(Sprite picture, string messageKey, bool celebrates)
    {
        var spot = Body.Child("Picture").Sized(260).At(Anchor.Top, 0, -160);
        if (celebrates)
            Effects.Rays(spot, 440, Palette.Gold.WithAlpha(0.55f));
        var icon = Ui.Icon(spot, picture, 230);
        if (celebrates)
            icon.Bobbing();
        var message =
            messageKey == ""
                ? Ui.Label(Body, "Message", "", 44).Wrapped()
                : Ui.Paragraph(Body, messageKey).Named("Message");
        return (icon, message.Fill(16, 330, 16, ButtonHeight + 24));
    }

    protected override void OnEnable()
    {
        _dim.KillTweens().Faded(0).FadeIn(0.18f);
        Panel.KillTweens().Scaled(0.8f).Faded(0).ScaleTo(1, 0.28f, Ease.OutBack).FadeIn(0.1f);
    }
}
