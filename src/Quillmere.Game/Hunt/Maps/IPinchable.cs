/*
 * Takes the change in finger distance, which is negative when closing.
 */
namespace Quillmere;

public interface IPinchable
{
    void Pinch(float distance, Vector2 centre);

    bool IsFirstTouch();
}
