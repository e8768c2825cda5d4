/*
 * Checks which pixels CpuPresenter brings to the window when it is given a whole frame or only
 * some parts of one. The constructor opens a small offscreen window for each test and Dispose
 * takes it down again. Paint runs one Begin and Present pair, and Shown reads a pixel back from
 * the window's surface.
 */
using Quillmere.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmere.Tests.Desktop;

/// <summary>The window drawn on the CPU, in SDL's own window without a display.</summary>
public sealed unsafe class CpuPresenterTests : IDisposable
{
    private const int Width = 64;
    private const int Height = 48;
    private readonly SDL_Window* _window;
    private readonly CpuPresenter _presenter;

    public CpuPresenterTests()
    {
        // SDL reads this hint when video starts, so it must be set before the subsystem is
        // initialised.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        _window = SDL_CreateWindow("parts", Width, Height, 0);
        Assert.True(_window is not null, SDL_GetError());
        _presenter = new CpuPresenter(_window);
    }

    public void Dispose()
    {
        // Taken down in the reverse order of the constructor, since the presenter draws into the
        // window and the window needs the video subsystem.
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
    }

    [Fact]
    public void A_frame_painted_in_parts_shows_only_those_parts_and_a_whole_frame_shows_all()
    {
        Paint(SKColors.Red, parts: null);
        // The whole canvas is painted over, but only the parts are shown: a part's fractions reach the pixels they touch.
        Rect[] parts =
        [
            new(new(8, 4), new(12, 6)),
            new(new(40.5f, 30.2f), new(9, 7.6f)),
            new(new(60, 44), new(30, 30)),
        ];
        // The second part ends at 49.5 and 37.8, so pixel (49, 37) turns blue and (50, 38) stays
        // red. The third reaches past the window and is cut at its edge, where (63, 47) is still
        // blue.
        Paint(SKColors.Blue, parts);
        (int X, int Y, SKColor Shown)[] points =
        [
            (8, 4, SKColors.Blue),
            (19, 9, SKColors.Blue),
            (20, 9, SKColors.Red),
            (7, 4, SKColors.Red),
            (40, 30, SKColors.Blue),
            (49, 37, SKColors.Blue),
            (50, 38, SKColors.Red),
            (63, 47, SKColors.Blue),
            (0, 0, SKColors.Red),
            (30, 20, SKColors.Red),
        ];
        Assert.All(points, point => Assert.Equal(point.Shown, Shown(point.X, point.Y)));

        Paint(SKColors.Green, parts: null);
        Assert.All(points, point => Assert.Equal(SKColors.Green, Shown(point.X, point.Y)));
    }

    private void Paint(SKColor colour, Rect[]? parts)
    {
        var (canvas, holdsLast) = _presenter.Begin(Width, Height, retained: parts is not null);
        // Showing parts only makes sense on a canvas that still holds the last frame, so the
        // presenter must confirm that it does.
        Assert.True(holdsLast || parts is null);
        canvas.Clear(colour);
        _presenter.Present(parts);
    }

    private SKColor Shown(int x, int y)
    {
        byte red,
            green,
            blue,
            alpha;
        Assert.True(SDL_ReadSurfacePixel(SDL_GetWindowSurface(_window), x, y, &red, &green, &blue, &alpha));
        return new(red, green, blue);
    }
}
