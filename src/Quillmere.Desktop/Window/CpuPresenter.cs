namespace Quillmere.Desktop;

/// <summary>Draws on the CPU and copies the picture into the window.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;
    private SDL_Rect[] _shown = [];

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

    /// <summary>Copies into the window what was painted: the parts alone, where only they were.</summary>
    public void Present(IReadOnlyList<Rect>? parts)
    {
        var screen = SDL_GetWindowSurface(window);
        if (parts is null || screen is null || (screen->w, screen->h) != (_pixels->w, _pixels->h))
        {
            SDL_BlitSurface(_pixels, null, screen, null);
            SDL_UpdateWindowSurface(window);
            return;
        }
        if (_shown.Length < parts.Count)
            _shown = new SDL_Rect[parts.Count];
        int count = 0;
        foreach (var part in parts)
        {
            int left = Math.Max(0, (int)MathF.Floor(part.Min.X));
            int top = Math.Max(0, (int)MathF.Floor(part.Min.Y));
            int right = Math.Min(_pixels->w, (int)MathF.Ceiling(part.Max.X));
            int bottom = Math.Min(_pixels->h, (int)MathF.Ceiling(part.Max.Y));
            if (right <= left || bottom <= top)
                continue;
            var shown = _shown[count++] = new SDL_Rect
            {
                x = left,
                y = top,
                w = right - left,
                h = bottom - top,
            };
            SDL_BlitSurface(_pixels, &shown, screen, &shown);
        }
        if (count > 0)
            fixed (SDL_Rect* shown = _shown)
                SDL_UpdateWindowSurfaceRects(window, shown, count);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
