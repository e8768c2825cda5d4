namespace Quillmere;

/// <summary>A second view follows the dragged one; a second after the drag both jump to the next stop.</summary>
/// <param name="snapInterval">The distance between stops, in hundredths of the range.</param>
public sealed class SyncedScroll(ScrollView first, ScrollView second, float snapInterval = 20, int snapCount = 3)
    : Component(first.Node)
{
    private RunningRoutine? _snap;

    protected override void OnEnable() =>
        Listen(
            first.OnDragEnded,
            () =>
            {
                _snap?.Stop();
                _snap = After(1, Snap);
            }
        );

    protected override void Update()
    {
        if (first.IsDragging)
            second.NormalizedPosition = first.NormalizedPosition;
    }

    private void Snap()
    {
        float step = snapInterval / 100;
        int stop = (int)MathF.Ceiling(first.NormalizedPosition / step);
        first.NormalizedPosition = second.NormalizedPosition = stop >= 1 && stop <= snapCount ? stop * step : 0;
    }
}
