/*
 * Lays out a tile, a time bar and a clock label for footers that count down, and keeps no time
 * itself: ItemListController passes the seconds to ShowTime on each tick of a mode's timer.
 */
namespace Quillmere;

/// <summary>A footer with a single tile and the time that is left.</summary>
public abstract class FooterCountdown : Component
{
    private const float LowShare = 0.2f;

    protected FooterCountdown(Node node, ItemUIGauge tile)
        : base(node)
    {
        Tile = tile.Pin(Anchor.BottomLeft, 44, 30);
        TimerGaugeUI = Ui.Bar(node, "TimeGauge").DockBottom(56, 60);
        TimerGaugeUI.Node.SizeDelta -= new Vector2(290, 0);
        TimerGaugeUI.Node.X = 101;
        Ui.Icon(node, "stopwatch", 84).At(Anchor.BottomLeft, 292, 180);
        TimerTextUI = Ui.Label(node, "TimeText", "", 76)
            .Aligned(TextAlign.Left)
            .Sized(300, 96)
            .Pin(Anchor.BottomLeft, 350, 130);
    }

    public ItemUIGauge Tile { get; }
    public AnimatedProgressbar TimerGaugeUI { get; }
    public Label TimerTextUI { get; }

    public void ShowTime(int seconds, float limit)
    {
        TimerTextUI.Text = ItemListController.FormatTime(seconds);
        // The limit is a float, so the division keeps its fraction: 15 of 60 seconds fills a
        // quarter and stays green, while 10 falls under LowShare and turns red.
        TimerGaugeUI.FillAmount = seconds / limit;
        TimerGaugeUI.Color = TimerGaugeUI.FillAmount <= LowShare ? Palette.Red : Palette.Green;
    }
}
