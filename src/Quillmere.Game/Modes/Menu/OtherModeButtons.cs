/*
 * Shows either a column of mode buttons or the panel of one mode. The constructor makes a button
 * and a hidden panel for each entry of PlayModes and registers the panel's list with the
 * ThemeSelector. Open swaps the column for a panel and tells the selector which list is in use;
 * Back swaps them again. A position in PlayModes is the index shared by the panels, _indexs and
 * Open(int).
 */
namespace Quillmere;

/// <summary>The tab of the other modes: a button for each, which gives way to that mode's panel.</summary>
public sealed class OtherModeButtons
{
    private const float NameHeight = 190;
    private const float StripHeight = 10;
    private static readonly PlayMode[] PlayModes =
    [
        PlayMode.Time,
        PlayMode.Couple,
        PlayMode.Score,
        PlayMode.Find,
        PlayMode.Special,
    ];

    private readonly ThemeSelector _themeSelector;
    private readonly Node _buttons;
    /// <summary>
    /// Turns a position in PlayModes into the list's index in ThemeListStyle.All, which is what the
    /// selector understands.
    /// </summary>
    private readonly int[] _indexs;
    private readonly Node[] _contents;
    /// <summary>
    /// The position opened last, kept so that Back knows which panel to hide.
    /// </summary>
    private int _nowView;

    public OtherModeButtons(Node page, ThemeSelector themeSelector)
    {
        _themeSelector = themeSelector;
        _buttons = Ui.Column(page, "ModeButtons", 36).Fill(0, 0, 0, 20);
        // Each mode needs a style: FindIndex gives -1 for a missing one, and the lookup on the
        // next line would throw.
        _indexs = [.. PlayModes.Select(mode => Array.FindIndex(ThemeListStyle.All, style => style.Order.Mode == mode))];
        Node[] buttons = [.. _indexs.Select((list, index) => AddButton(ThemeListStyle.All[list], index))];
        _contents = [.. _indexs.Select(list => AddPanel(page, list))];
        // Reorders only the nodes, not the array, so each button still opens its own panel.
        // Positions that don't exist are skipped.
        foreach (int index in RemoteValues.IntList("other_mode_sort").AppliedValue)
            buttons.ElementAtOrDefault(index)?.BringToFront();
    }

    /// <summary>A mode without a panel here opens nothing.</summary>
    public void Open(PlayMode mode)
    {
        if (Array.IndexOf(PlayModes, mode) is >= 0 and var index)
            Open(index);
    }

    public void Open(int index)
    {
        _buttons.Hide();
        Reveal(_contents[_nowView = index]);
        _themeSelector.OnTabStateChanged(_indexs[index]);
    }

    /// <summary>
    /// Stops a fade still running before starting from transparent, so that two fades don't drive
    /// the same alpha.
    /// </summary>
    private static void Reveal(Node view) => view.Show().KillTweens().Faded(0).FadeIn(0.15f);

    /// <summary>A strip in a mode's colours with its picture, its name and what it is about.</summary>
    private static Node Banner(Node parent, ThemeListStyle style, float width, float height)
    {
        // All inner sizes follow the height: at 232 the disc is 180 wide with its middle at 116,
        // and the texts start at 232, clear of it.
        var banner = Ui.Box(parent, "Banner", style.Color, 52)
            .WithGradient(style.Color2)
            .WithRim(Color.White, 8)
            .WithLip(Palette.Shadow, 10)
            .Sized(width, height)
            .Node;
        var disc = Ui.Pill(banner, "Disc", Palette.Cream)
            .WithRim(Color.White, 6)
            .Sized(height - 52)
            .At(Anchor.Left, height / 2, 0)
            .Node;
        Ui.Icon(disc, style.Icon, height * 0.54f).Swaying(4, 1.6f);
        var outline = style.Color2.Darker(0.35f);
        Ui.Text(banner, style.ModeName, height * 0.3f)
            .Bold(outline)
            .Aligned(TextAlign.Left)
            .Fill(height, height * 0.13f, 40, height * 0.47f);
        Ui.Paragraph(banner, style.Blurb, size: 22 + height * 0.06f)
            .Bold(outline)
            .Aligned(TextAlign.Left)
            .Fill(height, height * 0.51f, height * 0.5f, height * 0.1f);
        return banner;
    }

    private Node AddButton(ThemeListStyle style, int index)
    {
        var button = Banner(_buttons, style, 980, 232).Named($"{style.Order.Mode}");
        Ui.Icon(button, "ui-chevron", 64, "Chevron").At(Anchor.Right, -70, 0).Rotated(90);
        Ui.Pressable(button, () => Open(index));
        _ = new UnlockBadge(button, [style.Key]);
        return button;
    }

    private Node AddPanel(Node page, int list)
    {
        var style = ThemeListStyle.All[list];
        var view = new ModeView(page.Child($"{style.Order.Mode}List").Fill().Hide(), NameHeight, StripHeight);
        // Shifted 80 to the right to make room for the back button: the banner spans -350 to 510,
        // the button -510 to -386.
        Banner(view.ModeNameRect, style, 860, 170).Pin(Anchor.Top, 80, 0);
        Ui.RoundButton(view.ModeNameRect, "Back", "ui-chevron", Back, size: MenuScreen.ButtonSize)
            .At(Anchor.Top, -448, -85)
            .Icon.Rotated(-90);
        _themeSelector.AddList(list, view);
        return view.Node;
    }

    private void Back()
    {
        _contents[_nowView].Hide();
        Reveal(_buttons);
    }
}
