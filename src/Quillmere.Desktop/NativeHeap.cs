using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>The C library's heap, where map tiles and textures live.</summary>
internal static partial class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int LargeBlock = 128 << 10;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, Linux raises that threshold as it goes,
    /// and each painting thread then keeps the room of every tile that it once held.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            _ = SetOption(MappingThreshold, LargeBlock);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
