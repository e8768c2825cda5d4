using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>The C library's heap, where map tiles and textures live.</summary>
internal static partial class NativeHeap
{
    private const int ArenaCount = -8;
    private const int MappingThreshold = -3;
    private const int TrimThreshold = -1;
    private const int LargeBlock = 512 << 10;
    private const int SpareRoom = 2 << 20;
    private const int Arenas = 2;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, Linux raises both thresholds as it goes,
    /// and each painting thread then keeps the room of every tile that it once held. The painting threads also share
    /// two arenas, so that the room that one of them freed serves the next: each with its own, a run of every map
    /// ended some 25 MB larger.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _ = SetOption(MappingThreshold, LargeBlock);
        _ = SetOption(TrimThreshold, SpareRoom);
        _ = SetOption(ArenaCount, Arenas);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
