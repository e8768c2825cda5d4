namespace Quillmere.Desktop;

/// <summary>Draws on the CPU and copies the picture into the window.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    // A plain window surface has no way to wait for the display; the window's own pacing covers it.
    public bool WaitsForDisplay { private get; set; }

    // Its pixels are its own, so they always hold the last picture.
    public (SKCanvas Canvas, bool HoldsLast) Begin(int width, int height, bool retained)
    {
        bool holdsLast = _surface is not null && (_pixels->w, _pixels->h) == (width, height);
        if (!holdsLast)
        {
            Dispose();
            _pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            _surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Bgra8888),
                _pixels->pixels,
                _pixels->pitch
            );
        }
        return (_surface!.Canvas, holdsLast);
    }

    public void Present(IReadOnlyList<Rect>? parts)
    {
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
