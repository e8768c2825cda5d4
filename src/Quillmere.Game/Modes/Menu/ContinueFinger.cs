namespace Quillmere;

/// <summary>A finger that points at the continue button, at most once an hour.</summary>
public sealed class ContinueFinger(Node button)
    : Component(
        Ui.Icon(button, "backhand-index-pointing-up", 120, "Finger")
            .At(Anchor.BottomRight, -24, -26)
            .Rotated(25)
            .Bobbing(18, 0.5f)
            .Node
    )
{
    public const string SaveKey = "LAST_CONTINUE_FINGER_TIME";

    /// <summary>When the finger last pointed, in UTC.</summary>
    public static readonly SavedWait LastShown = new(SaveKey);

    protected override void Start()
    {
        var now = DebugSettings.UtcNow;
        if (now - LastShown.Load(DateTime.MinValue) > TimeSpan.FromHours(1))
        {
            LastShown.End = now;
            LastShown.Save();
        }
        else
            Node.Hide().Destroy();
    }
}
