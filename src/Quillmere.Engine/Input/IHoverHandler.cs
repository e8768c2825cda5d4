/*
 * Receives the pointer's entry and exit; implementers must write both methods.
 */
namespace Quillmere.Engine;

public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
