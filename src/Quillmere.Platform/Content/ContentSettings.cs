namespace Quillmere.Platform;

/// <summary>Where maps come from. A class, not a record, so that printing it shows no secret.</summary>
public sealed class ContentSettings
{
    /// <summary>A static server that holds the map files. Without one, the maps shipped with the game are used.</summary>
    /// <remarks>"{environment}", "{badge}" and "{bucket}" in it stand for the delivery settings.</remarks>
    public string? BaseAddress { get; init; }
    public string BucketId { get; init; } = "";

    /// <summary>Sent after "Basic " with every request.</summary>
    public string Credential { get; init; } = "";

    /// <summary>The whole header value for lists of assets, enciphered with the key and IV below.</summary>
    public string Basic { get; init; } = "";
    public string AesKey { get; init; } = "";
    public string AesIv { get; init; } = "";

    /// <summary>How long the server may stay silent before a download counts as failed.</summary>
    [Within(WithinAttribute.ShortestTimeout, WithinAttribute.LongestTimeout)]
    public double TimeoutSeconds { get; init; } = 20;
}
