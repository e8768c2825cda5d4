namespace Quillmere.Platform;

/// <summary>
/// The least and the greatest number that the code reading a setting can use. Every number of the settings carries
/// one; a value outside it is reported and its default is used.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WithinAttribute(double least, double greatest) : Attribute
{
    /// <summary>The range of a wait for a server: long enough to reach one, short enough to give up in a sitting.</summary>
    public const double ShortestTimeout = 0.1,
        LongestTimeout = 3600;

    /// <summary>The range of a pretended delay of a service, and of an ad's countdown.</summary>
    public const double LongestDelay = 600;

    public double Least => least;
    public double Greatest => greatest;

    /// <summary>NaN and the infinities are outside every range.</summary>
    public bool Holds(double value) => value >= least && value <= greatest;
}
