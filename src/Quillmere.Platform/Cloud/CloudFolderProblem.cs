namespace Quillmere.Platform;

/// <summary>What keeps progress from the cloud folder, and the path where it lies.</summary>
public sealed record CloudFolderProblem(CloudFolderTrouble Trouble, string Path)
{
    /// <summary>Tells what went wrong from what stands on the disk, and from the error where the disk does not say.</summary>
    public static CloudFolderProblem Of(string folder, Exception? failed)
    {
        for (string? path = folder; !string.IsNullOrEmpty(path); path = System.IO.Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return new(CloudFolderTrouble.NotAFolder, path);
        }
        return failed switch
        {
            _ when !Directory.Exists(folder) => new(CloudFolderTrouble.Missing, folder),
            InvalidDataException => new(CloudFolderTrouble.Damaged, folder),
            null => new(CloudFolderTrouble.OutOfReach, folder),
            _ => new(CloudFolderTrouble.NotWritable, folder),
        };
    }
}
