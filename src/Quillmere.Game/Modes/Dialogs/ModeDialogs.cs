/*
 * Builds the mode dialogs once and pairs each notification with the action that answers it. The
 * constructor only fills _answers; OnEnable does the listening. Start and finish dialogs are
 * presented with the level in play, while a failure dialog also closes when its mode reports a
 * revival.
 */
namespace Quillmere;

/// <summary>Turns the mode controllers' notifications into their dialogs.</summary>
public sealed class ModeDialogs : Component
{
    private readonly List<(Signal Notification, Action Answer)> _answers = [];

    public ModeDialogs(
        QM.PopUpManager dialogs,
        FindModeController find,
        TimeModeController time,
        ScoreModeController score,
        SpecialModeController special,
        DailyModeController daily
    )
        : base(dialogs.Node)
    {
        Opens(QM.GameEvents.OnFirstPlayFindMode, new PopUpFindModeStart(Node));
        Opens(QM.GameEvents.OnFirstPlayTimeMode, new PopUpTimeModeStart(Node));
        Opens(QM.GameEvents.OnFirstPlayScoreMode, new PopUpScoreModeStart(Node));
        Opens(QM.GameEvents.OnSpecialFirstPlayMode, new PopUpSpecialModeStart(Node));
        Opens(QM.GameEvents.OnDailyFirstPlayMode, new PopUpDailyModeStart(Node));
        Opens(QM.GameEvents.OnScoreModeFinish, new PopUpScoreModeFinish(Node, score));
        Opens(QM.GameEvents.OnSpecialModeFinish, new PopUpSpecialModeFinish(Node));
        // Tracked so that it can be found, but paired with no notification.
        dialogs.Track(new PopUpDailyModeFinish(Node));

        Fails(QM.GameEvents.OnFindModeTimeUp, FindModeController.OnRevived, new PopUpFindModeFailure(Node, find));
        Fails(QM.GameEvents.OnTimeModeTimeUp, TimeModeController.OnRevived, new PopUpTimeModeFailure(Node, time));
        Fails(QM.GameEvents.OnScoreModeTimeUp, ScoreModeController.OnRevived, new PopUpScoreModeFailure(Node, score));
        Fails(
            QM.GameEvents.OnSpecialModeTimeUp,
            SpecialModeController.OnRevived,
            new PopUpSpecialModeFailure(Node, special)
        );
        Fails(
            QM.GameEvents.OnDailyModeTimeUp,
            DailyModeController.OnRevived,
            new PopUpDailyModeFailure(Node, daily, dialogs.Get<PopUpLoseCheck>())
        );

        // The inner dialog is created and tracked first because the finish dialog needs it to hand
        // over to.
        var eventFinish = dialogs.Track(new PopUpEventModeFinish(Node, dialogs.Track(new PopUpFirstStickyHand(Node))));
        _answers.Add((QM.GameEvents.OnEventModeFinish, () => eventFinish.Show()));

        void Opens(Signal notification, ModePopUp dialog)
        {
            dialogs.Track(dialog);
            // The level is read when the notification arrives, not when the dialogs are built, so
            // each showing gets the current one.
            _answers.Add((notification, () => dialog.Present(CurrentStates.Level)));
        }

        void Fails(Signal timeUp, Signal revived, ModeFailurePopUp dialog)
        {
            // Two entries for one dialog: time up presents it, and the revival signal closes it.
            Opens(timeUp, dialog);
            _answers.Add((revived, dialog.Close));
        }
    }

    protected override void OnEnable() => _answers.ForEach(entry => Listen(entry.Notification, entry.Answer));
}
