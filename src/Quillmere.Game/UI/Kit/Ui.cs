namespace Quillmere;

/// <summary>
/// The UI kit. Each method makes a child of <c>parent</c>, in its middle, and returns it to be placed:
/// <c>Ui.Text(card, "settings", 44).Sized(400, 60).Pin(Anchor.Top, 0, -20)</c>.
/// </summary>
public static class Ui
{
    public const float PanelRadius = 56;
    public const float CardRadius = 32;
    private const float LabelWidth = 760;
    private const float LineHeight = 1.3f;

    /// <summary>Where a warning strip begins: below the headers of the screens, whose counters stay in sight.</summary>
    public const float BelowHeaders = 160;

    public static Box Box(Node parent, string name, Color color, float radius = 0) =>
        new(parent.Child(name), color, radius);

    /// <summary>A circle or a pill, as its size makes it.</summary>
    public static Box Pill(Node parent, string name, Color color) => Box(parent, name, color, Engine.Box.Round);

    /// <summary>A cream panel with a white rim, standing out from the scene. The pointer stops at it.</summary>
    public static Box Panel(Node parent, string name, float radius = PanelRadius) =>
        Box(parent, name, Palette.Cream, radius).WithRim(Color.White, 8).WithLip(Palette.Shadow, 10).Blocking();

    /// <summary>A white card lying on a panel.</summary>
    public static Box Card(Node parent, string name, float radius = CardRadius) =>
        Box(parent, name, Color.White, radius).WithLip(Palette.Sand, 7);

    /// <summary>A hollow in a panel, for a list or a group of things.</summary>
    public static Box Well(Node parent, string name, float radius = CardRadius) =>
        Box(parent, name, Palette.Sand.Lighter(0.35f), radius);

    public static Image Icon(Node parent, Sprite? sprite, float size, string name = "Icon") =>
        new Image(parent.Child(name), sprite).Sized(size);

    /// <summary>A picture that fills a white frame with round corners. Place and size its <see cref="Photo.Node"/>.</summary>
    public static Photo Photo(Node parent, string name, Sprite? sprite = null) =>
        new(parent.Child(name)) { Sprite = sprite };

    /// <summary>One line that shows the text it is given. It shrinks to fit, so give it its real width.</summary>
    public static Label Label(Node parent, string name, string text, float size, Color? color = null) =>
        new Label(parent.Child(name), text, size, color ?? Palette.Ink).Sized(LabelWidth, size * LineHeight);

    /// <summary>One line that shows the text of a key, and is named after it.</summary>
    public static Label Text(Node parent, string key, float size, Color? color = null, params object[] parameters)
    {
        var label = Label(parent, key, "", size, color);
        _ = new TextLocalizer(label, key, parameters);
        return label;
    }

    /// <summary>The text of a key, wrapped over a few lines.</summary>
    public static Label Paragraph(Node parent, string key, int lines = 3, float size = 44) =>
        Text(parent, key, size).Wrapped().Sized(LabelWidth, size * LineHeight * lines);

    /// <summary>Makes a label white with a dark outline, to stand on a picture or a strong colour.</summary>
    public static Label Bold(this Label label, Color? outline = null)
    {
        label.Color = Color.White;
        return label.Outlined(outline ?? Palette.Ink, label.FontSize * 0.09f);
    }

    /// <summary>A chunky button with the text of a key; with an empty key, set its label yourself.</summary>
    public static TextButton Button(Node parent, string name, string key, Color color, Action? onClick = null) =>
        Wire(new TextButton(parent.Child(name), key, color), onClick);

    /// <summary>A round button with a white rim and a picture.</summary>
    public static RoundButton RoundButton(
        Node parent,
        string name,
        Sprite icon,
        Action? onClick = null,
        Color? color = null,
        float size = 140
    ) => Wire(new RoundButton(parent.Child(name).Sized(size), icon, color ?? Palette.Cream), onClick);

    /// <summary>Makes anything a button that gives under the pointer.</summary>
    public static Button Pressable(IHasNode thing, Action? onClick = null) =>
        Wire(new Button(thing.Node) { Face = thing.Node }, onClick);

    /// <summary>A place that takes clicks without moving or sounding.</summary>
    public static Button Hotspot(IHasNode thing, Action onClick)
    {
        var button = new Button(thing.Node);
        button.OnClick.Add(onClick);
        return button;
    }

    /// <summary>A mark on the parent's top-right corner: "!" until it is given a count.</summary>
    public static Badge Badge(Node parent, Color? color = null, string name = "Badge") =>
        new Badge(parent.Child(name), color ?? Palette.Red).At(Anchor.TopRight, -16, -16);

    public static AnimatedProgressbar Bar(Node parent, string name, Color? color = null) =>
        new AnimatedProgressbar(parent.Child(name)) { Color = color ?? Palette.Green }.Sized(600, 48);

    /// <summary>A node whose children line up from left to right about its middle.</summary>
    public static Node Row(Node parent, string name, float spacing) => LineLayout.Row(parent.Child(name), spacing).Node;

    public static Node Column(Node parent, string name, float spacing) =>
        LineLayout.Column(parent.Child(name), spacing).Node;

    /// <summary>A scroll view whose content lines its children up and grows with them.</summary>
    public static ScrollView List(Node parent, string name, Axis axis, float spacing, float padding = 0)
    {
        var list = new ScrollView(parent.Child(name), axis);
        _ = new LineLayout(list.Content, axis)
        {
            Spacing = spacing,
            Padding = padding,
            FitsContent = true,
        };
        return list;
    }

    /// <summary>A red strip near the top of the screen, under its header, that stays while something is wrong.</summary>
    public static Node Warning(Node parent, string name, Sprite icon, string key)
    {
        var strip = Box(parent, name, Palette.Red, CardRadius)
            .WithRim(Color.White, 6)
            .Sized(720, 140)
            .Pin(Anchor.Top, 0, -BelowHeaders)
            .Node;
        Icon(strip, icon, 84).At(Anchor.Left, 76, 0);
        Text(strip, key, 34, Color.White).Wrapped().Aligned(TextAlign.Left).Fill(140, 12, 24, 12);
        return strip;
    }

    private static T Wire<T>(T button, Action? onClick)
        where T : Button
    {
        _ = new SETap(button);
        if (onClick is not null)
            button.OnClick.Add(onClick);
        return button;
    }
}
