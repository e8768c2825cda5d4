/*
 * Builds the dialog in its constructor and leaves the boost to subclasses, which supply the clock,
 * the base seconds, the gauge's range and Activate. OnEnable fills in what holds while the dialog
 * is open, then Update redraws the gauge and the time from the clock. The ad, the cash and the
 * ticket lead to Grant, which activates the seconds, saves and closes. Payment has to succeed
 * before Grant is called, since Grant itself checks nothing.
 */
namespace Quillmere;

/// <summary>Sells the seconds of a boost for an ad, for cash or for a gift ticket.</summary>
public abstract class TimedBoostDialog : PopUpBase
{
    private const float ButtonWidth = 390;
    private const float ButtonHeight = 120;

    private readonly Progressbar _timeGage;
    private readonly Label _timeText;
    private readonly Label _lengthText;
    private readonly TextButton _giftTicketBoostButton;

    protected TimedBoostDialog(
        Node parent,
        string titleKey,
        Sprite picture,
        string messageKey,
        string rewardName,
        int cashNum
    )
        : base(parent)
    {
        var body = Frame(titleKey, 1130).Body;
        Picture = body.Child("Picture").Sized(260).At(Anchor.Top, 0, -150);
        Effects.Rays(Picture, 440, Palette.Gold.WithAlpha(0.55f));
        Ui.Icon(Picture, picture, 230).Bobbing();
        Ui.Paragraph(body, messageKey, size: 42).At(Anchor.Top, 0, -400);

        var status = Ui.Well(body, "Status").DockTop(150, 510).Node;
        _lengthText = Ui.Label(status, "Length", "", 42);
        _timeGage = Ui.Bar(status, "Gauge").Sized(720, 52).At(0, -32);
        _timeText = Ui.Label(_timeGage.Node, "TimeLeft", "", 36).Bold();

        // The dock is 2 * 120 + 40 = 280 high: two rows of buttons and the gap between them.
        Buttons = Ui.Column(body, "Ways", 40).DockBottom(2 * ButtonHeight + 40);
        var row = Ui.Row(Buttons, "Row", 28).Sized(2 * ButtonWidth + 28, ButtonHeight);
        // Grant is handed over as a callback, so here the seconds depend on the ad's outcome and
        // not on the click.
        Ui.Button(row, "Ad", "merge_free", Palette.Blue, () => MergeAds.ShowRewarded(rewardName, Grant))
            .WithIcon(MergeAds.Icon)
            .Sized(ButtonWidth, ButtonHeight);
        Ui.Button(row, "Cash", "", Palette.Green, () => PayCash(cashNum))
            .WithIcon(MergePurse.CashIcon)
            .Sized(ButtonWidth, ButtonHeight)
            .Label.Text = $"{cashNum}";
        _giftTicketBoostButton = Ui.Button(Buttons, "Ticket", "merge_use_ticket", Palette.Pink, PayTicket)
            .WithIcon(MergePurse.TicketIcon)
            .Sized(540, ButtonHeight);
        _ = new GiftTicketImage(_giftTicketBoostButton.Node);
    }

    protected Node Picture { get; }
    protected Node Buttons { get; }
    protected abstract BoostClock Clock { get; }
    protected abstract int BaseSeconds { get; }

    /// <summary>The time left at which the gauge is full.</summary>
    protected abstract float GaugeSeconds { get; }

    /// <summary>Whether the length of one purchase stays above the gauge while the boost runs, or gives it the room.</summary>
    protected virtual bool ShowsLengthWhileRunning => true;

    /// <summary>The seconds that one purchase gives.</summary>
    public float GetTimer() => Models.GetModel<ModelMergeGameCity>().Lengthen(BaseSeconds);

    protected abstract void Activate(float seconds);

    /// <summary>The seconds and what was paid for them reach the disk together.</summary>
    protected void Grant()
    {
        // The seconds must be on the clock before SaveNow, or the save would hold the payment
        // without the time it bought.
        Activate(GetTimer());
        Models.Instance.SaveNow();
        SoundManager.Play("reward");
        Close();
    }

    protected override void OnEnable()
    {
        // The fraction is cut off, and minutes are not split into hours: 200 seconds read 03:20,
        // 3725 read 62:05.
        int seconds = (int)GetTimer();
        _lengthText.Text = $"{Localizer.Text("merge_bonus_time")}{seconds / 60:00}:{seconds % 60:00}";
        // Checked on enabling only, so a ticket gained while the dialog is open does not bring the
        // button up.
        _giftTicketBoostButton.Show(MergeGameConstant.MergeEnableGiftTicket && MergePurse.Tickets > 0);
        Update();
    }

    protected override void Update()
    {
        bool running = Clock.IsRunning;
        bool showsLength = !running || ShowsLengthWhileRunning;
        _timeGage.Show(running).FillAmount = Clock.Left / GaugeSeconds;
        // Gauge and length share the well only when both are shown, at -32 and 34. One on its own
        // sits in the middle at 0.
        _timeGage.Node.Y = running && showsLength ? -32 : 0;
        _timeText.Text = Clock.Text;
        _lengthText.Show(showsLength).Node.Y = running ? 34 : 0;
    }

    private void PayTicket()
    {
        // TryUse tests and takes the ticket in one call. If it fails, the dialog stays open and
        // nothing is granted.
        if (MergePurse.Wallet.TryUse(CurrencyKind.MergeGiftTicket, 1))
            Grant();
    }

    private void PayCash(int price)
    {
        if (MergePurse.TryPayCash(price))
        {
            Grant();
            return;
        }
        // Without enough cash this dialog makes way for the store's offer, and the player gets no
        // seconds.
        Close();
        PopUpMargeGameStore.OpenOffer();
    }
}
