namespace Quillmere.Desktop;

/// <summary>Passes the window's events on to the stage.</summary>
internal sealed unsafe class EventPump
{
    /// <summary>Where XInput2 stays on for a touch screen, one quick click can arrive twice, less than this far apart.</summary>
    private const long EchoNanoseconds = 2_000_000;

    private readonly GameWindow _window;
    private readonly Stage _stage;
    private readonly bool _dropsEchoes;
    private ulong _lastRelease;

    public EventPump(GameWindow window, Stage stage)
    {
        (_window, _stage, _dropsEchoes) = (window, stage, GameWindow.EchoesClicks);
        // The filter compares the times of a release and the next press, so they must be the times of the clicks.
        if (_dropsEchoes)
            ClickClock.Start();
    }

    public bool IsQuitAsked { get; private set; }

    /// <summary>Takes the close as heard, so that a second one can be told from it.</summary>
    public void ForgetQuit() => IsQuitAsked = false;

    public bool IsMinimised { get; private set; }

    /// <param name="waitMs">How long to sleep for the first event.</param>
    public void Pump(int waitMs)
    {
        SDL_Event next;
        for (bool any = SDL_WaitEventTimeout(&next, waitMs); any; any = SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event next)
    {
        var input = _stage.Input;
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsQuitAsked = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                _stage.Picture.Forget();
                break;
            // Frames that show nothing new are not drawn, so the window must say when what it showed is gone.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _stage.Picture.Forget();
                break;
            // The refresh is read only when it may have changed: asking the display for it on every frame costs.
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED
            or SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                _window.DisplayChanged();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _stage.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(Mouse(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT:
                if (!_dropsEchoes || (long)(next.button.timestamp - _lastRelease) >= EchoNanoseconds)
                    input.Press(Mouse(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                _lastRelease = next.button.timestamp;
                input.Release(Mouse(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(
                    Mouse(next.wheel.mouse_x, next.wheel.mouse_y),
                    next.wheel.y != 0 ? next.wheel.y : -next.wheel.x
                );
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.Press(Finger(next.tfinger), (long)next.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.Move(Finger(next.tfinger), (long)next.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.Release(Finger(next.tfinger), (long)next.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
            or SDL_EventType.SDL_EVENT_KEY_UP when !next.key.repeat && (uint)next.key.key < 128:
                input.Key((char)next.key.key, next.key.down);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        if (minimised == IsMinimised)
            return;
        IsMinimised = minimised;
        _stage.SetMinimised(minimised);
    }

    private Vector2 Mouse(float x, float y) => _stage.Viewport.ToWorld(new Vector2(x, y) * _window.PixelDensity);

    private Vector2 Finger(in SDL_TouchFingerEvent finger) =>
        _stage.Viewport.ToWorld(new(finger.x * _stage.Viewport.PixelWidth, finger.y * _stage.Viewport.PixelHeight));
}
