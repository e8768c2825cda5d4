namespace Quillmere;

/// <summary>Lifts a cell's picture, lets it follow the pointer above everything else, and reports where it was let go.</summary>
public sealed class MergeGameDragItem(MergeGameStageGrid cell) : Component(cell.Node), IDragHandler
{
    private const float LiftedScale = 1.25f;

    private Node? _lifted;
    private MergeGameStageObjectData? _held;

    public bool IsDragging => _lifted is not null;

    // What cannot be lifted leaves the drag to the board, which scrolls.
    bool IDragHandler.WantsDrag(Vector2 direction) => cell.Data is { IsMove: true } && !cell.IsAnimation;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        (_held, _lifted) = (cell.Data, cell.CopyPicture());
        _lifted.ScaleTo(LiftedScale, 0.12f);
        cell.OnBeginDrag();
    }

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        _lifted?.WorldPosition = Node.WorldCenter + pointer.Position - pointer.PressPosition;

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        _lifted?.Destroy();
        _lifted = null;
        // A copy or a chest may have run out in the player's hand.
        cell.OnEndDrag(cell.Data == _held ? pointer.Position - pointer.PressPosition : null, pointer.Position);
    }
}
