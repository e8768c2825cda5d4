namespace Quillmere;

/// <summary>Time left as the player reads it, in the units of the language.</summary>
public static class Countdown
{
    /// <summary>Days and hours while there is a whole day left, then hours, minutes and seconds.</summary>
    public static string Text(TimeSpan left) =>
        left.Days > 0
            ? Localizer.Text("countdown_days", left.Days, left.Hours)
            : Localizer.Text("countdown_hours", left.Hours, left.Minutes, left.Seconds);

    /// <summary>Days, hours, minutes and seconds.</summary>
    public static string Full(TimeSpan left) =>
        Localizer.Text("countdown_full", left.Days, left.Hours, left.Minutes, left.Seconds);

    /// <summary>A clock face, with the days in front of it while there are any.</summary>
    public static string Clock(TimeSpan left) =>
        left.Days > 0
            ? Localizer.Text("countdown_days_clock", left.Days, left.Hours, left.Minutes, left.Seconds)
            : $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
}
