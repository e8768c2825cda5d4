/*
 * Holds a composed map and converts it to and from a Brotli-compressed binary stream. Write puts
 * out the signature, the drawings and then the arrays of plain structs; Read takes them back in
 * the same order, so the two must change together. A drawing from the picture pack is stored by
 * name only and looked up again on reading, while the others carry their serialized picture.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Quillmere.Maps;

/// <summary>A composed map, as the build writes it and the game reads it. Origin at the top left, y down.</summary>
public sealed class MapFile : IDisposable
{
    public const int Width = 4320;
    public const int Height = 7680;
    private const int Signature = 0x31504D51;

    public required MapDrawing[] Drawings { get; init; }

    /// <summary>The still scenery, back to front.</summary>
    public required MapPiece[] Pieces { get; init; }

    /// <summary>The areas in the order they open. Together they tile the map.</summary>
    public required SKRect[] Areas { get; init; }
    public required MapPin[] Pins { get; init; }
    public required MapCover[] Covers { get; init; }
    public required MapMover[] Movers { get; init; }
    public required MapTappable[] Tappables { get; init; }

    public static MapFile Read(Stream stream, PicturePack pictures)
    {
        using var reader = new BinaryReader(new BufferedStream(new BrotliStream(stream, CompressionMode.Decompress)));
        if (reader.ReadInt32() != Signature)
            throw new InvalidDataException("This is not a map file.");
        var drawings = new MapDrawing[reader.ReadInt32()];
        for (int i = 0; i < drawings.Length; i++)
        {
            string name = reader.ReadString();
            drawings[i] = name == "" ? new(SKPicture.Deserialize(ReadArray<byte>(reader))) : new(pictures[name], name);
        }
        // The initializers run in the order written here, which must match Write: nothing in the
        // file tells one array from the next.
        return new MapFile
        {
            Drawings = drawings,
            Pieces = ReadArray<MapPiece>(reader),
            Areas = ReadArray<SKRect>(reader),
            Pins = ReadArray<MapPin>(reader),
            Covers = ReadArray<MapCover>(reader),
            Movers = ReadArray<MapMover>(reader),
            Tappables = ReadArray<MapTappable>(reader),
        };
    }

    public void Write(Stream stream)
    {
        // Disposing the writer flushes the buffer, ends the Brotli data and also closes the
        // caller's stream.
        using var writer = new BinaryWriter(new BufferedStream(new BrotliStream(stream, CompressionLevel.Optimal)));
        writer.Write(Signature);
        writer.Write(Drawings.Length);
        foreach (var drawing in Drawings)
        {
            writer.Write(drawing.PackName ?? "");
            if (drawing.PackName is not null)
                continue;
            using var data = drawing.Picture.Serialize();
            WriteArray(writer, data.ToArray());
        }
        WriteArray(writer, Pieces);
        WriteArray(writer, Areas);
        WriteArray(writer, Pins);
        WriteArray(writer, Covers);
        WriteArray(writer, Movers);
        WriteArray(writer, Tappables);
    }

    public void Dispose()
    {
        // Pictures with a pack name are left alone, since Read takes them from the pack it is
        // given.
        foreach (var drawing in Drawings.Where(drawing => drawing.PackName is null))
            drawing.Picture.Dispose();
    }

    private static T[] ReadArray<T>(BinaryReader reader)
        where T : unmanaged
    {
        // The count comes first, then the elements' raw memory, so a change to a struct's fields
        // changes the file format. Three areas of four floats each take 4 + 3 * 16 = 52 bytes.
        var items = new T[reader.ReadInt32()];
        // Reads from the stream beneath the reader, which keeps no bytes back, and throws if the
        // data ends early.
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }

    private static void WriteArray<T>(BinaryWriter writer, T[] items)
        where T : unmanaged
    {
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items.AsSpan()));
    }
}
