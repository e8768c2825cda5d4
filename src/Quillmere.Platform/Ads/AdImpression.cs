namespace Quillmere.Platform;

/// <param name="Revenue">In US dollars.</param>
public sealed record AdImpression(
    AdType Type,
    string AdUnitId,
    string NetworkName,
    string Placement,
    string Format,
    double Revenue
);
