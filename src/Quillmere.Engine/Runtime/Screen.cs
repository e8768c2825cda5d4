namespace Quillmere.Engine;

/// <summary>The screen in canvas units: at least 1080 by 1920, taller or wider as the window is.</summary>
public static class Screen
{
    public static Vector2 Size => Stage.Current.Root.Size;
    public static Rect Rect => Stage.Current.Root.Rect;
}
