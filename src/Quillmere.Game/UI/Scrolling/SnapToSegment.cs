namespace Quillmere;

/// <summary>Eases a scroll view to the nearest of its evenly spaced stops while the pointer is up.</summary>
public sealed class SnapToSegment(ScrollView scrollRect, int segmentNum = 4) : Component(scrollRect.Node)
{
    private const float Rate = 10;
    private bool _canSnap = true;

    public ScrollView ScrollRect => scrollRect;
    public int SegmentNum { get; set; } = segmentNum;

    /// <summary>The nearest stop.</summary>
    public int Segment =>
        (int)Math.Clamp(MathF.Round(scrollRect.NormalizedPosition * (SegmentNum - 1)), 0, Math.Max(0, SegmentNum - 1));

    public void EnableSnap(bool enable) => _canSnap = enable;

    protected override void Update()
    {
        if (Input.IsHeld || !_canSnap || SegmentNum < 2 || scrollRect.IsWheeling)
            return;
        float targetPosition = Segment / (SegmentNum - 1f);
        scrollRect.NormalizedPosition = float.Lerp(
            scrollRect.NormalizedPosition,
            targetPosition,
            MathF.Min(1, Time.Delta * Rate)
        );
    }
}
