/*
 * Leads the player from the chests' arrival through opening each one to leaving the level. Arrive
 * plays the drop animation, then CheckChest pops kinds off the event stage until it gets a
 * negative one, and OnNext alternates between opening a chest and asking for the next. Leave ends
 * it, by way of the sticky hand dialog if one of these chests held the player's first. The kinds
 * must have been added to the stage, and SetTime called, before this is shown.
 */
namespace Quillmere;

/// <summary>Presents the chests of an event run one by one. Their items are in the stock already.</summary>
public sealed class PopUpEventModeFinish : PopUp
{
    private const string FirstStickyHandKey = "FIRST_STICKY_HAND";

    private readonly PopUpFirstStickyHand _firstStickyHand;
    private readonly Label _timeText;
    private readonly EventFinishAnimation _animation;
    private readonly Node _showcase;
    private readonly StarRow _stars;
    private readonly ChestView _chest;
    private readonly RewardItemView _rewardItemView;
    private readonly TextButton _nextButton;
    private bool _isOpen;
    /// <summary>
    /// Set by any chest of this showing and acted on only in Leave.
    /// </summary>
    private bool _isStickyFirst;

    public PopUpEventModeFinish(Node parent, PopUpFirstStickyHand firstStickyHand)
        : base(parent, PopUpType.EventModeFinish)
    {
        _firstStickyHand = firstStickyHand;
        var frame = Frame("event_finish_title", 1240).Tinted(Palette.Orange).WithoutCloseButton();
        Ui.Icon(frame.Body, "stopwatch", 84).At(Anchor.Top, -130, -46);
        _timeText = Ui.Label(frame.Body, "RunTime", "", 72).Sized(260, 92).Pin(Anchor.Top, 50, 0);
        _animation = new EventFinishAnimation(frame.Body.Child("Arrival").Fill(0, 120, 0, 0));
        _showcase = frame.Body.Child("Showcase").Fill(0, 110, 0, 0).Hide();
        _chest = new ChestView(_showcase.Child("Prize"), ChestView.Kinds[0], 400).At(Anchor.Top, 0, -340);
        _stars = new StarRow(_showcase.Child("Stars").At(Anchor.Top, 0, -70), 130);
        _rewardItemView = new RewardItemView(_showcase.Child("Rewards")).At(Anchor.Top, 0, -680);
        _nextButton = Ui.Button(_showcase, "Next", "", Palette.Green, OnNext).Pin(Anchor.Bottom);
        _chest.OnOpened.Add(() => _rewardItemView.Show());
    }

    /// <summary>
    /// The cast throws if the level in play is not an event stage.
    /// </summary>
    private static LevelEventModeSettings EventStage => (LevelEventModeSettings)CurrentStates.Level.LevelSettings;

    public void SetTime(float seconds) => _timeText.Text = EventClock.Format(seconds);

    /// <summary>Shows the next chest, or leaves when there is none.</summary>
    public void CheckChest()
    {
        int kind = EventStage.Pop();
        // The run's list ends with a -1 marker, which is no chest.
        if (kind < 0)
        {
            Leave();
            return;
        }
        _showcase.Hide().Show();
        _chest.SetKind(ChestView.Kinds[kind]);
        _chest.PopIn();
        _stars.ShowFor(kind);
        (_isOpen, _nextButton.Label.Text) = (false, Localizer.Text("open"));
        bool holdsHand = _rewardItemView
            .Hide()
            .SetState(kind)
            .Any(reward => reward.ItemType == HelpItemType.StickyHand);
        // Kept with |= so that a later chest without a hand does not clear it.
        _isStickyFirst |= holdsHand && !CloudData.Instance.KeyExists(FirstStickyHandKey);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Waits for the theme animation's signal, so the chests do not drop as soon as the dialog
        // is enabled.
        Listen(HuntAnimation.OnChangeThemeAnimationFirstEnded, () => Run(Arrive()));
    }

    private Routine Arrive()
    {
        // Lower kinds are better, so sorting puts the best first: kinds 2 and 1 report 1. With no
        // chest earned, nothing is sent.
        if (EventStage.GetRewardList().Where(kind => kind >= 0).Order().ToList() is [var best, ..])
            EventSender.PostEventChest(ChestView.Kinds[best]);
        // Reads the list without popping, which leaves the kinds for CheckChest.
        yield return Wait.For(_animation.Play([.. EventStage.GetRewardList().Where(kind => kind >= 0)]));
        _animation.Hide();
        SoundManager.Play("popup_open");
        CheckChest();
    }

    private void OnNext()
    {
        // An opened chest is claimed by moving on, as its items need no granting here.
        if (_isOpen)
        {
            CheckChest();
            return;
        }
        (_isOpen, _nextButton.Label.Text) = (true, Localizer.Text("claim"));
        _chest.Open();
    }

    private void Leave()
    {
        // Stops further taps from asking for a chest again while the dialog goes away.
        _nextButton.Hide();
        if (!_isStickyFirst)
        {
            ModeController.LeaveLevel();
            return;
        }
        Close();
        _firstStickyHand
            .Show()
            .OnClosed.Add(() =>
            {
                // Saved only when the player closes the introduction, so leaving before that shows
                // it again with the next sticky hand.
                CloudData.Instance.Save(FirstStickyHandKey, true);
                ModeController.LeaveLevel();
            });
    }
}
