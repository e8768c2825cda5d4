namespace Quillmere;

/// <summary>A development aid that clicks as the player would. Positions are in world space.</summary>
public static class MouseDebug
{
    public static void ClickOnPosition(float x, float y)
    {
        Stage.Current.Input.Press(new(x, y));
        Stage.Current.Input.Release(new(x, y));
    }

    public static Vector2 GetMouseScreenPosition() => Input.Position;
}
