using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillmere.Engine;

/// <summary>A 16-bit WAV file at the mixer's rate, mono or stereo. It is read as it plays, so music takes no memory.</summary>
public sealed class AudioClip(string path)
{
    private const int HeaderLength = 44;
    private const int ChannelsAt = 22;
    private SafeFileHandle? _handle;

    public string Name { get; } = Path.GetFileNameWithoutExtension(path);

    /// <summary>Whether its file can still be read: one opened once stays readable.</summary>
    public bool IsPresent => _handle is not null || File.Exists(path);

    internal int Channels => field != 0 ? field : field = ReadChannels();
    private SafeFileHandle Handle => _handle ??= File.OpenHandle(path, share: FileShare.ReadWrite | FileShare.Delete);

    /// <summary>Reads samples from a frame on, and returns how many frames there were.</summary>
    internal int Read(long firstFrame, Span<short> samples)
    {
        int frameLength = Channels * sizeof(short);
        return RandomAccess.Read(Handle, MemoryMarshal.AsBytes(samples), HeaderLength + firstFrame * frameLength)
            / frameLength;
    }

    private int ReadChannels()
    {
        Span<byte> count = stackalloc byte[1];
        RandomAccess.Read(Handle, count, ChannelsAt);
        return count[0];
    }
}
