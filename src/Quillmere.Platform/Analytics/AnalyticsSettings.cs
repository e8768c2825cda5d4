namespace Quillmere.Platform;

public sealed record AnalyticsSettings
{
    /// <summary>The size, in bytes, at which a service's file loses its older half.</summary>
    [Within(0, int.MaxValue)]
    public int LargestFile { get; init; } = 2 << 20;

    /// <summary>32 capital letters and digits. With any other key the attribution service records nothing.</summary>
    public string AttributionKey { get; init; } = "QUILLMERELOCALATTRIBUTION0000001";

    /// <summary>What the names of purchase events leave out of a product id.</summary>
    public string ProductPrefix { get; init; } = "com.talrick.quillmere.";
}
