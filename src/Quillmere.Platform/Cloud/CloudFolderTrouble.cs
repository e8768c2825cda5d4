namespace Quillmere.Platform;

public enum CloudFolderTrouble
{
    /// <summary>Neither the folder nor a file stands at its place.</summary>
    Missing,

    /// <summary>A file stands where the folder, or one that holds it, should be.</summary>
    NotAFolder,

    /// <summary>The folder is there, but the game cannot write in it: it is not allowed, or the disk refuses.</summary>
    NotWritable,

    /// <summary>The slot's file in it cannot be read, so it is left as it is.</summary>
    Damaged,

    /// <summary>The sign-in did not reach the folder, and nothing has been tried since.</summary>
    OutOfReach,
}
