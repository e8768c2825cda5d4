/*
 * Fills the output's content folder from the source content, and adds fonts and licences from
 * packages when those have changed.
 */
namespace Quillmere.Assets;

/// <summary>Copies what the game reads as it stands: the tuning, the texts, the fonts and the art's licences.</summary>
public static class ContentCopy
{
    private const string Fonts = "@expo-google-fonts/";
    /// <summary>
    /// Matched against the first part of the relative path only, so a file directly in the content
    /// root is copied whatever its name.
    /// </summary>
    private static readonly string[] BuildOnlyFolders = ["pictures", "themes", "sounds"];

    private static readonly (string From, string To)[] PackageFiles =
    [
        (Fonts + "fredoka/600SemiBold/Fredoka_600SemiBold.ttf", "fonts/latin.ttf"),
        (Fonts + "jua/400Regular/Jua_400Regular.ttf", "fonts/korean.ttf"),
        (Fonts + "fredoka/LICENSE_FONT", "licences/Fredoka.txt"),
        (Fonts + "jua/LICENSE_FONT", "licences/Jua.txt"),
    ];

    public static void Make(Workshop workshop)
    {
        // The copies below do not overwrite, so a file left from an earlier run would make them
        // throw; deleting also drops files no longer in the source.
        Directory.Delete(workshop.Output("content/"), recursive: true);
        foreach (string file in Workshop.FilesOf(workshop.Content()))
        {
            string path = Path.GetRelativePath(workshop.Content(), file);
            if (!BuildOnlyFolders.Contains(path.Split(Path.DirectorySeparatorChar)[0]))
                File.Copy(file, workshop.Output(Path.Combine("content", path)));
        }
        workshop.WhenChanged(
            "fonts",
            PackageFiles.Select(file => workshop.Package(file.From)),
            () =>
            {
                // These targets lie outside the folder deleted above, so earlier copies may still
                // be there and must be overwritten.
                foreach (var (from, to) in PackageFiles)
                    File.Copy(workshop.Package(from), workshop.Output(to), overwrite: true);
            }
        );
    }
}
