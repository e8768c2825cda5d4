namespace Quillmere.Assets;

/// <summary>What one instrument plays in an effect, in <see cref="Notation"/>.</summary>
public sealed record EffectLine(string Instrument, string Notes, double Volume = 1);
