/*
 * Takes the normal event through a cycle of 48 hours that starts at ModeSelectEvent.EventTime. The
 * base calls ViewUpdate on each update; it shows either the panel or the waiting notice and gives
 * both the same countdown. UpdateState reloads the won chests, when the view is enabled and when
 * the panel is about to come back after a rest.
 */
namespace Quillmere;

/// <summary>The normal event, which is open for 24 hours and then rests for 24, counted from the moment it was unlocked.</summary>
public sealed class EventNormal : EventBase
{
    private static readonly Color Silver = Color.Hex(0xD5DEEE);
    private static readonly Color Bronze = Color.Hex(0xEBB183);

    private readonly Node _eventWaitObj;
    private readonly Label _eventWaitTimeText;
    private readonly TextButton _completeButton;

    public EventNormal(Node node)
        : base(node)
    {
        Panel.Dress(
            Localizer.Text("event_title"),
            Localizer.Text("event_body"),
            "party-popper",
            "event-trail",
            Palette.Orange.Lighter(0.2f),
            Palette.Orange
        );
        foreach (var (kind, x, size) in new[] { ("silver", -190, 150), ("bronze", 190, 140), ("gold", 0, 210) })
            Ui.Icon(Panel.Banner.Window, $"chest-{kind}", size).Pin(Anchor.Bottom, x + 110, 64);
        // Colours are paired with the rows by position, so they have to run gold, silver, bronze
        // as the rows do.
        ColorChests(Palette.Gold, Silver, Bronze);
        Panel.PlayButton.Label.Text = Localizer.Text("menu_play");
        _completeButton = Ui.Button(Panel.Node, "Complete", "event_all_won", Palette.Green)
            .Sized(600, 140)
            .Pin(Anchor.Bottom, 0, 38);
        // It only tells that all is won. UpdateState shows it in place of the play button, never
        // beside it.
        _completeButton.Interactable = false;
        _eventWaitObj = EventPanel.Notice(
            node,
            "EventWait",
            "hourglass-not-done",
            "event_wait_title",
            Localizer.Text("event_wait"),
            height: 960
        );
        _eventWaitTimeText = EventPanel.Countdown(_eventWaitObj, 600, 104);
        _eventWaitTimeText.Node.Parent!.Pin(Anchor.Bottom, 0, 70);
    }

    public void UpdateState()
    {
        // A fresh record has an empty list, and GetIndex answers false past its end, so no row
        // shows as won then.
        var today = EventStateSave.LoadState();
        foreach (var (chest, row) in Panel.Rows.Index())
            row.SetComplete(today.GetIndex(chest));
        // Kind 0 is the gold chest, the only one whose contents the panel lists.
        ShowRewards(RemoteValues.IntList("event_reward_time"), Injector.HelpItemShop.GetEventRewardItems(0));
        bool isAllWon = Enumerable.Range(0, Panel.Rows.Length).All(today.GetIndex);
        Panel.PlayButton.Show(!isAllWon);
        _completeButton.Show(isAllWon);
    }

    public override void PlayStart() => Play(order => order.GenerateRandomStage());

    public override void ViewUpdate()
    {
        // Days counts whole days since the unlock: 30 hours give 1, which is odd, so the event
        // rests; 50 hours give 2, so it is open again.
        var since = DebugSettings.UtcNow - ModeSelectEvent.EventTime.End;
        bool isOpen = since >= TimeSpan.Zero && since.Days % 2 == 0;
        // The save is read only on the turn from rest to open, not on each update, so this test
        // has to come before the panel is shown.
        if (isOpen && !Panel.Node.ActiveSelf)
            UpdateState();
        Panel.Show(isOpen);
        _eventWaitObj.Show(!isOpen);
        // An unlock time ahead of the clock, left by a set-back that went unseen, is waited for.
        var left = since < TimeSpan.Zero ? -since : LeftOfDay(since);
        // True only when the whole second has changed, which spares the second label needless
        // writes. At 30 hours the time left is 48 h - 30 h + 1 s, or 18:00:01.
        if (ShowTimeLeft(left))
            _eventWaitTimeText.Text = Panel.TimeText.Text;
    }

    /// <summary>
    /// The base's ViewUpdate reloads the chests only if the panel was hidden. A panel that was
    /// already showing would keep its old marks without this call.
    /// </summary>
    protected override void OnEnable()
    {
        UpdateState();
        base.OnEnable();
    }

    // One second late, so that it never stands at zero before the turn.
    private static TimeSpan LeftOfDay(TimeSpan since) =>
        TimeSpan.FromDays(since.Days + 1) - since + TimeSpan.FromSeconds(1);
}
