/*
 * Keeps the paths in one place for the build that writes the files and the checks that read them
 * back.
 */
namespace Quillmere.Assets;

/// <summary>The names of a theme's files, from the assets folder.</summary>
public static class ThemeFiles
{
    public const string Index = "maps/index.json";
    public const string Challenges = "levels/challenges.json";
    public const string Kinds = "maps/kinds.json";
    public const string Items = "content/items.json";

    /// <summary>
    /// Pads to two digits: 7 gives "theme_07". ThemeMaker also uses it to name each theme's build
    /// step.
    /// </summary>
    public static string Name(int theme) => $"theme_{theme:00}";

    public static string Map(int theme) => $"maps/{Name(theme)}.map";

    public static string Preview(int theme) => $"maps/{Name(theme)}.preview.webp";

    public static string Thumb(int theme) => $"maps/{Name(theme)}.thumb.webp";

    public static string Landmarks(int theme) => $"maps/{Name(theme)}.landmarks.json";

    public static string Levels(int theme) => $"levels/{Name(theme)}.json";

    /// <summary>
    /// The stream closes on return, but the map stays open for the caller to dispose.
    /// </summary>
    public static MapFile ReadMap(string path, PicturePack pictures)
    {
        using var file = File.OpenRead(path);
        return MapFile.Read(file, pictures);
    }
}
