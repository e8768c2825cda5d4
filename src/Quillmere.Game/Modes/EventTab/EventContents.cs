/*
 * Draws one chest's row on the event panel and switches it between its won and unwon look. The
 * constructor builds the row with the any-time text; SetTime and SetComplete then change different
 * parts of it, so they can be called in either order.
 */
namespace Quillmere;

/// <summary>One chest's row: the time that wins it, and whether it was won today.</summary>
public sealed class EventContents : IHasNode
{
    /// <summary>More minutes than this mean that any time will do.</summary>
    private const int LongestLimit = 9998;
    private static readonly Color CompleteColor = Palette.Green.Lighter(0.75f);

    private readonly Box _backGroundImage;
    private readonly string _kind;
    private readonly Image _chest;
    private readonly Node _completeCheckImage;
    private readonly Label _targetText;

    public EventContents(Node parent, string kind)
    {
        _kind = kind;
        _backGroundImage = Ui.Card(parent, $"Chest_{kind}");
        _chest = Ui.Icon(Node, $"chest-{kind}", 128).At(Anchor.Left, 90, 6);
        Ui.Text(Node, $"event_chest_{kind}", 42).Aligned(TextAlign.Left).Fill(176, 20, 390, 20);
        TimeImage = Ui.Pill(Node, "Time", Palette.Sand).Sized(350, 78).Pin(Anchor.Right, -24);
        _targetText = Ui.Label(TimeImage.Node, "Target", Localizer.Text("event_any_time"), 36).Fill(20, 8, 20, 8);
        _completeCheckImage = TileMarks.Check(Node, 60).At(Anchor.Left, 140, -30).Hide();
    }

    public Node Node => _backGroundImage.Node;
    public Box TimeImage { get; }

    /// <summary>
    /// 9998 is still written as a limit. From 9999 up the label is left as it stands, which is the
    /// any-time text unless an earlier call has replaced it.
    /// </summary>
    public void SetTime(int minutes)
    {
        if (minutes <= LongestLimit)
            _targetText.Text = Localizer.Text("event_reward_time", minutes);
    }

    /// <summary>
    /// Sets colour, check mark and sprite both ways, so a row won yesterday goes back to white,
    /// unchecked and shut when it gets false.
    /// </summary>
    public void SetComplete(bool isWon)
    {
        _backGroundImage.Color = isWon ? CompleteColor : Color.White;
        _completeCheckImage.Show(isWon);
        _chest.Sprite = isWon ? $"chest-{_kind}-open" : $"chest-{_kind}";
    }
}
