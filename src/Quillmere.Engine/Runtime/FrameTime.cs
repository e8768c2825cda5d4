namespace Quillmere.Engine;

internal sealed class FrameTime
{
    /// <summary>A longer stall (a dragged window, a sleeping laptop) counts as this much for what moves.</summary>
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float ClockDelta { get; private set; }
    public float UnscaledClockDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public long Frame { get; private set; }

    /// <summary>The window is minimised: even what goes on in a pause stands still.</summary>
    public bool IsMinimised { get; set; }

    public void Advance(float seconds, bool paused)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = paused ? 0 : UnscaledDelta * Scale;
        ClockDelta = paused ? 0 : Math.Max(seconds, 0) * Scale;
        UnscaledClockDelta = IsMinimised ? 0 : Math.Max(seconds, 0);
        Elapsed += Delta;
        UnscaledElapsed += UnscaledDelta;
        Frame++;
    }

    public float DeltaFor(Node node) =>
        Delta != UnscaledDelta && node.IgnoresPause && !IsMinimised ? UnscaledDelta : Delta;
}
