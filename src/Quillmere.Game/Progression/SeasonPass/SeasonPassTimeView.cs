/*
 * Refreshes a label with the remaining time about twice a second and lets CheckFinish raise the
 * finish event once the end is reached.
 */
namespace Quillmere;

/// <summary>Counts down to the season's end, and announces it.</summary>
public sealed class SeasonPassTimeView(Label text) : Component(text.Node)
{
    private const float Interval = 0.5f;

    private float _timer;

    private static SeasonPassData Data => ModelSeasonPass.Instance.Data;

    protected override void OnEnable() => text.Text = Data.GetTimer();

    protected override void Update()
    {
        if ((_timer += Time.ClockDelta) <= Interval)
            return;
        // Keeps the overshoot: 0.52 leaves 0.02 for the next interval.
        _timer -= Interval;
        text.Text = Data.GetTimer();
        Data.CheckFinish();
    }
}
