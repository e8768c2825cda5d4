namespace Quillmere.Platform;

public sealed record ReviewSettings
{
    /// <summary>False makes every request for a review fail.</summary>
    public bool IsAvailable { get; init; } = true;
}
