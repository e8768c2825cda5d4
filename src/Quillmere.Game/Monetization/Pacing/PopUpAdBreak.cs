/*
 * Picks a new picture each time it is enabled and, in classic mode, tells how many finds remain to
 * the next phase. Closing it is what leads on to the ad: InterstitialTrigger listens for that and
 * then shows the interstitial.
 */
namespace Quillmere;

/// <summary>The breather before an interstitial. It opens silently and does not count among the open dialogs.</summary>
public sealed class PopUpAdBreak : PopUp
{
    private const string IndexKey = "AD_BREAK_MESSAGE_INDEX";
    private static readonly string[] Pictures =
    [
        "hot-beverage",
        "tropical-drink",
        "shortcake",
        "sloth",
        "couch-and-lamp",
    ];

    private readonly Image _picture;
    private readonly Label _nextText;
    /// <summary>
    /// The picture shown last, kept across sessions; -1 means none yet, which leaves all of them to
    /// choose from.
    /// </summary>
    private int _preIndex = CloudData.Instance.Load(IndexKey, -1);

    public PopUpAdBreak(Node parent)
        : base(parent, PopUpType.AdBreak)
    {
        var frame = Frame("ads_break_title", 880).Tinted(Palette.Blue);
        (_picture, var message) = frame.AddNotice(Pictures[0], "ads_break_note");
        message.Fill(16, 330, 16, 250);
        _nextText = Ui.Label(frame.Body, "NextText", "", 42, Palette.Violet).Pin(Anchor.Bottom, 0, 176);
        frame.AddButton("Ok", "ok", Palette.Green, Close);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Leaves out the last picture so that none comes twice in a row: after index 2, the choice
        // is among 0, 1, 3 and 4.
        _preIndex = Rng.Pick([.. Enumerable.Range(0, Pictures.Length).Where(index => index != _preIndex)]);
        CloudData.Instance.Save(IndexKey, _preIndex);
        _picture.Sprite = Pictures[_preIndex];

        var level = CurrentStates.Level;
        _nextText.Show(CurrentStates.Mode == PlayMode.Classic);
        // With the next phase at 20 finds and 17 made, the text is given 3.
        if (_nextText.Node.ActiveSelf)
            _nextText.Text = Localizer.Text("ad_break_message", level.NextPhaseCount - level.HuntedCount);
    }
}
