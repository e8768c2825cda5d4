using System.Numerics;

namespace Quillmere;

/// <summary>
/// Sums for stocks, wallets and counters: they stop at the largest value of their type, where a plain sum would wrap
/// round to a negative one that is then saved, shown and spent.
/// </summary>
public static class Saturating
{
    public static T Add<T>(T value, T amount)
        where T : INumber<T>, IMinMaxValue<T> =>
        amount > T.Zero && value > T.MaxValue - amount ? T.MaxValue
        : amount < T.Zero && value < T.MinValue - amount ? T.MinValue
        : value + amount;

    /// <summary>Counts one more and returns the new count.</summary>
    public static T Increment<T>(ref T value)
        where T : INumber<T>, IMinMaxValue<T> => value = Add(value, T.One);
}
