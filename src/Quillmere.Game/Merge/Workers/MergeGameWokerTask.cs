namespace Quillmere;

/// <summary>What a worker has set out to do: work a cell of the board, or open a box.</summary>
public readonly record struct MergeGameWokerTask(MergeGameStageGrid? TargetGrid, MergeGameBoxSpace? TargetBoxSpace)
{
    public Node Target => TargetGrid?.Node ?? TargetBoxSpace!.Node;

    /// <summary>There is nothing left to walk to.</summary>
    public bool IsNonWork =>
        Target.IsDestroyed
        || (
            TargetBoxSpace is null
            && TargetGrid!.Data is null or { IsCopyObject: true } or { IsCashChest: true, Count: 0 }
        );
}
