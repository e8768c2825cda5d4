namespace Quillmere;

/// <summary>The workers: one for the camp and for each house, who work while the boost runs, and the permanent one.</summary>
public sealed class MergeGameWorkerManager : TimedBoostManager<MergeGameWorkerManager>
{
    public const string SaveKey = "MERGE_GAME_WORKER_TIME";
    public const string PermanentSprite = "merge-foreman";

    /// <summary>The helmets of the houses' workers, by the place of the house's kind in the catalogue.</summary>
    private static readonly Color[] Helmets =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Green,
        Palette.Violet,
        Palette.Pink,
        Palette.Orange,
        Color.Hex(0x3FD0C9),
        Color.White,
        Color.Hex(0xA9784F),
    ];

    private readonly List<MergeGameWorker> _workerList = [];
    private readonly Node _permanentRect;

    /// <param name="node">The layer that the workers walk on.</param>
    public MergeGameWorkerManager(Node node, MergeGameStageManager board, MergeGameBoxManager boxes, Node permanentRect)
        : base(node, SaveKey)
    {
        (Jobs, _permanentRect) = (new(board, boxes, _workerList), permanentRect);
        node.TakesPointer = false;
    }

    public static bool IsWorkerPermanent => Purchaser.Instance.IsPurchased(IAPItemNonConsumableKind.WORKER_PERMANECT);

    public WorkerJobs Jobs { get; }
    public IReadOnlyList<MergeGameWorker> Workers => _workerList;

    /// <summary>Starts a stage without board workers: the board adds them as it draws its cells.</summary>
    public void InitWoker()
    {
        if (BeginRestore() && Clock.Saved > 0)
            ActivateWorkers(Clock.Saved);
        _workerList.ForEach(worker => worker.Node.Hide().Destroy());
        _workerList.Clear();
        PurchaseWorker();
    }

    public void ActivateWorkers(float seconds)
    {
        MergeGame.SendEvent(MergeGameEventKind.WORKER_START);
        Clock.Left += seconds;
        SaveIfRestored();
    }

    public void PurchaseWorker()
    {
        if (IsWorkerPermanent)
            AddWorker(null);
    }

    /// <summary>Adds the worker of a cell, or without a cell the permanent one, unless it is there already.</summary>
    public void AddWorker(MergeGameStageGrid? grid)
    {
        if (WorkerOf(grid) is not null)
            return;
        int kind = Array.IndexOf(ModelMergeObjectDatas.Instance.MergeObjectKinds, grid?.Data?.Kind ?? "");
        _workerList.Add(new(Node, Jobs, grid, _permanentRect, kind < 0 ? null : Helmets[kind % Helmets.Length]));
    }

    public void DeleteWorker(MergeGameStageGrid grid)
    {
        if (WorkerOf(grid) is not { } worker)
            return;
        _workerList.Remove(worker);
        worker.Node.Hide().Destroy();
    }

    /// <summary>Two cells are about to exchange their objects: their workers move house with them.</summary>
    public void Move(MergeGameStageGrid a, MergeGameStageGrid b)
    {
        var (ofA, ofB) = (WorkerOf(a), WorkerOf(b));
        ofA?.SetGrid(b);
        ofB?.SetGrid(a);
    }

    protected override void Update()
    {
        if (!ModelMergeGame.Instance.TutorialEnd)
            return;
        if (Clock.Tick())
            MergeGame.SendEvent(MergeGameEventKind.WORKER_FINISH);
        // By index: a worker who builds a house adds a colleague.
        for (int i = 0; i < _workerList.Count; i++)
            _workerList[i].UpdateState(IsActive);
    }

    private MergeGameWorker? WorkerOf(MergeGameStageGrid? grid) => _workerList.Find(worker => worker.Grid == grid);
}
