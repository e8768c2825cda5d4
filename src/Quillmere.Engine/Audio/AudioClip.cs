using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>A 16-bit WAV file at the mixer's rate, mono or stereo, read when it is first heard.</summary>
public sealed class AudioClip(string path)
{
    private const int HeaderLength = 44;
    private const int ChannelsAt = 22;
    private byte[]? _file;

    public string Name { get; } = Path.GetFileNameWithoutExtension(path);

    internal int Channels => Bytes[ChannelsAt];
    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(Bytes.AsSpan(HeaderLength));
    private byte[] Bytes => _file ??= File.ReadAllBytes(path);
}
