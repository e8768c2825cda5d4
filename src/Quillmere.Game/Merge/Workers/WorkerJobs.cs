/*
 * Picks tasks for the workers and carries them out. A worker without a task asks GetMergeTask and
 * GetBoxTask in turn, walks to the target, then calls CanWork before each Work, because the board
 * may have changed on the way. The list of workers is the manager's own live list, so current
 * tasks are visible here and steer the next choice.
 */
namespace Quillmere;

/// <summary>Finds work for the workers, spread so that they keep out of each other's way, and does it on the board.</summary>
public sealed class WorkerJobs(
    MergeGameStageManager board,
    MergeGameBoxManager boxes,
    IReadOnlyList<MergeGameWorker> workers
)
{
    /// <summary>
    /// Both lists are scratch space, cleared and refilled by each search to avoid new allocations.
    /// </summary>
    private readonly List<MergeGameStageGrid> _cells = [];
    private readonly List<MergeGameBoxSpace> _boxes = [];

    private bool HasRoom => board.GetPopPos(default) is not null;

    /// <summary>Low levels come first, and within a level the larger stacks. The last candidate is never passed over.</summary>
    public MergeGameWokerTask? GetMergeTask()
    {
        bool hasRoom = HasRoom;
        _cells.Clear();
        for (int i = 0; i < board.Cells.Count; i++)
        {
            var cell = board.Cells[i];
            // A cell that gives out objects needs a free place for them; another cell needs a
            // partner to merge with.
            if (
                cell.Data is { IsCopyObject: false, IsLock: false }
                && (cell.IsObjects ? hasRoom : board.GetMergeGrid(cell) is not null)
            )
                _cells.Add(cell);
        }
        if (_cells.Count == 0)
            return null;
        _cells.Sort(static (a, b) => Rank(a) - Rank(b));
        int first = 0;
        // Stops at the last candidate even if its kind is taken, so a worker doubles up before it
        // stands idle. The asking worker has no task yet and does not block itself.
        while (first < _cells.Count - 1 && IsKindTaken(_cells[first].Data!))
            first++;
        return new(_cells[first], null);
    }

    public MergeGameWokerTask? GetBoxTask()
    {
        _boxes.Clear();
        for (int i = 0; i < boxes.BoxSpaces.Length; i++)
        {
            if (CanOpen(boxes.BoxSpaces[i]))
                _boxes.Add(boxes.BoxSpaces[i]);
        }
        if (_boxes.Count == 0 || !HasRoom)
            return null;
        int first = 0;
        while (first < _boxes.Count - 1 && IsKindTaken(_boxes[first].BoxData!))
            first++;
        return new(null, _boxes[first]);
    }

    /// <summary>
    /// IsNonWork comes first, as it rules out destroyed targets and emptied cells before the board
    /// is asked.
    /// </summary>
    public bool CanWork(MergeGameWokerTask task) =>
        !task.IsNonWork
        && (task.TargetGrid is { } cell ? EnableMergeGrid(cell) : CanOpen(task.TargetBoxSpace!) && HasRoom);

    /// <summary>
    /// Expects CanWork to have just returned true for this task; it does not check again.
    /// </summary>
    public void Work(MergeGameWokerTask task)
    {
        if (task.TargetGrid is not { } cell)
            task.TargetBoxSpace!.OpenBox();
        else if (cell.IsObjects)
            board.PopObject(cell);
        else
            board.Merge(cell);
    }

    /// <summary>
    /// Level 1 with 3 pieces ranks 7, level 2 with 2 ranks 18, and the lower goes first. Levels
    /// stay apart only while counts differ by less than ten. Equal ranks come in no fixed order, as
    /// the sort is not stable.
    /// </summary>
    private static int Rank(MergeGameStageGrid cell) => 10 * cell.Data!.Lv - cell.Data.Count;

    private static bool CanOpen(MergeGameBoxSpace space) => space.BoxData is { AwaitsAd: false };

    private bool EnableMergeGrid(MergeGameStageGrid cell) =>
        !cell.IsDraging && (cell.IsObjects ? HasRoom : board.GetMergeGrid(cell) is not null);

    /// <summary>
    /// Kind and level must both match, so two workers may share a kind at different levels.
    /// </summary>
    private bool IsKindTaken(MergeGameStageObjectData thing)
    {
        for (int i = 0; i < workers.Count; i++)
        {
            if (
                workers[i].CurrentTask?.TargetGrid?.Data is { } other
                && other.Kind == thing.Kind
                && other.Lv == thing.Lv
            )
                return true;
        }
        return false;
    }

    private bool IsKindTaken(MergeGameBoxData box)
    {
        for (int i = 0; i < workers.Count; i++)
        {
            if (workers[i].CurrentTask?.TargetBoxSpace?.BoxData?.Kind == box.Kind)
                return true;
        }
        return false;
    }
}
