namespace Quillmere.Testing;

/// <summary>Players at known points of the game.</summary>
public static partial class Saves
{
    /// <summary>Starts in the first level's tutorial.</summary>
    public static Setup NewPlayer => new();

    /// <summary>Starts in the menu, with the second theme and the other basic modes open.</summary>
    public static Setup AfterFirstTheme => AtTheme(2);

    /// <summary>Has been through every tutorial and has completed the classic themes before this one. Starts in the menu.</summary>
    public static Setup AtTheme(int theme) =>
        NewPlayer
            .WithSaved("FIRST_APP_VISIT", false)
            .WithSaved("CURRENT_LEVEL_INDEX", theme - 1)
            .WithSaved(
                LevelOrderSettingsList.LevelDicSaveKey,
                Enumerable.Range(1, theme).ToDictionary(id => id, id => id < theme ? 1 : 0)
            )
            .WithSaved(ThemeSelector.LastPlayThemeKey, new Dictionary<string, int> { [$"{PlayMode.Classic}"] = theme })
            .WithSaved(CompassTutorial.COMPASS_TUTORIAL_COMPLETED, true)
            .WithSaved(CompassTutorial.COMPASS_EXPART_TUTORIAL_COMPLETED, true)
            .With(device =>
                Array.ForEach(
                    [TutorialManager.KEY, TutorialManager.KEY_Couple, TutorialManager.KEY_Expart],
                    key => device.Prefs.SetInt(key, 0)
                )
            );
}
