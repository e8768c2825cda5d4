namespace Quillmere.Engine;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press is over: released anywhere, or taken over by a drag of a parent.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}
