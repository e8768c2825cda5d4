namespace Quillmere;

/// <summary>The camp of the stage's own worker.</summary>
public sealed class WorkerGrid : MergeGameCellObjectBase
{
    public WorkerGrid(MergeGameStageGrid cell)
        : base(cell)
    {
        Ui.Icon(Node, "construction", 96).At(-10, 8);
        _ = new MergeHelpme(Node, cell.Pos);
    }
}
