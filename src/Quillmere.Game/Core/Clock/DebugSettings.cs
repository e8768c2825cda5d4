namespace Quillmere;

/// <summary>The game clock, and the switches at which a development build could force levels. All are off.</summary>
public static class DebugSettings
{
    /// <summary>
    /// The player's wall clock: the one clock of game code. Reading it is a plain read; a move of it by the player has
    /// been followed at the start of the frame (<see cref="ClockWatch"/>), so that a saved wait, read, stands where it
    /// expects. Calendar days follow it as it stands.
    /// </summary>
#pragma warning disable RS0030 // The one door to the wall clock.
    public static DateTime Now => Stage.Current.Clock.GetLocalNow().DateTime;

    /// <inheritdoc cref="Now"/>
    public static DateTime UtcNow => Stage.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The player's offset from UTC now.</summary>
    public static TimeSpan UtcOffset => Stage.Current.Clock.GetLocalNow().Offset;

    /// <summary>Now, with the player's offset, for a stamp that shows it.</summary>
    public static DateTimeOffset LocalStamp => Stage.Current.Clock.GetLocalNow();
#pragma warning restore RS0030

    public static bool CanSelectAllTheme => false;
    public static bool SkipTutorial => false;
    public static bool AllAreaUnlock => false;
    public static bool FixStage => false;
    public static int FixedModeIndex => -1;
    public static int FixedLevel => -1;
}
