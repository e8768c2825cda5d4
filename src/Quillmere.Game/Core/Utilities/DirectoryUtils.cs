namespace Quillmere;

public static class DirectoryUtils
{
    /// <summary>The new directory, or null when it was there already.</summary>
    public static DirectoryInfo? SafeCreateDirectory(string path) =>
        Directory.Exists(path) ? null : Directory.CreateDirectory(path);
}
