namespace Quillmere.Platform;

public sealed record StorePageSettings
{
    /// <summary>The store that the update prompt sends the player to.</summary>
    public Uri BaseAddress { get; init; } = new("https://store.example");
    public string PackageId { get; init; } = "com.quillmere.game";
}
