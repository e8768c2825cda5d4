/*
 * Holds a sound as one float array per channel and converts it to and from a wave file. Write
 * interleaves the channels behind the bytes from Header, and Read accepts a file only if it begins
 * with exactly the bytes that Header gives for its size, so a change to Header changes what both
 * accept and produce. SampleRate and Frames set the time scale for the synthesis code as well.
 */
using System.Buffers.Binary;

namespace Quillmere.Assets;

/// <summary>Samples from -1 to 1, channel by channel, and their file: 16-bit PCM behind a plain 44-byte header.</summary>
public sealed record Wave(float[][] Channels)
{
    public const int SampleRate = 44_100;
    private const int HeaderSize = 44;
    private const int ChannelCountOffset = 22;

    public float Peak => Channels.Max(channel => Signal.Peak(channel));

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <exception cref="InvalidDataException">The file is not as <see cref="Write"/> makes them.</exception>
    public static Wave Read(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        // A file too short for a header counts as zero channels and is refused below.
        int count = bytes.Length < HeaderSize ? 0 : bytes[ChannelCountOffset];
        // The expected header is built from the real file length, so a truncated file or one with
        // extra chunks does not match.
        if (count is not (1 or 2) || !bytes.AsSpan().StartsWith(Header(count, bytes.Length - HeaderSize)))
            throw new InvalidDataException("is not a whole 44,100 Hz 16-bit wave file with a plain header");
        int frames = (bytes.Length - HeaderSize) / (count * sizeof(short));
        float[][] channels = [.. Enumerable.Range(0, count).Select(_ => new float[frames])];
        for (int i = 0; i < frames * count; i++)
        {
            short sample = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(HeaderSize + i * sizeof(short)));
            // Samples alternate between channels: in stereo, i = 5 is channel 1, frame 2. The
            // divisor mirrors the factor in Write.
            channels[i % count][i / count] = (float)sample / short.MaxValue;
        }
        return new Wave(channels);
    }

    public void Write(string path)
    {
        int count = Channels.Length;
        // The first channel sets the length, so the others must be at least as long.
        var data = new byte[Channels[0].Length * count * sizeof(short)];
        for (int i = 0; i < data.Length / sizeof(short); i++)
        {
            // Clamping comes before the cast, so 1.5 is stored as 32767 and does not overflow a
            // short.
            short sample = (short)MathF.Round(Math.Clamp(Channels[i % count][i / count], -1, 1) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * sizeof(short)), sample);
        }
        using var file = File.Create(path);
        file.Write(Header(count, data.Length));
        file.Write(data);
    }

    /// <summary>
    /// Returns a new wave and leaves this one as it is. It needs a peak above zero: from 0.5 to 0.9
    /// the gain is 1.8.
    /// </summary>
    public Wave ScaledTo(double peak)
    {
        float gain = (float)(peak / Peak);
        return new Wave([.. Channels.Select(channel => Array.ConvertAll(channel, sample => sample * gain))]);
    }

    private static byte[] Header(int channels, int dataSize)
    {
        const int FormatSize = 16;
        // BinaryWriter picks the field width from the type, so these must stay short to fill two
        // bytes each.
        const short Pcm = 1;
        const short BitsPerSample = 16;
        var header = new byte[HeaderSize];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 36 plus the data.
        writer.Write(HeaderSize - "RIFF"u8.Length - sizeof(int) + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)channels);
        writer.Write(SampleRate);
        // Bytes per second, 176,400 in stereo; the next field is bytes per frame, 4 in stereo.
        writer.Write(SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);
        return header;
    }
}
