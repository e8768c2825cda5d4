namespace Quillmere.Assets;

/// <summary>A one-shot sound as its author writes it.</summary>
/// <param name="Peak">The level of its loudest sample, of 1.</param>
/// <param name="Bar">Seconds that a bar of its lines lasts.</param>
public sealed record SoundEffect(double Peak, double Bar, EffectLine[] Lines);
