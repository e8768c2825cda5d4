namespace Quillmere;

/// <summary>An event run: stage after stage against a clock that counts up, for the chests that the time earns.</summary>
public sealed class EventModeController(HuntScreen hunt) : ModeController(hunt, PlayMode.Event)
{
    private const int NoChest = -1;
    private const float FinishDelay = 2;

    private readonly EventClock _clock = new(hunt.Footer.Above.Child("EventClock"));
    private float _timer;
    private bool _isTimerMove;
    private int _preSecond = -1;

    private static LevelEventModeSettings EventStage => (LevelEventModeSettings)CurrentStates.Level.LevelSettings;

    /// <summary>The limits of the gold and the silver chest, in minutes. Bronze has none.</summary>
    private static List<int> RewardMinutes =>
        RemoteValues.IntList(EventStage.IsSeasonEvent ? "season_event_reward_time" : "event_reward_time").AppliedValue;

    /// <summary>The best kind of chest that the time so far still earns.</summary>
    private int BestChest => RewardMinutes.TakeWhile(minutes => _timer >= minutes * 60).Count();

    /// <summary>Grants the chests that the time earns, worst first. In the normal event each is won once per day.</summary>
    public void RewardItemView()
    {
        var stage = EventStage;
        var today = EventStateSave.LoadState();
        for (int kind = RewardMinutes.Count; kind >= BestChest; kind--)
        {
            if (!stage.IsSeasonEvent && today.GetIndex(kind))
                continue;
            if (!stage.IsSeasonEvent)
                today.SetIndex(kind, true);
            stage.AddReward(kind);
            Injector.OwnedHelpItems.Add(Quillmere.RewardItemView.RewardsOf(kind));
        }
        if (!stage.IsSeasonEvent)
            today.SaveState();
        stage.AddReward(NoChest);
    }

    protected override void OnStageInited()
    {
        _isTimerMove = !Hunt.Dialogs.IsAnyOpen;
        Hunt.Footer.Event.FooterEventProgress.SetMaxIndex(EventStage.MaxIndex);
        Hunt.Footer.Event.FooterEventProgress.SetIndex(EventStage.Index);
        _clock.Show();
        ShowTime();
        QM.GameEvents.OnEventFirstPlayMode.Raise();
    }

    protected override void Update()
    {
        if (_isTimerMove && (int)(_timer += Time.ClockDelta) != _preSecond)
            ShowTime();
    }

    protected override void OnPopUpOpen(PopUpType type) => _isTimerMove = false;

    protected override void OnPopUpAllClosed() => _isTimerMove = !CurrentStates.Level.IsCompleted;

    protected override void OnThemeCompleted()
    {
        _isTimerMove = false;
        if (EventStage.Index != EventStage.MaxIndex)
        {
            Injector.LevelOrderSettingsList.Current.Next();
            return;
        }
        RewardItemView();
        Hunt.Dialogs.Get<PopUpEventModeFinish>().SetTime(_timer);
        After(FinishDelay, QM.GameEvents.OnEventModeFinish.Raise);
    }

    private void ShowTime()
    {
        _preSecond = (int)_timer;
        _clock.ShowTime(BestChest, BestChest < RewardMinutes.Count ? RewardMinutes[BestChest] * 60 - _timer : null);
    }
}
