using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>
/// Stamps each mouse button event with the X server's time of the press or release. SDL stamps events when it reads
/// them, so after a slow frame a whole row of clicks carries nearly one time.
/// </summary>
internal static unsafe class ClickClock
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int GenericEvent = 35;
    private const int CoreTimeOffset = 56;
    private const int CookieKindOffset = 36;
    private const int CookieDataOffset = 48;
    private const int DeviceEventTimeOffset = 40;
    private const ulong NanosecondsPerTick = 1_000_000;

    private static ulong? _serverTime;

    public static void Start()
    {
        SDL_SetX11EventHook(&Read, 0);
        SDL_SetEventFilter(&Stamp, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Read(nint userdata, nint xevent)
    {
        int type = Marshal.ReadInt32(xevent);
        if (type is ButtonPress or ButtonRelease)
            _serverTime = (ulong)Marshal.ReadInt64(xevent, CoreTimeOffset);
        else if (
            type == GenericEvent
            && Marshal.ReadInt32(xevent, CookieKindOffset) is ButtonPress or ButtonRelease
            && Marshal.ReadIntPtr(xevent, CookieDataOffset) is not 0 and var data
        )
            _serverTime = (ulong)Marshal.ReadInt64(data, DeviceEventTimeOffset);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Stamp(nint userdata, SDL_Event* next)
    {
        if (
            next->Type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            && _serverTime is { } time
        )
            next->button.timestamp = time * NanosecondsPerTick;
        return true;
    }
}
