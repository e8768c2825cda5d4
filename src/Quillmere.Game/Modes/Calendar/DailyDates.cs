namespace Quillmere;

/// <summary>The dates of the daily calendar, in the order and the words of the player's language.</summary>
public static class DailyDates
{
    /// <summary>A day as its tile shows it: 12/30 in English.</summary>
    public static string Day(int month, int day) => Localizer.Text("daily_day_date", MonthWord(month), day);

    /// <summary>A daily stage's title in the hunt: its date and its theme.</summary>
    public static string StageTitle(int month, int day, string theme) =>
        Localizer.Text("daily_stage_title", MonthWord(month), day, theme);

    /// <summary>The month as a date names it: its number in English, a word in Spanish and Korean.</summary>
    private static string MonthWord(int month) => Localizer.Text($"month_in_date_{Math.Clamp(month, 1, 12)}");
}
