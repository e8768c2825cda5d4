namespace Quillmere;

/// <summary>A label that counts seconds, and makes a new text only when the second changes.</summary>
public sealed class MergeClock(Label label, bool withMinutes)
{
    private int _shown = -1;

    public void Show(float seconds)
    {
        int whole = (int)MathF.Max(0, seconds);
        if (whole != _shown)
            (_shown, label.Text) = (whole, withMinutes ? $"{whole / 60:00}:{whole % 60:00}" : $"{whole}s");
    }

    /// <summary>A bar with the time on it, along the foot of a cell or a box slot.</summary>
    public static (Progressbar Bar, MergeClock Clock) Plate(Node parent, Color color, bool withMinutes)
    {
        var bar = new Progressbar(parent.Child("Timer")) { Color = color, TrackColor = Color.White }
            .Sized(104, 30)
            .At(Anchor.Bottom, 0, 17);
        return (bar, new(Ui.Label(bar.Node, "Time", "", 26).Bold().Fill(0, -4, 0, -4), withMinutes));
    }
}
