/*
 * Wraps the device's reminder service for NotificationInit, which cancels everything and then
 * registers anew. Both the fixed come-back list and single reminders pass through the
 * DoNotification that takes a time, where past times are dropped.
 */
namespace Quillmere;

/// <summary>The come-back reminders, and the calls that schedule any reminder.</summary>
public sealed class NotificationSettings
{
    private const string ChannelId = "regularly";

    /// <summary>
    /// Each entry keeps a function and not a time, so the hours count from the moment of
    /// registering and not from the construction of this object.
    /// </summary>
    private readonly NotificationData[] _pushList =
    [
        .. new[] { 11.9, 23.9, 47.9, 71.9, 95.9, 119.9, 143.9, 167.9 }.Select(hours => new NotificationData(
            NotificationStrData.TimeTile,
            NotificationStrData.TimeBody,
            () => Hour(hours)
        )),
    ];

    private static ReminderService Reminders => Device.Current.Reminders;

    /// <summary>
    /// Rounds to whole minutes: 11.9 hours become 714 minutes, 6 short of 12 hours.
    /// </summary>
    public static DateTime Hour(double hours) => DebugSettings.Now.AddMinutes(Math.Round(hours * 60));

    public static double MinuteToHour(double minutes) => minutes / 60;

    public void CancelAllNotification()
    {
        Reminders.CancelDisplayed();
        Reminders.CancelScheduled();
    }

    public void RegisterNotifications() => Array.ForEach(_pushList, DoNotification);

    public void DoNotification(NotificationData data) => DoNotification(data.FireTime(), data.Title, data.Body);

    /// <summary>Schedules a reminder, unless its time has passed.</summary>
    public void DoNotification(DateTime fireTime, string title, string body)
    {
        // DateTime comparison ignores the kind, so callers must pass a time on the same clock as
        // DebugSettings.Now.
        if (fireTime >= DebugSettings.Now)
            Reminders.Send(new(ChannelId, fireTime, title, body));
    }

    public sealed record NotificationData(string Title, string Body, Func<DateTime> FireTime);
}
