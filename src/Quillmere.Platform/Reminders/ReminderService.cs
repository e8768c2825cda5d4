using System.Text.Json;

namespace Quillmere.Platform;

/// <summary>The stored schedule. A reminder is shown only if it falls due while the game runs.</summary>
public sealed class ReminderService(Preferences prefs)
{
    private const string ScheduleKey = "REMINDER_SCHEDULE";

    /// <summary>Null on a desktop that has none.</summary>
    public INotifier? Notifier { get; set; }

    /// <summary>The earliest comes first.</summary>
    public IReadOnlyList<Reminder> Scheduled => Schedule;

    private static DateTime Now => Stage.Current.Clock.GetLocalNow().DateTime;
    private List<Reminder> Schedule => field ??= Load();

    public void Send(Reminder reminder)
    {
        Schedule.Insert(Schedule.FindLastIndex(other => other.FireTime <= reminder.FireTime) + 1, reminder);
        Save();
    }

    public void CancelDisplayed() => Notifier?.WithdrawAll();

    public void CancelScheduled()
    {
        Schedule.Clear();
        Save();
    }

    public void DeliverDue()
    {
        while (Schedule is [var first, ..] && first.FireTime <= Now)
        {
            Schedule.RemoveAt(0);
            Save();
            Notifier?.Show(first);
        }
    }

    private void Save() => prefs.SetString(ScheduleKey, JsonSerializer.Serialize(Schedule));

    // The player is back, so what fell due in between has nothing more to say.
    private List<Reminder> Load()
    {
        try
        {
            return JsonSerializer
                    .Deserialize<List<Reminder>>(prefs.GetString(ScheduleKey, "[]"))
                    ?.FindAll(reminder => reminder?.FireTime > Now)
                ?? [];
        }
        catch (JsonException unreadable)
        {
            Log.Error($"The reminder schedule is unreadable and counts as empty: {unreadable.Message}");
            return [];
        }
    }
}
