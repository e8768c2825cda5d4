namespace Quillmere.Assets;

/// <summary>Pitches struck together, as MIDI numbers. <paramref name="Start"/> and <paramref name="Length"/> count bars.</summary>
public sealed record Note(double Start, double Length, int[] Pitches);
