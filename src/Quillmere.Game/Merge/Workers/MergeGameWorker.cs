namespace Quillmere;

/// <summary>A small figure that walks to its work, repeats it while it can, and goes home when there is none.</summary>
public sealed class MergeGameWorker : Component
{
    /// <summary>Five units a second, where the shortest screen is ten units high.</summary>
    private const float MoveSpeed = 5 * 192;
    private const float WorkSeconds = 0.1f;
    private const float Side = 84;
    private const float PermanentScale = 1.5f;
    private const int DebugActions = 10;

    /// <summary>A board worker stands at its cell's corner, so as not to hide what is on it.</summary>
    private static readonly Vector2 Corner = new(46, -22);

    private readonly WorkerJobs _jobs;
    private readonly Node _permanentSpot;
    private readonly Node _figure;
    private readonly Node _sleep;
    private readonly float _pace;
    private float _workWaitTime;
    private float _beat;
    private bool _seeksBox;

    public MergeGameWorker(Node parent, WorkerJobs jobs, MergeGameStageGrid? grid, Node permanentSpot, Color? helmet)
        : base(parent.Child(grid is null ? "Foreman" : "Worker"))
    {
        (_jobs, Grid, _permanentSpot, _pace) = (jobs, grid, permanentSpot, grid is null ? 0.5f : 1);
        var stand = grid is null
            ? Node.Child("Stand").Scaled(PermanentScale)
            : Node.Child("Stand").At(Corner.X, Corner.Y);
        Ui.Pill(stand, "Shadow", Palette.Shadow).Sized(Side * 0.6f, 16).At(0, 3 - Side / 2);
        _figure = Ui.Icon(
            stand,
            grid is null ? MergeGameWorkerManager.PermanentSprite : "merge-worker",
            Side,
            "Figure"
        ).Node;
        if (helmet is { } color)
            Ui.Icon(_figure, "merge-worker-helmet", Side, "Helmet").Color = color;
        _sleep = Ui.Icon(stand, "zzz", 34, "Sleep").At(28, 46).Hide().Node;
        _beat = parent.Children.Count;
        Node.WorldPosition = Home;
    }

    public enum WorkerState
    {
        Moving,
        Working,
        Waiting,
        WaitHome,
    }

    /// <summary>The home cell. The permanent worker has none.</summary>
    public MergeGameStageGrid? Grid { get; private set; }
    public MergeGameWokerTask? CurrentTask { get; private set; }
    public WorkerState State { get; private set; } = WorkerState.Waiting;

    private Vector2 Home => (Grid?.Node ?? _permanentSpot).WorldCenter;

    public void SetGrid(MergeGameStageGrid grid)
    {
        Grid = grid;
        DropTask();
    }

    public void UpdateState(bool isBoosted)
    {
        bool mayWork = isBoosted || Grid is null;
        if (!mayWork)
        {
            CurrentTask = null;
            BackHome();
        }
        else if (CurrentTask is not { } task)
            FindTask();
        else if (State == WorkerState.Working)
            Execute(task);
        else if (task.IsNonWork)
            DropTask();
        else if (Move(task.Target.WorldCenter))
            State = WorkerState.Working;
        _sleep.SetActive(!mayWork && State == WorkerState.WaitHome);
    }

    protected override void LateUpdate()
    {
        // Its home moves when the window changes or the banner goes.
        if (State == WorkerState.WaitHome || (State == WorkerState.Waiting && !ModelMergeGame.Instance.TutorialEnd))
            Node.WorldPosition = Home;
        // At home on a part of the board that is scrolled away, it is out of sight too.
        Node.Alpha =
            State == WorkerState.WaitHome && Grid?.Node.GetInParents<ScrollView>()?.Node.Contains(Home) == false
                ? 0
                : 1;
        var (tempo, hop, swing) = State switch
        {
            WorkerState.Working => (32f, 3f, 20f),
            WorkerState.WaitHome => (2.2f, 1.5f, 2f),
            _ => (20f, 10f, 8f),
        };
        // The figure's beat is for the eye: under a dialog it holds, as the screen does.
        if (!Node.IsUnderModal)
            _beat = (_beat + tempo * Time.Delta) % float.Tau;
        float wave = MathF.Sin(_beat);
        (_figure.Y, _figure.Rotation) = (hop * MathF.Abs(wave), swing * wave);
    }

    /// <summary>It takes turns between the board and the boxes.</summary>
    private void FindTask()
    {
        CurrentTask = NextTask() ?? NextTask();
        if (CurrentTask is null)
            BackHome();
        else
            State = WorkerState.Moving;
    }

    private MergeGameWokerTask? NextTask()
    {
        var task = _seeksBox ? _jobs.GetBoxTask() : _jobs.GetMergeTask();
        _seeksBox = !_seeksBox;
        return task;
    }

    private void Execute(MergeGameWokerTask task)
    {
        bool hurries = MergeGameConstant.IsDebugSpeed;
        if ((_workWaitTime -= Time.ClockDelta) > 0 && !hurries)
            return;
        _workWaitTime = WorkSeconds * _pace;
        for (int left = hurries ? DebugActions : 1; left > 0 && _jobs.CanWork(task); left--)
            _jobs.Work(task);
        if (!_jobs.CanWork(task))
            DropTask();
    }

    private void DropTask() => (CurrentTask, State) = (null, WorkerState.Waiting);

    private void BackHome()
    {
        if (State != WorkerState.WaitHome)
            State = Move(Home) ? WorkerState.WaitHome : WorkerState.Waiting;
    }

    /// <summary>Takes one step. True on arrival.</summary>
    private bool Move(Vector2 target)
    {
        var way = target - Node.WorldPosition;
        float step = MoveSpeed * _pace * Time.Delta;
        bool arrives = way.Length() <= step || MergeGameConstant.IsDebugSpeed;
        Node.WorldPosition = arrives ? target : Node.WorldPosition + Vector2.Normalize(way) * step;
        _figure.Scale = new(!arrives && way.X < 0 ? -1 : 1, 1);
        return arrives;
    }
}
