namespace Quillmere.Platform;

/// <summary>One file on its way. A file that is already here reports no bytes to download.</summary>
public sealed class ContentLoad
{
    public long TotalBytes { get; internal set; }
    public long DownloadedBytes { get; internal set; }
    public bool IsDone => Content.IsCompleted;

    /// <summary>The checked content, or null when it could not be had.</summary>
    public Task<byte[]?> Content { get; internal set; } = null!;
}
