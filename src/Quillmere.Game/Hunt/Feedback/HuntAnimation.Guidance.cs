/*
 * Chooses the moments at which a player in Classic mode is pointed to other modes. OnInitNext runs
 * when the next theme is ready and asks for the event and daily invitations; GuidanceChallengeMode
 * runs from ChangePhase. An invitation is a raised QM.GameEvents signal. OnInitNext raises
 * OnChangeThemeAnimationLastEnded only if neither of its two invitations went out.
 */
namespace Quillmere;

// On the way through the first classic themes, the player is invited to the other modes.
public sealed partial class HuntAnimation
{
    public const string EventTimeKey = "EVENT_TIME_KEY";
    private const int ChallengeGuidanceSlot = 1;
    private const int EventOpeningSlot = 2;
    private const float ChallengeGuidanceDelay = 4;
    private const float NextThemeDialogDelay = 1;

    private static bool IsClassicAt(int slot) =>
        CurrentStates.Mode == PlayMode.Classic && Injector.LevelOrderSettingsList.Current.Index == slot;

    public void OnInitNext()
    {
        _themeCompEffect.Hide();
        if (CurrentStates.Mode == PlayMode.Time)
        {
            // Time mode has no invitations, so the signal goes out at once, without the delay.
            OnChangeThemeAnimationLastEnded.Raise();
            return;
        }
        // The comparison is strict: with a setting of 10, level 10 is not yet due and level 11 is.
        bool isExpertDue =
            CurrentStates.Mode == PlayMode.Classic
            && RemoteValues.Int("expert_mode_notice_theme").AppliedValue < Level.LevelID;
        if (isExpertDue && !LevelOrderSettingsList.HasPlayed(PlayMode.ClassicExpert))
            Injector.UnlockedLevelData.AddUnread(UnlockedLevelData.Expert);
        After(
            NextThemeDialogDelay,
            () =>
            {
                // Both are asked: the event opens whether or not its guidance is shown.
                if (!(GuidanceEventMode() | GuidanceDailyMode()))
                    OnChangeThemeAnimationLastEnded.Raise();
            }
        );
    }

    public void GuidanceChallengeMode(int prev)
    {
        PlayMode[] challenges = [PlayMode.Special, PlayMode.Find, PlayMode.Score];
        // Due only on leaving phase 0 of that one theme, and only while none of the three
        // challenge modes has been played.
        bool isDue =
            prev == 0 && IsClassicAt(ChallengeGuidanceSlot) && !challenges.Any(LevelOrderSettingsList.HasPlayed);
        if (isDue && RemoteValues.Bool("enable_guidance_challenge_mode").AppliedValue)
            After(ChallengeGuidanceDelay, QM.GameEvents.OnSpecialMove.Raise);
    }

    /// <summary>Opens the event mode, once. True when the player is also being invited to it.</summary>
    public static bool GuidanceEventMode()
    {
        // A stored key means that the event needs no opening, and then there is no invitation
        // either.
        if (!IsClassicAt(EventOpeningSlot) || CloudData.Instance.KeyExists(EventTimeKey))
            return false;
        ModeSelectEvent.EventTime.End = DebugSettings.UtcNow;
        ModeSelectEvent.EventTime.SaveBoth();
        Injector.UnlockedLevelData.AddUnread(OrderKey.Event);
        return Invite("enable_guidance_event_mode", QM.GameEvents.OnEventMove);
    }

    /// <summary>
    /// Invite has to come last: it raises the signal, so the theme and the play history must be
    /// checked before it.
    /// </summary>
    public static bool GuidanceDailyMode() =>
        IsClassicAt(RemoteValues.Int("guidance_daily_show_theme").AppliedValue)
        && !LevelOrderSettingsList.HasPlayed(PlayMode.Daily)
        && Invite("enable_guidance_daily_mode", QM.GameEvents.OnDailyMove);

    /// <summary>
    /// Returns the state of the remote switch, so true also means that the signal has been raised.
    /// </summary>
    private static bool Invite(string switchKey, Signal invitation)
    {
        bool isOn = RemoteValues.Bool(switchKey).AppliedValue;
        if (isOn)
            invitation.Raise();
        return isOn;
    }
}
