namespace Quillmere;

/// <summary>The bonus pack and the time left to buy it. It closes when that is up.</summary>
public sealed class PopUpBonusPack : PopUp
{
    private readonly Label _timeText;

    /// <summary>Reads the end of the window, in UTC; until it is set, the window has ended.</summary>
    private Func<DateTime> _endTime = () => DateTime.MinValue;
    private long _shownSeconds = -1;

    public PopUpBonusPack(Node parent)
        : base(parent, PopUpType.BonusPack)
    {
        var frame = Frame("", OfferView.Height).Tinted(Palette.Orange);
        new OfferView(frame, "offer_bonus_message").SetProduct(PurchaserConsumableProductIDType.BONUS_PACK);
        var plate = Ui.Pill(frame.Panel, "Timer", Palette.Violet)
            .WithRim(Color.White, 6)
            .Sized(560, 88)
            .At(Anchor.Bottom, 0, -76)
            .Node;
        Ui.Icon(plate, "hourglass-not-done", 56).At(Anchor.Left, 60, 0);
        _timeText = Ui.Label(plate, "TimeLeft", "", 44, Color.White).Fill(100, 8, 36, 8);
    }

    public static string TimeText(string key, TimeSpan left) =>
        Localizer.Text(key, left.Days, left.Hours, left.Minutes, left.Seconds);

    /// <summary>
    /// Where the dialog reads the end of the window in each frame. It is the wait's own reading, never a moment taken
    /// when the dialog opened, which a clock moved since would leave behind.
    /// </summary>
    public void SetEndTime(Func<DateTime> endTime) => _endTime = endTime;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(HelpItemCatalog.OnBought, CloseQuietly);
    }

    protected override void Update()
    {
        var left = _endTime() - DebugSettings.UtcNow;
        if (left < TimeSpan.Zero)
            Close();
        else if (_shownSeconds != (long)left.TotalSeconds)
            (_shownSeconds, _timeText.Text) = ((long)left.TotalSeconds, TimeText("offer_bonus_time", left));
    }
}
