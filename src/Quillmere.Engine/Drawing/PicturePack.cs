/*
 * Keeps named pictures back to back behind an index in one file. Write lays down the first
 * picture's offset, the count, the names with their lengths, then the bytes in the same order. The
 * constructor loads that index and keeps the file open; the indexer answers from the loaded
 * pictures or goes through Read.
 */
using System.Collections.Concurrent;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>One file of named vector pictures, each read when it is first asked for. Safe on any thread.</summary>
public sealed class PicturePack : IDisposable
{
    private readonly SafeFileHandle _file;
    private readonly Dictionary<string, (long Offset, int Length)> _index = [];
    private readonly ConcurrentDictionary<string, SKPicture> _loaded = [];

    public PicturePack(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        long offset = reader.ReadInt64();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            (string name, int length) = (reader.ReadString(), reader.ReadInt32());
            // Offsets are summed from the lengths: with the first picture at 100 and 30 bytes
            // long, the second starts at 130.
            _index[name] = (offset, length);
            offset += length;
        }
        _file = File.OpenHandle(path, share: FileShare.ReadWrite | FileShare.Delete);
    }

    public IReadOnlyCollection<string> Names => _index.Keys;

    /// <summary>The picture of that name. Its cull rectangle is its frame and starts at the origin.</summary>
    public SKPicture this[string name] =>
        _loaded.TryGetValue(name, out var picture) ? picture : _loaded.GetOrAdd(name, Read(name));

    public bool Contains(string name) => _index.ContainsKey(name);

    public static void Write(string path, IReadOnlyList<(string Name, byte[] Picture)> pictures)
    {
        using var writer = new BinaryWriter(File.Create(path));
        // Holds the place of the first picture's offset, which is known only once the index is
        // written.
        writer.Write(0L);
        writer.Write(pictures.Count);
        foreach (var (name, picture) in pictures)
        {
            writer.Write(name);
            writer.Write(picture.Length);
        }
        long firstPicture = writer.BaseStream.Position;
        foreach (var (_, picture) in pictures)
            writer.Write(picture);
        writer.Seek(0, SeekOrigin.Begin);
        writer.Write(firstPicture);
    }

    public void Dispose() => _file.Dispose();

    /// <summary>
    /// Threads asking for one name at once may each read it; GetOrAdd keeps a single result for
    /// all.
    /// </summary>
    private SKPicture Read(string name)
    {
        if (!_index.TryGetValue(name, out var place))
            throw new KeyNotFoundException($"There is no picture named \"{name}\".");
        byte[] bytes = new byte[place.Length];
        // The offset goes with the call, so threads share the handle without a common file
        // position.
        RandomAccess.Read(_file, bytes, place.Offset);
        return SKPicture.Deserialize(bytes) ?? throw new InvalidDataException($"The picture \"{name}\" is damaged.");
    }
}
