namespace Quillmere;

/// <summary>Over the footer of an event stage: the best chest still in reach, its stars, and the time left to win it.</summary>
public sealed class EventClock : Component
{
    private const int HurrySeconds = 10;
    private readonly Image _chestImage;
    private readonly StarRow _stars;
    private readonly Label _timeText;
    private readonly Node _infinityImage;

    public EventClock(Node node)
        : base(node.Sized(340, 100).Pin(Anchor.BottomLeft, 144, 24).Hide())
    {
        new Box(node, Palette.Ink, Box.Round).WithRim(Color.White, 7).WithLip(Palette.Shadow, 8);
        _chestImage = Ui.Icon(node, null, 130, "BestChest").At(Anchor.Left, 62, 16);
        _stars = new StarRow(node.Child("Stars").At(Anchor.Top, 46, 22), 62);
        _timeText = Ui.Label(node, "EventTime", "", 56, Color.White).Fill(130, 14, 24, 8);
        _infinityImage = Ui.Icon(node, "ui-infinity", 110, "NoLimit").At(46, -4).Node;
    }

    public static string Format(float seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    /// <param name="secondsLeft">Null once only bronze is left, which has no limit.</param>
    public void ShowTime(int chestKind, float? secondsLeft)
    {
        _chestImage.Sprite = $"chest-{ChestView.Kinds[chestKind]}";
        _stars.ShowFor(chestKind);
        _infinityImage.SetActive(secondsLeft is null);
        _timeText.Show(secondsLeft is not null).Text = Format(secondsLeft ?? 0);
        _timeText.Color = (int?)secondsLeft <= HurrySeconds ? Palette.Red : Color.White;
    }
}
