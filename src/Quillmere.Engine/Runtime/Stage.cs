namespace Quillmere.Engine;

/// <summary>One run of the engine. The host feeds it input and time; game code uses the static doors beside it.</summary>
public sealed class Stage
{
    private const float FixedStep = 0.02f;
    private float _fixedDebt;
    private int _pauses;

    public Stage(TimeProvider clock, int seed)
    {
        Current = this;
        Clock = clock;
        Random = new Random(seed);
        Root.Size = Viewport.CanvasSize;
        Picture = new KeptPicture(this);
        Modals = new Modals(this);
    }

    public static Stage Current { get; private set; } = null!;

    /// <summary>The parent of every root node; its rectangle is the screen.</summary>
    public Node Root { get; } = new("", null);
    public TimeProvider Clock { get; }
    public InputQueue Input { get; } = new();
    public Viewport Viewport { get; private set; } = new(540, 960);
    public Mixer Mixer { get; } = new();

    /// <summary>Raised last in every frame, and after a pause or the quit: the moment to commit saves.</summary>
    public Signal OnFrameEnded { get; } = new();

    /// <summary>Raised first in every frame, before input is delivered.</summary>
    public Signal OnFrameStarted { get; } = new();

    /// <summary>What shows where nothing is drawn, and around the canvas in a window of another shape.</summary>
    public Color Backdrop { get; set; } = Color.Black;
    public bool IsPaused => _pauses > 0;
    public bool IsMinimised => Time.IsMinimised;

    /// <summary>The picture on screen, which each frame is painted into.</summary>
    public KeptPicture Picture { get; }

    /// <summary>True while the components are being told of the quit and destroyed.</summary>
    public bool IsQuitting { get; private set; }

    internal Random Random { get; }
    internal FrameTime Time { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineList Routines { get; } = new();
    internal TweenList Tweens { get; } = new();
    internal Modals Modals { get; }
    internal MainThreadQueue Queue { get; } = new();
    internal SceneDirector Director { get; } = new();
    internal List<Canvas> Canvases { get; } = [];
    internal List<Layout> Layouts { get; } = [];
    internal List<TiledImage> TiledImages { get; } = [];

    public void Frame(float elapsedSeconds)
    {
        using var mainThread = Queue.Enter();
        Time.Advance(elapsedSeconds, IsPaused);
        Modals.Forget();
        OnFrameStarted.Raise();
        Input.Deliver(this);
        Queue.RunDue(this);
        Lifecycle.StartNew();
        for (_fixedDebt += Time.Delta; _fixedDebt >= FixedStep; _fixedDebt -= FixedStep)
            Lifecycle.FixedUpdates.Run(Lifecycle);
        Lifecycle.Updates.Run(Lifecycle);
        Routines.Step(this, endOfFrame: false);
        Tweens.Step(this);
        Lifecycle.LateUpdates.Run(Lifecycle);
        Routines.Step(this, endOfFrame: true);
        Lifecycle.DestroyDoomed();
        Director.ChangeIfAsked(this);
        Lifecycle.StartNew();
        Layout.ArrangeAll(Layouts);
        EndFrame();
    }

    /// <summary>Runs host code between frames as if it were a callback of the game.</summary>
    public void Invoke(Action action)
    {
        using var mainThread = Queue.Enter();
        Lifecycle.Run(action, static run => run());
    }

    /// <summary>
    /// Draws the whole frame, as it stands, on a canvas of its own: a picture of the screen. It shows the tiles and
    /// bitmaps at hand and changes nothing, so that it shows what a frame painted into the window now would.
    /// </summary>
    public void Draw(SKCanvas canvas) => Renderer.Draw(this, canvas, isFrame: false);

    public void Resize(int pixelWidth, int pixelHeight)
    {
        Viewport = new(pixelWidth, pixelHeight);
        Root.Size = Viewport.CanvasSize;
    }

    /// <summary>Stops game time and tells the components. Each call needs its own <see cref="Resume"/>.</summary>
    public void Pause()
    {
        if (_pauses++ == 0)
            Broadcast(component => component.OnPause(true));
    }

    public void Resume()
    {
        if (--_pauses == 0)
            Broadcast(component => component.OnPause(false));
    }

    /// <summary>
    /// The window is minimised, or shown again. Minimised, the game is paused, and what goes on in a pause (an ad's
    /// countdown) stands still too.
    /// </summary>
    public void SetMinimised(bool minimised)
    {
        if (minimised == Time.IsMinimised)
            return;
        Time.IsMinimised = minimised;
        if (minimised)
            Pause();
        else
            Resume();
    }

    public void SetFocus(bool focused) => Broadcast(component => component.OnFocus(focused));

    /// <summary>Pauses, tells the components of the quit and destroys every node.</summary>
    public void Quit()
    {
        using var mainThread = Queue.Enter();
        Pause();
        IsQuitting = true;
        Broadcast(component => component.OnQuit());
        // The scene goes first, so that what it does on the way out still finds the kept services.
        foreach (var node in Root.Children.OrderBy(node => node.IsKept).ToArray())
            node.DestroyNow();
        EndFrame();
    }

    /// <summary>
    /// Blocks until the work given to <see cref="MainThread.InBackground"/> is done, and the tiles and bitmaps that
    /// frames asked for are painted, for runs on a fake clock: what they paint is then taken in by the next frame's
    /// picture, the same on a busy machine as on a quiet one.
    /// </summary>
    public void FinishBackgroundWork()
    {
        Queue.FinishBackgroundWork();
        SpriteCache.WaitForWorker();
        foreach (var image in TiledImages)
            image.WaitForWorkers();
    }

    /// <summary>The first component of that type on an active node.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() =>
        Current.Root.Tree().Where(node => node.IsActive).SelectMany(node => node.Components).OfType<T>();

    private void Broadcast(Action<Component> message)
    {
        using var mainThread = Queue.Enter();
        foreach (var component in FindAll<Component>().ToArray())
        {
            if (component.IsLive)
                component.Guarded(message);
        }
    }

    private void EndFrame() => Lifecycle.Run(OnFrameEnded, static ended => ended.Raise());
}
