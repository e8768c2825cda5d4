namespace Quillmere.Assets;

/// <summary>A sine at <paramref name="Ratio"/> times the note's frequency.</summary>
/// <param name="Decay">Seconds in which it dies away by 60 dB. Without one it lasts as long as the note.</param>
public sealed record Overtone(double Ratio, double Level, double Decay = double.PositiveInfinity);
