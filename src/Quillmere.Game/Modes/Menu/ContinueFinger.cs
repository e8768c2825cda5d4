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

    protected override void Start()
    {
        // In UTC; a clock set back takes the saved moment back with it.
        var now = ClockSetBack.Now;
        if (now - SavedTime.Load(SaveKey, DateTime.MinValue) > TimeSpan.FromHours(1))
            CloudData.Instance.Save(SaveKey, now);
        else
            Node.Hide().Destroy();
    }
}
