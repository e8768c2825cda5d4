namespace Quillmere.Assets;

/// <summary>A seat in a song's band. <paramref name="Pan"/> runs from -1 (left) to 1 (right).</summary>
public sealed record Player(string Instrument, double Volume, double Pan = 0, int Octave = 0);
