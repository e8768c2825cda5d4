/*
 * Takes a drag as two successive points, not a distance.
 */
namespace Quillmere;

public interface IDraggable
{
    void Drag(Vector2 previous, Vector2 next);
}
