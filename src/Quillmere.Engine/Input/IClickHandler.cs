namespace Quillmere.Engine;

public interface IClickHandler : IPointerHandler
{
    /// <summary>Pressed and released on this node, with no drag in between.</summary>
    void OnPointerClick(PointerEvent pointer);
}
