namespace Quillmere.Platform;

public static class AtomicFile
{
    /// <summary>Replaces a file so that a crash leaves the old content or the new, never a part.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = path + ".new";
        // Whatever lies in the draft's place, a link above all, is removed rather than followed, and the draft is made
        // only where nothing is: so the write never lands in another file.
        File.Delete(draft);
        using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
