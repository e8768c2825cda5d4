/*
 * Rebuilds the reminders each time the game is paused, unless an ad caused the pause. OnPause
 * clears the old set, has NotificationSettings register the come-back reminders, and then adds
 * those for the chest, the event and the daily mission where saved data calls for them. Every time
 * is worked out afresh from the clock at that moment.
 */
using static Quillmere.NotificationStrData;

namespace Quillmere;

/// <summary>Schedules the whole set of reminders anew whenever the player leaves. Nothing else cancels any.</summary>
public sealed class NotificationInit(Node node) : Component(node)
{
    /// <summary>The event is open on every second day from its anchor.</summary>
    private const int EventPeriodDays = 2;
    private const int EventReminders = 3;
    private const int DailyReminders = 7;

    /// <summary>
    /// True from just before an ad shows until it closes, fails to open or pays its reward.
    /// </summary>
    private bool _isAd;

    private static NotificationSettings Settings => Injector.NotificationSettings;
    private static CloudData Data => CloudData.Instance;

    protected override void OnEnable()
    {
        Listen(AdCallBacks.Interstitial.OnPreShow, () => _isAd = true);
        Listen(AdCallBacks.Rewarded.OnPreShow, () => _isAd = true);
        // A skip ticket pays the reward with no ad that could close.
        SignalBase[] ends =
        [
            AdCallBacks.Interstitial.OnOpenFailed,
            AdCallBacks.Interstitial.OnClosed,
            AdCallBacks.Rewarded.OnOpenFailed,
            AdCallBacks.Rewarded.OnClosed,
            AdCallBacks.Rewarded.OnReceivedReward,
        ];
        Array.ForEach(ends, end => Listen(end, () => _isAd = false));
    }

    protected override void OnPause(bool paused)
    {
        if (!paused || _isAd)
            return;
        // Has to come first, or it would cancel the reminders registered below.
        Settings.CancelAllNotification();
        Settings.RegisterNotifications();
        // With nothing saved the type loads as Bronze, so no chest reminder is set.
        if (Data.Load(BonusChest.TypeKey, BonusChestType.Bronze) == BonusChestType.Wait)
            Settings.DoNotification(
                SavedTime.ToLocal(BonusChest.Rest.Saved ?? DebugSettings.UtcNow),
                ChestTitle,
                ChestBody
            );
        if (Data.KeyExists(ModeSelectEvent.EventTimeKey) && SeasonEventDatas.GetData() is null)
            RemindOfEvent();
        if (Data.KeyExists(LevelOrderSettingsList.PlayedModeKey(PlayMode.Daily)))
            RemindOfDaily();
    }

    private static void RemindOfEvent()
    {
        var anchor = ModeSelectEvent.EventTime.Saved ?? DebugSettings.UtcNow;
        // Counts the whole periods since the anchor. After 5 days, 5 / 2 gives 2, so the reminders
        // fall on days 6, 8 and 10 from the anchor.
        int openings = (DebugSettings.UtcNow - anchor).Days / EventPeriodDays;
        for (int next = 1; next <= EventReminders; next++)
            Settings.DoNotification(
                ToLocal(anchor.AddDays((openings + next) * EventPeriodDays)),
                EventStartTitle,
                EventStartBody
            );
    }

    private static void RemindOfDaily()
    {
        for (int day = 1; day <= DailyReminders; day++)
            Settings.DoNotification(ToLocal(DebugSettings.Now.Date.AddDays(day)), DailyMissionTitle, DailyMissionBody);
    }

    /// <summary>
    /// Adding a span keeps a DateTime's kind, so a UTC time would still be marked UTC after the
    /// shift. With an offset of +9 hours, 00:00 UTC becomes 09:00 of unspecified kind.
    /// </summary>
    private static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(utc, DateTimeKind.Unspecified) + DebugSettings.UtcOffset;
}
