using System.Text.Json;
using System.Text.Json.Serialization;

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

    /// <summary>
    /// Why the file could not be used, for the player: the file, the entry and the reason. Null when it was read or
    /// there is none.
    /// </summary>
    [JsonIgnore]
    public string? Fault { get; init; }

    /// <summary>Whether the file was read and only some of its numbers keep their defaults, being out of range.</summary>
    [JsonIgnore]
    public bool IsFaultInRanges { get; init; }

    /// <summary>
    /// A file that cannot be read is reported, and every entry keeps its default. A number outside the range that the
    /// game can use is reported too, and that entry keeps its default.
    /// </summary>
    public static Settings Load(DataFolder folder)
    {
        string path = folder.PathOf("settings.json");
        try
        {
            var settings = File.Exists(path) ? JsonFile.Read<Settings>(path) : new();
            var faults = SettingRanges.Restore(settings);
            faults.ForEach(fault => Log.Error($"{path}: {fault}"));
            return faults.Count == 0
                ? settings
                : settings with
                {
                    Fault = $"{path}\n{string.Join('\n', faults)}",
                    IsFaultInRanges = true,
                };
        }
        catch (InvalidDataException broken)
        {
            Log.Error($"{broken.Message} The defaults are used in its place.");
            return new() { Fault = Describe(path, broken.InnerException) };
        }
    }

    private static string Describe(string path, Exception? cause)
    {
        if (cause is not JsonException { LineNumber: { } line, BytePositionInLine: { } column } json)
            return $"{path}\n{cause?.Message}";
        string entry = json.Path is { Length: > 2 } jsonPath ? $"{jsonPath[2..]}, " : "";
        string reason = json.Message.Contains("could not be mapped")
            ? "there is no such entry."
            : json.Message.Split(" Path: ")[0].Split(" LineNumber: ")[0];
        return $"{path}\n{entry}line {line + 1}, column {column + 1}: {reason}";
    }
}
