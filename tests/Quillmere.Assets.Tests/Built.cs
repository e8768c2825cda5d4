using System.Reflection;

namespace Quillmere.Assets.Tests;

/// <summary>What the build made, read afresh each time so that a test can break it.</summary>
public static class Built
{
    public static readonly Workshop Workshop = new(
        typeof(Built)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == "RepoRoot")
            .Value!
    );
    public static readonly PicturePack Pictures = new(Workshop.Output(PicturePacker.PackFile));

    public static ItemCatalogue Items => Read<ItemCatalogue>(ThemeFiles.Items);
    public static MapFile FirstMap => ThemeFiles.ReadMap(Workshop.Output(ThemeFiles.Map(1)), Pictures);

    public static T Read<T>(string file) => JsonFile.Read<T>(Workshop.Output(file));
}
