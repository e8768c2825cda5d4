namespace Quillmere;

public sealed class PopUpSeasonPass : PopUpBase
{
    private const int InfoSeconds = 9;

    private readonly Speech _infoSpeech;

    public PopUpSeasonPass(Node parent) : base(parent)
    {
        var frame = Frame("", 1500, 1000);
        frame.Title.Text = SeasonPassData.PassName;
        _ = new SeasonPassListView(frame.Body);
        var clock = Ui.Pill(frame.Body, "Clock", Palette.Sand.Lighter(0.35f)).Sized(380, 60).Pin(Anchor.Top, 0, 26).Node;
        Ui.Icon(clock, "stopwatch", 52).At(Anchor.Left, 38, 0);
        _ = new SeasonPassTimeView(Ui.Label(clock, "TimeLeft", "", 36).Fill(70, 4, 24, 4));

        Ui.RoundButton(frame.Panel, "Info", "white-question-mark", ViewInfo, Palette.Blue, 108).At(Anchor.TopLeft, 30, -26);
        _infoSpeech = new Speech(frame.Body.Child("InfoSpeech")).Sized(900, 220).At(Anchor.Top, 0, 26);
        _infoSpeech.Node.Y = -60;
        Ui.Hotspot(_infoSpeech, _infoSpeech.Close);
    }

    public override string Key => QM.PopUpKey.SeasonPass;

    public void ViewInfo()
    {
        _infoSpeech.SetText(Localizer.Text("pass_info", GameConstant.SeasonPassKeyNeedCount));
        _infoSpeech.SetAutoHideTime(InfoSeconds);
    }

    protected override void OnDisable() => _infoSpeech.Hide();
}
