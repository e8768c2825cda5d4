namespace Quillmere.Platform;

/// <param name="FireTime">In local time.</param>
public sealed record Reminder(string Channel, DateTime FireTime, string Title, string Body);
