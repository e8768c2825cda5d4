namespace Quillmere;

/// <summary>What is being played. It outlives the game scene, so the menu knows where the player comes from.</summary>
public static class CurrentStates
{
    public static PlayingLevelState? PlayingLevel { get; set; }

    /// <summary>The map in the scene; null between maps.</summary>
    public static ThemeObject? ThemeObject
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    /// <summary>The mode of the level in play; null before any.</summary>
    public static PlayMode? Mode => PlayingLevel?.LevelSettings.PlayMode;

    /// <summary>The level in play, for code that only runs while there is one.</summary>
    public static PlayingLevelState Level =>
        PlayingLevel ?? throw new InvalidOperationException("No level is in play.");
}
