namespace Quillmere;

/// <summary>The game clock, and the switches at which a development build could force levels. All are off.</summary>
public static class DebugSettings
{
    /// <summary>The player's wall clock.</summary>
    public static DateTime Now => Stage.Current.Clock.GetLocalNow().DateTime;
    public static DateTime UtcNow => Stage.Current.Clock.GetUtcNow().UtcDateTime;

    public static bool CanSelectAllTheme => false;
    public static bool SkipTutorial => false;
    public static bool AllAreaUnlock => false;
    public static bool FixStage => false;
    public static int FixedModeIndex => -1;
    public static int FixedLevel => -1;
}
