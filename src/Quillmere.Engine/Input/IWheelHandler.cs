/*
 * Receives wheel turns; several queued ones can arrive in one frame.
 */
namespace Quillmere.Engine;

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
