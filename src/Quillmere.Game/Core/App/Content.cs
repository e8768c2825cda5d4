namespace Quillmere;

/// <summary>Reads what the build put in the assets folder. A broken file fails with its name and the reason.</summary>
public static class Content
{
    private static readonly Dictionary<string, object> Loaded = [];

    /// <summary>The assets beside the program or, in a working copy, those that the build made.</summary>
    public static string FindAssetsFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string assets = Path.Combine(folder.FullName, "assets");
            if (File.Exists(Path.Combine(assets, "pictures.pack")))
                return assets;
        }
        throw new StartupException("The game's assets folder is missing.");
    }

    /// <summary>Opens the pictures and the fonts, once per process.</summary>
    public static void LoadArt(string assetsFolder)
    {
        Sprite.Pack ??= new PicturePack(Path.Combine(assetsFolder, "pictures.pack"));
        Font.Default ??= new Font(
            Path.Combine(assetsFolder, "fonts", "latin.ttf"),
            new Font(Path.Combine(assetsFolder, "fonts", "korean.ttf"))
        );
    }

    public static string AssetPath(string path) => Path.Combine(Device.Current.AssetsFolder, path);

    /// <summary>An authored file of <c>content/</c>, named without ".json". It is read once; do not change it.</summary>
    public static T Load<T>(string name)
        where T : class => Generated<T>($"content/{name}");

    /// <summary>Like <see cref="Load"/>, for any JSON file of the assets.</summary>
    public static T Generated<T>(string name)
        where T : class
    {
        if (!Loaded.TryGetValue(name, out object? content))
            Loaded[name] = content = JsonFile.Read<T>(AssetPath($"{name}.json"));
        return (T)content;
    }

    /// <summary>The names, as <see cref="Load"/> takes them, of the files in a folder of <c>content/</c>.</summary>
    public static IEnumerable<string> FilesIn(string folder) =>
        Directory
            .GetFiles(AssetPath($"content/{folder}"), "*.json")
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
            .Order(StringComparer.Ordinal);
}
