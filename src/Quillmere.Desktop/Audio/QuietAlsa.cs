using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>
/// Keeps the ALSA library from printing to the console. Without a sound card it writes a page of errors each time a
/// device is tried, where the game says once in its log that it plays without sound.
/// </summary>
internal static unsafe class QuietAlsa
{
    private const string Library = "libasound.so.2";

    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out nint alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            _ = (
                (delegate* unmanaged[Cdecl]<
                    delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>,
                    int>)setHandler
            )(&Ignore);
    }

    /// <remarks>The handler takes a format's arguments after these, which it has no use for.</remarks>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
