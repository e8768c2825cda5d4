namespace Quillmere.Desktop;

internal sealed unsafe class GlPresenter(
    SDL_Window* window,
    SDL_GLContextState* context,
    GRContext skia,
    SubBufferCopy? copy
) : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long TextureBudget = 32 << 20;

    private SKSurface? _surface;

    // The window's own buffer is undefined after a swap, so a picture that is kept is drawn here and copied over.
    private SKSurface? _kept;
    private bool _isKeptCurrent;
    private bool _isRetained;

    // Where rectangles of the back buffer can be shown without a swap, a kept picture is kept there instead.
    private bool _isCopied;
    private bool _isBackCurrent;
    private (int Width, int Height) _size;
    private bool _waitsForDisplay = true;

    public bool WaitsForDisplay
    {
        set => SDL_GL_SetSwapInterval((_waitsForDisplay = value) ? 1 : 0);
    }

    /// <summary>Asks for the kind of context that Skia needs, and returns the flag for a window that can have one.</summary>
    public static SDL_WindowFlags Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        return SDL_WindowFlags.SDL_WINDOW_OPENGL;
    }

    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        // On X11 the loader hands out an address for any name at all, and Skia would call the EGL ones.
        var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        skia.SetResourceCacheLimit(TextureBudget);
        return new(window, context, skia, SubBufferCopy.Of(window)) { WaitsForDisplay = true };
    }

    public (SKCanvas Canvas, bool HoldsLast) Begin(int width, int height, bool retained)
    {
        if (_surface is null || _size != (width, height))
        {
            _surface?.Dispose();
            _kept?.Dispose();
            (_kept, _isKeptCurrent, _isBackCurrent) = (null, false, false);
            using var target = new GRBackendRenderTarget(
                width,
                height,
                0,
                StencilBits,
                new GRGlFramebufferInfo(0, Rgba8)
            );
            (_surface, _size) = (
                SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888),
                (width, height)
            );
        }
        _isCopied = retained && copy is not null;
        if (_isCopied)
            return (_surface.Canvas, _isBackCurrent);
        _isRetained = retained;
        if (!retained)
        {
            _isKeptCurrent = false;
            return (_surface.Canvas, false);
        }
        _kept ??= SKSurface.Create(skia, false, new SKImageInfo(width, height, SKColorType.Rgba8888));
        bool holdsLast = _isKeptCurrent;
        _isKeptCurrent = true;
        return (_kept.Canvas, holdsLast);
    }

    public void Present(IReadOnlyList<Rect>? parts)
    {
        if (_isCopied)
        {
            skia.Flush(submit: true, synchronous: false);
            var whole = new Rect(Vector2.Zero, new(_size.Width, _size.Height));
            foreach (var part in parts ?? [whole])
                copy!.Show(part.Intersection(whole), _size.Height);
            _isBackCurrent = true;
            return;
        }
        _isBackCurrent = false;
        if (_isRetained)
        {
            using var picture = _kept!.Snapshot();
            _surface!.Canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), null);
        }
        skia.Flush(submit: true, synchronous: !_waitsForDisplay);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _kept?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
