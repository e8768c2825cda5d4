namespace Quillmere;

/// <summary>Optional limits of a remote value. A value on a limit passes.</summary>
public readonly record struct RCBounds(int? Min = null, int? Max = null)
{
    /// <exception cref="ArgumentException">The value breaks a limit.</exception>
    public void Check(string key, double value)
    {
        if (Breach(key, value) is { } breach)
            throw new ArgumentException(breach);
    }

    /// <summary>How the value breaks a limit, or null when it keeps them.</summary>
    public string? Breach(string key, double value) =>
        value < Min ? $"{key} [{TRParse.TextOf(value)}] is below its least value {Min}."
        : value > Max ? $"{key} [{TRParse.TextOf(value)}] is above its greatest value {Max}."
        : null;

    public T Clamp<T>(T value)
        where T : INumber<T> =>
        T.Clamp(value, T.CreateChecked(Min ?? int.MinValue), T.CreateChecked(Max ?? int.MaxValue));
}
