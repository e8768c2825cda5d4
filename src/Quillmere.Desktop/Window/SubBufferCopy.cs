using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>
/// Shows rectangles of the window's back buffer without a swap, where the X server's GL can: the back buffer is then
/// never swapped away, so it keeps the picture and a small change is painted straight into it and shown alone.
/// </summary>
internal sealed unsafe class SubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint _display;
    private readonly ulong _drawable;
    private readonly delegate* unmanaged<nint, ulong, int, int, int, int, void> _copy;

    private SubBufferCopy(nint display, ulong drawable, nint copy)
    {
        _display = display;
        _drawable = drawable;
        _copy = (delegate* unmanaged<nint, ulong, int, int, int, int, void>)copy;
    }

    /// <returns>Null where the window is not an X11 one or its GL has no such copy.</returns>
    public static SubBufferCopy? Of(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, "SDL.window.x11.display", 0);
        ulong drawable = (ulong)SDL_GetNumberProperty(properties, "SDL.window.x11.window", 0);
        int screen = (int)SDL_GetNumberProperty(properties, "SDL.window.x11.screen", 0);
        nint copy = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == 0 || drawable == 0 || copy == 0 || extensions == null)
            return null;
        // A loader hands out an address for any name, so only the server's list says whether the copy is there.
        string? named = Marshal.PtrToStringUTF8((nint)extensions(display, screen));
        return named?.Split(' ').Contains(Extension) == true ? new(display, drawable, copy) : null;
    }

    /// <summary>Shows one rectangle of the back buffer, in pixels from the top-left corner of a window that high.</summary>
    public void Show(Rect part, int height)
    {
        int left = (int)MathF.Floor(part.Min.X);
        int top = (int)MathF.Floor(part.Min.Y);
        int width = (int)MathF.Ceiling(part.Max.X) - left;
        int tall = (int)MathF.Ceiling(part.Max.Y) - top;
        _copy(_display, _drawable, left, height - top - tall, width, tall);
    }
}
