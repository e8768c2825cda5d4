namespace Quillmere.Engine;

/// <summary>
/// Looks or behaviour on a node. The constructor builds; the component then wakes as soon as the callback that made
/// it has returned and its node is active: <see cref="Awake"/>, <see cref="OnEnable"/>, and <see cref="Start"/> before
/// it is first updated or drawn.
/// </summary>
public abstract class Component : IHasNode
{
    private List<IDisposable>? _whileEnabled;
    private List<IDisposable>? _untilDestroyed;
    private bool _isAwake;
    private bool _isStarted;

    protected Component(Node node)
    {
        Node = node;
        node.Attach(this);
        node.Hittable |= this is IPointerHandler;
        Stage.Current.Lifecycle.WakeSoon(this);
    }

    public Node Node { get; }

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }
    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>Components made together wake and start in this order, lowest first.</summary>
    protected internal virtual int StartOrder => 0;

    internal bool IsBuilt { get; set; }

    /// <summary>Counts the times it was switched off, so that a routine can tell that its time is over.</summary>
    internal int Interruptions { get; private set; }

    /// <summary>Starts a routine, whose first step runs at once. It ends when the component is disabled.</summary>
    public RunningRoutine Run(Routine routine) => Stage.Current.Routines.Start(this, routine);

    /// <summary>Runs the action after that many seconds, unless the component is disabled first.</summary>
    public RunningRoutine After(float seconds, Action action)
    {
        return Run(Steps());

        Routine Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => Interruptions++;

    /// <summary>Listens until the component is disabled. Call it in <see cref="OnEnable"/>.</summary>
    protected IDisposable Listen(SignalBase signal, Action listener) => WhileEnabled(signal.Add(listener));

    /// <inheritdoc cref="Listen(SignalBase, Action)"/>
    protected IDisposable Listen<T>(Signal<T> signal, Action<T> listener) => WhileEnabled(signal.Add(listener));

    /// <inheritdoc cref="Listen(SignalBase, Action)"/>
    protected IDisposable Listen<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> listener) =>
        WhileEnabled(signal.Add(listener));

    /// <inheritdoc cref="Listen(SignalBase, Action)"/>
    protected IDisposable Listen<T1, T2, T3>(Signal<T1, T2, T3> signal, Action<T1, T2, T3> listener) =>
        WhileEnabled(signal.Add(listener));

    /// <summary>Keeps a subscription or a resource until the node is destroyed, whether it is active or not.</summary>
    protected T UntilDestroyed<T>(T resource)
        where T : IDisposable
    {
        (_untilDestroyed ??= []).Add(resource);
        return resource;
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    /// <summary>Runs fifty times per second of game time.</summary>
    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised or restored, or something covered the game or left it.</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Brings the component in line with its switch and its node.</summary>
    internal void Refresh()
    {
        if (!IsBuilt)
            return;
        if (!_isAwake && Node.IsActive)
        {
            _isAwake = true;
            Guarded(static self => self.Awake());
        }
        if (IsLive == (Enabled && Node.IsActive))
            return;

        IsLive = !IsLive;
        if (IsLive)
        {
            Stage.Current.Lifecycle.Enlist(this, needsStart: !_isStarted);
            Guarded(static self => self.OnEnable());
        }
        else
        {
            Stage.Current.Lifecycle.Dismiss(this);
            StopRoutines();
            Release(_whileEnabled);
            Guarded(static self => self.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (_isStarted || !IsLive)
            return;
        _isStarted = true;
        Guarded(static self => self.Start());
    }

    internal void End()
    {
        if (_isAwake)
            Guarded(static self => self.OnDestroy());
        Release(_whileEnabled);
        Release(_untilDestroyed);
    }

    /// <summary>Runs one callback; an exception in it is logged and the frame goes on.</summary>
    internal void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    private IDisposable WhileEnabled(IDisposable subscription)
    {
        (_whileEnabled ??= []).Add(subscription);
        return subscription;
    }

    private static void Release(List<IDisposable>? held)
    {
        held?.ForEach(resource => resource.Dispose());
        held?.Clear();
    }
}
