namespace Quillmere.Platform;

/// <summary>The optional <c>settings.json</c> of the data folder: one section per service, each with its defaults.</summary>
public sealed record Settings
{
    /// <summary>A language code to use in place of the system's.</summary>
    public string? Language { get; init; }
    public ContentSettings Content { get; init; } = new();
    public AdSettings Ads { get; init; } = new();
    public StoreSettings Store { get; init; } = new();
    public RemoteConfigSettings RemoteConfig { get; init; } = new();
    public CloudSettings Cloud { get; init; } = new();
    public AnalyticsSettings Analytics { get; init; } = new();
    public ConsentSettings Consent { get; init; } = new();
    public ReviewSettings Review { get; init; } = new();
    public StorePageSettings StorePage { get; init; } = new();

    public static Settings Load(DataFolder folder)
    {
        string path = folder.PathOf("settings.json");
        try
        {
            return File.Exists(path) ? JsonFile.Read<Settings>(path) : new();
        }
        catch (InvalidDataException broken)
        {
            throw new StartupException(broken.Message, broken);
        }
    }
}
