namespace Quillmere.Platform;

public sealed record CloudSettings
{
    /// <summary>Where the slot's file lies: in the data folder, unless the path is absolute. A synced folder carries it to other computers.</summary>
    public string Folder { get; init; } = "cloud";

    /// <summary>How long signing in takes.</summary>
    [Within(0, float.MaxValue)]
    public float SignInSeconds { get; init; } = 0.2f;
}
