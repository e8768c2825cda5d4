namespace Quillmere.Engine;

/// <summary>The state of the pointer and the keys in this frame, for code that polls.</summary>
public static class Input
{
    public static Vector2 Position => Stage.Current.Input.Position;
    public static IReadOnlyList<Touch> Touches => Stage.Current.Input.Touches;
    public static bool IsHeld => Touches.Count > 0;
    public static bool WasPressed => IsHeld && Touches[0].HasBegun;

    public static bool IsKeyHeld(char key) => Stage.Current.Input.HeldKeys.Contains(key);

    public static bool WasKeyPressed(char key) => Stage.Current.Input.PressedKeys.Contains(key);

    /// <summary>The frontmost hittable node at a world point.</summary>
    public static Node? HitTest(Vector2 point) => HitTester.Find(Stage.Current, point);
}
