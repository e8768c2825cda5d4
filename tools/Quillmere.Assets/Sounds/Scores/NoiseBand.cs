namespace Quillmere.Assets;

/// <summary>Noise around <paramref name="Hertz"/>, whatever the note: a mallet's knock, a shaker, wind.</summary>
/// <param name="Decay">Seconds in which it dies away by 60 dB. Without one it lasts as long as the note.</param>
/// <param name="Sweep">Octaves by which the band rises over the note.</param>
public sealed record NoiseBand(double Hertz, double Level, double Decay = double.PositiveInfinity, double Sweep = 0);
