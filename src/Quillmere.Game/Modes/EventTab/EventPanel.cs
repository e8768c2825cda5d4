/*
 * Lays out the panel that the normal and the season event both use. The constructor places the
 * parts and leaves the name, icon and banner picture empty; the owner then fills them through
 * Dress, and sets rows, prize, countdown and play button through the properties. Two static
 * helpers build a notice to stand in the panel's place and the countdown pill, which can go on
 * either.
 */
namespace Quillmere;

/// <summary>The face of an event: a banner with its name and countdown, the three chests, the best prize and the play button.</summary>
public sealed class EventPanel : IHasNode
{
    private const float Width = 980;
    private const float Margin = 40;
    private const float RowsTop = 530;
    /// <summary>
    /// Step from one row's top to the next. A row is 18 less, so 128 high. With three chests the
    /// rows start at 530, 676 and 822 and the prize well at 530 + 3 * 146 + 4 = 972. The well ends
    /// at 1162 of the panel's 1370, which leaves 208 for the play button of 140; one more row would
    /// need a taller panel.
    /// </summary>
    private const float RowPitch = 146;

    public EventPanel(Node parent)
    {
        Node = Ui.Panel(parent, "Event").Sized(Width, 1370).At(0, 14).Node;
        Banner = Ui.Photo(Node, "Banner").DockTop(370, 22, 22);
        Ribbon = Ui.Box(Node, "Ribbon", Palette.Violet, 46)
            .WithRim(Color.White, 7)
            .WithLip(Palette.Shadow, 7)
            .Sized(720, 116)
            .At(Anchor.Top, 0, -364);
        // It has no sprite until Dress runs, just as the title and body have no text, so the owner
        // has to call Dress before the panel is seen.
        TitleIcon = Ui.Icon(Ribbon.Node, null, 150).At(Anchor.Left, 36, 12).Swaying();
        Title = Ui.Label(Ribbon.Node, "Title", "", 58).Fill(120, 12, 50, 12);
        Body = Ui.Label(Node, "Body", "", 36).Wrapped().DockTop(92, 432, Margin);
        TimeText = Countdown(Banner.Node, 430, 72);
        // Countdown returns the label inside the pill, so the label's parent is what has to be
        // pinned to move the whole.
        TimeText.Node.Parent!.Pin(Anchor.TopLeft, 30, -30);
        Rows =
        [
            .. ChestView.Kinds.Select(
                (kind, index) =>
                    new EventContents(Node, kind).DockTop(RowPitch - 18, RowsTop + index * RowPitch, Margin)
            ),
        ];

        var prize = Ui.Well(Node, "Prize").DockTop(190, RowsTop + Rows.Length * RowPitch + 4, Margin).Node;
        Ui.Text(prize, "event_gold_holds", 34, Palette.SoftInk).DockTop(48, 10, 20);
        Prize = new ItemNumView(prize.Child("Items").DockBottom(130, 8), 100);
        // The label is empty because each event words it differently; EventBase connects the click
        // to PlayStart.
        PlayButton = Ui.Button(Node, "Play", "", Palette.Green).Sized(500, 140).Pin(Anchor.Bottom, 0, 38);
    }

    public Node Node { get; }
    public Photo Banner { get; }
    public Box Ribbon { get; }
    public Image TitleIcon { get; }
    public Label Title { get; }
    public Label Body { get; }
    public Label TimeText { get; }

    /// <summary>Gold first.</summary>
    public EventContents[] Rows { get; }
    public ItemNumView Prize { get; }
    public TextButton PlayButton { get; }

    /// <summary>What stands in the event's place while it cannot be played. A taller one has room for a countdown.</summary>
    public static Node Notice(
        Node parent,
        string name,
        Sprite picture,
        string titleKey,
        string message,
        float height = 820
    )
    {
        // The parts below are all placed from the top, so a greater height opens room at the
        // bottom only.
        var panel = Ui.Panel(parent, name).Sized(900, height).Node;
        Effects.Rays(panel, 520, Palette.Gold.WithAlpha(0.55f)).At(Anchor.Top, 0, -250);
        Ui.Icon(panel, picture, 270).At(Anchor.Top, 0, -250).Bobbing();
        Ui.Text(panel, titleKey, 66).At(Anchor.Top, 0, -510);
        Ui.Label(panel, "Message", message, 44).Wrapped().Sized(780, 170).At(Anchor.Top, 0, -660);
        return panel;
    }

    /// <summary>A dark pill with a stopwatch. Returns its label.</summary>
    public static Label Countdown(Node parent, float width, float height)
    {
        // Icon, text and insets are fractions of the height, so a pill of another height keeps its
        // proportions: at 72 the icon is about 52, the text 36 and the left inset about 76.
        var pill = Ui.Pill(parent, "Countdown", Palette.Ink).WithRim(Color.White, 5).Sized(width, height).Node;
        Ui.Icon(pill, "stopwatch", height * 0.72f).At(Anchor.Left, height * 0.6f, 0);
        return Ui.Label(pill, "EventTime", "", height * 0.5f, Color.White).Fill(height * 1.05f, 6, height * 0.3f, 6);
    }

    /// <summary>
    /// Can be called again for another season, since it overwrites each value it sets. Rows, prize,
    /// countdown and play button are not touched.
    /// </summary>
    public void Dress(string title, string body, Sprite icon, Sprite background, Color top, Color bottom)
    {
        (Title.Text, Body.Text, TitleIcon.Sprite, Banner.Sprite) = (title, body, icon, background);
        (Ribbon.Color, Ribbon.BottomColor) = (top, bottom);
        // Taken from the ribbon's lower colour, so the title follows the event's palette without a
        // colour of its own.
        Title.Bold(bottom.Darker(0.35f));
    }
}
