namespace Quillmere.Dev;

/// <summary>
/// Times taken in blocks, so that a figure is the median of the blocks' medians and a slow moment of the machine
/// moves one block rather than the whole figure.
/// </summary>
public sealed class Blocks
{
    private readonly List<double> _current = [];

    public List<double> Medians { get; } = [];

    /// <summary>Every time added, in order, for the percentiles of single frames.</summary>
    public List<double> All { get; } = [];

    public double Median => Percentile(Medians, 0.5);

    /// <summary>How far the middle half of the blocks lies apart, as a share of their median.</summary>
    public double Spread => SpreadOf(Medians);

    public static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt(Math.Min(values.Count - 1, (int)(values.Count * share)));

    public static double SpreadOf(List<double> values) =>
        (Percentile(values, 0.75) - Percentile(values, 0.25)) / Percentile(values, 0.5);

    /// <summary>
    /// The median over runs of <paramref name="size"/> frames of each run's percentile: a rare slow frame is seen in
    /// every run, while a moment that the machine was busy elsewhere lifts only the runs that it falls in.
    /// </summary>
    public static double PercentileOfRuns(List<double> values, int size, double share) =>
        Percentile(
            [.. values.Chunk(size).Where(run => run.Length == size).Select(run => Percentile([.. run], share))],
            0.5
        );

    public void Add(double value)
    {
        _current.Add(value);
        All.Add(value);
    }

    public void EndBlock()
    {
        Medians.Add(Percentile(_current, 0.5));
        _current.Clear();
    }
}
