namespace Quillmere.Platform;

public sealed record RemoteConfigSettings
{
    /// <summary>Where to fetch the values from. Without one, they come from <see cref="File"/>.</summary>
    public Uri? Address { get; init; }

    /// <summary>A JSON object of keys and values, in the data folder unless the path is absolute. It may be absent.</summary>
    public string File { get; init; } = "remote-config.json";

    /// <summary>How long the whole fetch may take.</summary>
    [Within(WithinAttribute.ShortestTimeout, WithinAttribute.LongestTimeout)]
    public double TimeoutSeconds { get; init; } = 10;
}
