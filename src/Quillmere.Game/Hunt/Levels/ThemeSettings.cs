namespace Quillmere;

/// <summary>The themes, by their numbers from 1.</summary>
public static class ThemeSettings
{
    /// <summary>The themes that are never played.</summary>
    public static readonly IReadOnlyList<int> HideList = [46];

    public static MapEntry[] Maps => Content.Generated<MapEntry[]>("maps/index");

    /// <summary>The theme that is played before one.</summary>
    public static int Before(int theme) => HideList.Contains(theme - 1) ? Before(theme - 1) : theme - 1;

    public static Sprite? GetThemeImage(int theme) =>
        theme >= 1 && theme <= Maps.Length
            ? Sprite.FromFile(Content.AssetPath($"maps/theme_{theme:00}.thumb.webp"))
            : null;

    public static string GetThemeName(int theme) => Localizer.Text($"theme_name_{theme}");
}
