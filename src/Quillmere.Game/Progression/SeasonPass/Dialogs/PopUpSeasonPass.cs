/*
 * Shows the pass's reward track under a clock with the time left. The info button opens a speech
 * that explains how many finds make a medal; it goes away by itself, on a press, or with the
 * dialog.
 */
namespace Quillmere;

public sealed class PopUpSeasonPass : PopUpBase
{
    private const int InfoSeconds = 9;

    private readonly Speech _infoSpeech;

    public PopUpSeasonPass(Node parent)
        : base(parent)
    {
        var frame = Frame("", 1500, 1000);
        frame.Title.Text = SeasonPassData.PassName;
        _ = new SeasonPassListView(frame.Body);
        var clock = Ui.Pill(frame.Body, "Clock", Palette.Sand.Lighter(0.35f))
            .Sized(380, 60)
            .Pin(Anchor.Top, 0, 26)
            .Node;
        Ui.Icon(clock, "stopwatch", 52).At(Anchor.Left, 38, 0);
        _ = new SeasonPassTimeView(Ui.Label(clock, "TimeLeft", "", 36).Fill(70, 4, 24, 4));

        var info = Ui.RoundButton(frame.Panel, "Info", "ui-star", ViewInfo, Palette.Blue, 108)
            .At(Anchor.TopLeft, 30, -26);
        // The button is built with a picture, which is hidden to make room for the question mark.
        info.Icon.Hide();
        Ui.Label(info.Disc.Node, "Mark", "?", 64, Color.White).Fill(10);
        _infoSpeech = new Speech(frame.Panel.Child("InfoSpeech")).Sized(800, 250).At(Anchor.Top, 0, -176);
        Ui.Hotspot(_infoSpeech, _infoSpeech.Close);
    }

    public override string Key => QM.PopUpKey.SeasonPass;

    public void ViewInfo()
    {
        // The count is read at each press, so a value that arrives later from the remote
        // configuration is shown.
        _infoSpeech.SetText(Localizer.Text("pass_info", GameConstant.SeasonPassKeyNeedCount));
        _infoSpeech.SetAutoHideTime(InfoSeconds);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _infoSpeech.Hide();
    }
}
