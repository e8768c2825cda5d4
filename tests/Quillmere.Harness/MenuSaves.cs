namespace Quillmere.Testing;

/// <summary>Players at known points of the calendar and the event.</summary>
public static class MenuSaves
{
    extension(Setup setup)
    {
        /// <summary>Has read the calendar's how-to, long ago.</summary>
        public Setup KnowingCalendar() => setup.WithSaved(ModeSelectDaily.DailyHowtoKey, true);

        /// <summary>Has completed the first days of a month.</summary>
        /// <param name="celebrates">The last of them was completed just now.</param>
        public Setup WithDays(int year, int month, int completed, bool celebrates = false)
        {
            var state = new DailyStateSave { Year = year, Month = month };
            state.Day.AsSpan(0, completed).Fill(DailyStateSave.Completed);
            return setup
                .KnowingCalendar()
                .WithSaved(ModeSelectDaily.GetSaveKey(month), state)
                .WithSaved(ModeSelectDaily.Daily_Complete_Effect, celebrates ? $"{month:00}:{completed:00}" : "");
        }

        public Setup WithEventSince(DateTime utc) => setup.WithSaved(ModeSelectEvent.EventTimeKey, utc);
    }
}
