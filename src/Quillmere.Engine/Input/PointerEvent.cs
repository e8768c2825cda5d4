namespace Quillmere.Engine;

/// <summary>The pointer as a handler sees it, in world space. The engine reuses this object: do not keep it.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The move since the last event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float Wheel { get; internal set; }
    public bool IsDragging { get; internal set; }
}
