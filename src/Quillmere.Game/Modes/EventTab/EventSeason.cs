/*
 * Runs the season's panel, where a run costs one ticket. CheckEnable has to succeed first, as it
 * sets the season, its end and the ticket sprite that the other methods use. PlayStart then either
 * spends a ticket and starts a run or opens the claim dialog. A purchase or an ad reward comes
 * back through the signals that OnEnable listens to, and ends in SetTicketNum, which refreshes the
 * count and the button.
 */
namespace Quillmere;

/// <summary>The event during a season, in that season's look. A run takes a ticket, and its chests can be won again and again.</summary>
public sealed class EventSeason : EventBase
{
    private readonly Node _dialogs;
    private readonly Image _ticketImage;
    private readonly Label _ticketNumText;
    /// <summary>
    /// Null until play is first pressed without a ticket; the same dialog is reused afterwards. The
    /// signal handlers can run before that, hence their null checks.
    /// </summary>
    private PopUpClaimItemWithIAP? _popUpClaimItemWithIAP;
    private DateTime _endTime;

    public EventSeason(Node node, Node dialogs)
        : base(node)
    {
        _dialogs = dialogs;
        var tickets = Ui.Pill(Panel.Node, "Tickets", Color.White)
            .WithLip(Palette.Sand, 6)
            .Sized(270, 104)
            .Pin(Anchor.BottomLeft, 60, 60)
            .Node;
        _ticketImage = Ui.Icon(tickets, null, 140).At(Anchor.Left, 56, 4).Rotated(12);
        _ticketNumText = Ui.Label(tickets, "TicketNum", "", 56).Fill(132, 10, 24, 10);
        // Moves the shared button from the middle to the right, to make room for the tickets at
        // the left.
        Panel.PlayButton.Sized(560, 140).Pin(Anchor.BottomRight, -44, 38);
        _ = new SesonEventInfo(Panel.Node);
    }

    public SeasonEventData? SeasonEventData { get; private set; }
    public static int TicketNum => Injector.OwnedHelpItems.GetItemCount(HelpItemType.Ticket);

    /// <summary>Dresses the panel for the season that is running. False when none is.</summary>
    public bool CheckEnable()
    {
        // The property is assigned even when no season runs, so it does not keep one that has
        // ended.
        if ((SeasonEventData = SeasonEventDatas.GetData()) is not { } season)
            return false;
        (_endTime, _ticketImage.Sprite) = (season.EndMoment, season.TicketSprite);
        Panel.Dress(
            season.EventName,
            Localizer.Text("to_get_special_rewards", season.EventName),
            season.IconSprite,
            season.BackGroundSprite,
            season.GradientColor1,
            season.GradientColor2
        );
        ColorChests(season.GoldColor, season.SilverColor, season.BronzeColor);
        ShowRewards(
            RemoteValues.IntList("season_event_reward_time"),
            Injector.HelpItemShop.GetEventSeasonRewardItems(0)
        );
        // Has to follow the sprite's assignment above, because the play button takes its icon from
        // the ticket image.
        SetTicketNum();
        return true;
    }

    public void SetTicketNum()
    {
        _ticketNumText.Text = $"{TicketNum}";
        // The 1 is the price of a run, not the number held: with 5 tickets the button still names
        // 1, and with none it offers to get some.
        Panel.PlayButton.WithIcon(_ticketImage.Sprite!, 100).Label.Text =
            TicketNum > 0 ? Localizer.Text("play_num", 1) : Localizer.Text("get");
    }

    public override void PlayStart()
    {
        if (TicketNum > 0)
        {
            // The ticket goes before the stages are made and the scene is loaded: with 3 held, the
            // run starts with 2 left.
            Injector.OwnedHelpItems.Spend(HelpItemType.Ticket, 1);
            Play(order => order.GenerateSeasonStage(SeasonEventData!));
            return;
        }
        _popUpClaimItemWithIAP ??= new PopUpClaimItemWithIAP(_dialogs);
        _popUpClaimItemWithIAP.SetItem(HelpItemType.Ticket);
        _popUpClaimItemWithIAP.Show();
    }

    public override void ViewUpdate() => ShowTimeLeft(_endTime - DebugSettings.UtcNow);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(HelpItemCatalog.OnBought, OnItemBought);
        Listen(AdCallBacks.Rewarded.OnReceivedReward, OnReceivedReward);
        // The base refreshes only the countdown, so the ticket count has to be read again here.
        SetTicketNum();
    }

    /// <summary>
    /// Runs for a purchase of whatever item. It adds nothing to the inventory itself and only reads
    /// the count again.
    /// </summary>
    private void OnItemBought()
    {
        _popUpClaimItemWithIAP?.Hide();
        SetTicketNum();
    }

    /// <summary>
    /// Unlike a purchase, an ad's tickets are added here, and before the recount: 0 held and 1
    /// received turn the button from get to play at once. Rewards of another name only cause the
    /// recount.
    /// </summary>
    private void OnReceivedReward(string name, int count)
    {
        if (name == nameof(HelpItemType.Ticket))
        {
            Injector.OwnedHelpItems.Add(HelpItemType.Ticket, count);
            _popUpClaimItemWithIAP?.Close();
            _ticketImage.Bump(0.4f);
        }
        SetTicketNum();
    }
}
