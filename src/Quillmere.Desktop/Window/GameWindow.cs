using System.Diagnostics;

namespace Quillmere.Desktop;

/// <summary>The resizable portrait window, drawn through OpenGL where there is any and on the CPU where not.</summary>
public sealed unsafe class GameWindow : IPictureTarget, IDisposable
{
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;
    private const int IconSide = 128;
    private const string XInput2 = "SDL_VIDEO_X11_XINPUT2";

    private readonly SDL_Window* _window;
    private readonly IPresenter _presenter;
    private readonly FramePace _pace;

    public GameWindow(string title, SKPicture icon)
    {
        _pace = new FramePace
        {
            ReadInterval = () => (long)(RefreshInterval.TotalSeconds * Stopwatch.Frequency),
            RestStep = (long)(FramePace.RestSeconds * Stopwatch.Frequency),
        };
        _window = Open(title, GlPresenter.Prepare());
        if (_window is not null && GlPresenter.TryCreate(_window) is { } accelerated)
            _presenter = accelerated;
        else
        {
            Log.Info($"Drawing without OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(_window);
            _window = Open(title, 0);
            if (_window is null)
                throw new StartupException($"Quillmere cannot open its window: {SDL_GetError()}");
            _presenter = new CpuPresenter(_window);
        }
        SetIcon(icon);
        SDL_ShowWindow(_window);
        FitInDisplay();
    }

    /// <summary>Switched off, frames follow each other at once and each is waited for: for measuring.</summary>
    public bool IsPaced
    {
        get;
        set => _presenter.WaitsForDisplay = field = value;
    } = true;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Whether one click can arrive twice: on X with XInput2 on, which a touch screen (or the environment) keeps.</summary>
    public static bool EchoesClicks { get; private set; }

    /// <summary>Pixels per unit of the pointer's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Must come before any window.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public static void FindDisplay()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // With no Wayland display named, SDL's first try, Wayland, can only fail, and says so on the console.
        if (OperatingSystem.IsLinux() && IsNamed("DISPLAY") && !IsNamed("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Under a window manager, XInput2 can deliver one quick click twice. Only a touch screen needs it.
        if (OperatingSystem.IsLinux() && !HasTouchScreen())
            SDL_SetHint(XInput2, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Quillmere needs a display to open its window on, and found none.");
        EchoesClicks = SDL_GetCurrentVideoDriver() == "x11" && SDL_GetHint(XInput2) != "0";
    }

    /// <summary>How long the loop may wait for input before the next frame is due: none where frames are not paced.</summary>
    public int MillisecondsToNextFrame =>
        IsPaced ? (int)Milliseconds(_pace.WaitBeforeFrame(Stopwatch.GetTimestamp())) : 0;

    /// <summary>Asks the display for its mode, which is slow enough to be done only when the display changes.</summary>
    private TimeSpan RefreshInterval
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return TimeSpan.FromSeconds(1 / (mode is not null && mode->refresh_rate >= 30 ? mode->refresh_rate : 60));
        }
    }

    public SKCanvas BeginFrame(int width, int height) => _presenter.Begin(width, height, retained: false).Canvas;

    /// <summary>Begins a frame of the window's own size.</summary>
    public (SKCanvas Canvas, bool HoldsLast) Begin(bool retained)
    {
        var (width, height) = PixelSize;
        return _presenter.Begin(width, height, retained);
    }

    /// <summary>
    /// A frame that showed nothing new: what is on screen stays, and the next frame is due a refresh later, or a rest
    /// step later where the screen rests and frames are paced.
    /// </summary>
    public void Skip(bool isResting) => _pace.Skipped(Stopwatch.GetTimestamp(), isResting && IsPaced);

    /// <summary>Shows the picture, and where presenting did not wait for the display, sleeps out the rest of its refresh.</summary>
    /// <param name="parts">Where the frame was painted in parts, those parts, in pixels.</param>
    public void Present(IReadOnlyList<Rect>? parts = null)
    {
        _presenter.Present(parts);
        if (IsPaced && _pace.WaitAfterPresent(Stopwatch.GetTimestamp()) is > 0 and var left)
            SDL_DelayNS((ulong)(Milliseconds(left) * 1e6));
        _pace.Presented(Stopwatch.GetTimestamp());
    }

    /// <summary>The window moved to another display, or its display changed mode.</summary>
    public void DisplayChanged() => _pace.DisplayChanged();

    public void Dispose()
    {
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static bool IsNamed(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };

    /// <summary>Whether the kernel lists an input device that is touched directly, as a screen is and a pad is not.</summary>
    private static bool HasTouchScreen()
    {
        const string Devices = "/proc/bus/input/devices";
        return File.Exists(Devices) && File.ReadLines(Devices).Any(line => line is "B: PROP=2" or "B: PROP=3");
    }

    private static SDL_Window* Open(string title, SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            scale = MathF.Min(scale, desktop.h * 0.95f / DefaultHeight);
        flags |=
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(title, (int)(DefaultWidth * scale), (int)(DefaultHeight * scale), flags);
    }

    /// <summary>
    /// Keeps the whole window, frame and all, inside the usable part of the display that it opened on, however small,
    /// and lets it shrink no further than that allows. The frame is only known once the window is shown.
    /// </summary>
    private void FitInDisplay()
    {
        SDL_SyncWindow(_window);
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(_window), &usable))
            return;
        int top = 0,
            left = 0,
            bottom = 0,
            right = 0;
        if (!SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right))
            top = left = bottom = right = 0;
        int roomWidth = Math.Max(1, usable.w - left - right);
        int roomHeight = Math.Max(1, usable.h - top - bottom);
        // The smallest window keeps its portrait shape, smaller still where the display is.
        float least = MathF.Min(1, MathF.Min(roomWidth / (DefaultWidth / 2f), roomHeight / (DefaultHeight / 2f)));
        SDL_SetWindowMinimumSize(_window, (int)(DefaultWidth / 2 * least), (int)(DefaultHeight / 2 * least));

        int width;
        int height;
        SDL_GetWindowSize(_window, &width, &height);
        float shrink = MathF.Min(1, MathF.Min((float)roomWidth / width, (float)roomHeight / height));
        (width, height) = ((int)(width * shrink), (int)(height * shrink));
        SDL_SetWindowSize(_window, width, height);
        SDL_SetWindowPosition(
            _window,
            usable.x + left + (roomWidth - width) / 2,
            usable.y + top + (roomHeight - height) / 2
        );
        SDL_SyncWindow(_window);
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private void SetIcon(SKPicture icon)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var surface = SKSurface.Create(new SKImageInfo(IconSide, IconSide)))
        {
            surface.Canvas.Scale(IconSide / icon.CullRect.Width);
            surface.Canvas.DrawPicture(icon);
            surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        }
        var pixels = SDL_CreateSurfaceFrom(
            IconSide,
            IconSide,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(_window, pixels);
        SDL_DestroySurface(pixels);
    }
}
