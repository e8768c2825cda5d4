namespace Quillmere.Platform;

/// <summary>
/// The least and the greatest number that the code reading a setting can use. Every number of the settings carries
/// one; a value outside it is reported and its default is used.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WithinAttribute(double least, double greatest) : Attribute
{
    /// <summary>
    /// The range of a wait for a server: the system's timers count whole milliseconds, from one up to a little under
    /// 25 days (what an int holds). Zero would give up before asking.
    /// </summary>
    public const double ShortestTimeout = 0.001,
        LongestTimeout = 2_000_000;

    public double Least => least;
    public double Greatest => greatest;

    /// <summary>NaN and the infinities are outside every range.</summary>
    public bool Holds(double value) => value >= least && value <= greatest;
}
