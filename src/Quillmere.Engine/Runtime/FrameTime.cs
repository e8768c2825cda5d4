namespace Quillmere.Engine;

internal sealed class FrameTime
{
    /// <summary>A longer stall (a dragged window, a sleeping laptop) counts as this much.</summary>
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds, bool paused)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = paused ? 0 : UnscaledDelta * Scale;
        Elapsed += Delta;
        UnscaledElapsed += UnscaledDelta;
        Frame++;
    }

    public float DeltaFor(Node node) => Delta != UnscaledDelta && node.IgnoresPause ? UnscaledDelta : Delta;
}
