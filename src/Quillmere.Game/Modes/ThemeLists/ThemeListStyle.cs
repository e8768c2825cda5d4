namespace Quillmere;

/// <summary>How a mode's list presents itself.</summary>
/// <param name="Key">The key of its level order.</param>
/// <param name="ModeName">The key of the mode's name.</param>
/// <param name="Blurb">The key of the line that says what the mode is about.</param>
public sealed record ThemeListStyle(string Key, string ModeName, string Blurb, Sprite Icon, Color Color, Color Color2)
{
    /// <summary>By list index.</summary>
    public static ThemeListStyle[] All => Content.Load<ThemeListStyle[]>("modes/lists");

    public LevelOrderSettings Order => Injector.LevelOrderSettingsList.GetPlayMode(Key);
}
