namespace Quillmere;

/// <summary>Reports clicks on a part of the map. A drag that starts on it still pans.</summary>
public sealed class TappableObject(Node node) : Component(node), IClickHandler
{
    /// <summary>Carries the pointer, or null for a tap that the game made itself.</summary>
    public Signal<PointerEvent?> OnTapped { get; } = new();

    public void OnPointerClick(PointerEvent? pointer) => OnTapped.Raise(pointer);

    public void Tap() => OnPointerClick(null);
}
