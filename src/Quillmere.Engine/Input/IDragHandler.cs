namespace Quillmere.Engine;

public interface IDragHandler : IPointerHandler
{
    /// <summary>False passes a drag that sets off this way on to the parents.</summary>
    bool WantsDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
