namespace Quillmere;

/// <summary>Optional limits of a remote value. A value on a limit passes.</summary>
public readonly record struct RCBounds(int? Min = null, int? Max = null)
{
    /// <exception cref="ArgumentException">The value breaks a limit.</exception>
    public void Check(string key, double value)
    {
        if (value < Min)
            throw new ArgumentException($"{key} [{TRParse.TextOf(value)}] is below its least value {Min}.");
        if (value > Max)
            throw new ArgumentException($"{key} [{TRParse.TextOf(value)}] is above its greatest value {Max}.");
    }

    public T Clamp<T>(T value)
        where T : INumber<T> =>
        T.Clamp(value, T.CreateChecked(Min ?? int.MinValue), T.CreateChecked(Max ?? int.MaxValue));
}
