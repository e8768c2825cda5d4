/*
 * Opens the given dialog on a click and copies the clock's text onto a small plate each frame. The
 * clock is only read here; counting it down is left to its owner.
 */
namespace Quillmere;

/// <summary>Makes a button open a boost's dialog, and wear the boost's time while it runs.</summary>
public abstract class TimedBoostButton : Component
{
    private readonly BoostClock _clock;
    private readonly Label _timeText;

    protected TimedBoostButton(RoundButton button, BoostClock clock, string dialogKey)
        : base(button.Node)
    {
        _clock = clock;
        var plate = Ui.Pill(button.Disc.Node, "Time", Palette.Green)
            .WithRim(Color.White, 4)
            .Sized(Node.Width + 14, 44)
            .At(Anchor.Top, 0, 0)
            .Hide();
        _timeText = Ui.Label(plate.Node, "TimeText", "", 28, Color.White).Fill(10, 4, 10, 4);
        button.OnClick.Add(() => Merge.PopUpManager.Instance.Open(dialogKey));
    }

    protected override void Update()
    {
        _timeText.Text = _clock.Text;
        // The label's parent is the plate, so text and background vanish together.
        _timeText.Node.Parent!.SetActive(_clock.IsRunning);
    }
}
