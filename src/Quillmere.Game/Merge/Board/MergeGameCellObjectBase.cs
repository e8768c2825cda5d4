namespace Quillmere;

/// <summary>The view of an object that has no levels. It fills its cell, and lasts until the cell is drawn again.</summary>
public abstract class MergeGameCellObjectBase : Component
{
    protected MergeGameCellObjectBase(MergeGameStageGrid cell)
        : base(cell.OtherParent.Child("").Fill())
    {
        Node.Name = GetType().Name;
        Cell = cell;
    }

    public MergeGameStageGrid Cell { get; }
    public GridPos Pos => Cell.Pos;
}
