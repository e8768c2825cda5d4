namespace Quillmere;

/// <summary>Flies a star with a trail between two points of the screen.</summary>
public sealed class TrailEffectManager(Node canvas) : Component(canvas)
{
    private const float FlightSeconds = 0.8f;

    public void Play(Node from, Node to, Action onComplete)
    {
        var pointer = Ui.Icon(Node, "glowing-star", 110, "Pointer").Node;
        pointer.WorldPosition = from.WorldCenter;
        _ = new TrailEffect(pointer, "ui-sparkle");
        pointer
            .MoveToWorld(to.WorldCenter, FlightSeconds)
            .OnComplete(() => pointer.Hide().Destroy())
            .OnComplete(onComplete);
    }
}
