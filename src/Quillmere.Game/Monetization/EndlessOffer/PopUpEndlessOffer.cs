/*
 * Lays out the offer's dialog, with a countdown, a note and the list of steps, which gets the
 * dialog's own node to cover with rewards; the countdown's view also detects the window's end,
 * whose signal closes the dialog.
 */
namespace Quillmere;

public sealed class PopUpEndlessOffer : PopUp
{
    public PopUpEndlessOffer(Node parent)
        : base(parent, PopUpType.EndlessOffer)
    {
        var body = Frame("endless_title", 1400, 960).Tinted(Palette.Pink).Body;
        var clock = Ui.Pill(body, "Timer", Palette.Violet).Sized(380, 68).Pin(Anchor.Top, 0, 18).Node;
        Ui.Icon(clock, "stopwatch", 84).At(Anchor.Left, 20, 4);
        _ = new EndlessOfferTimeView(Ui.Label(clock, "TimeLeft", "", 40, Color.White).Fill(66, 6, 24, 6));
        Ui.Text(body, "endless_note", 40, Palette.SoftInk).DockTop(56, 66);
        _ = new EndlessOfferListView(body.Child("Steps").Fill(0, 136, 0, -10), Node);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(ModelEndlessOffer.OnFinishEndlessOffer, Close);
    }
}
