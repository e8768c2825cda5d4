namespace Quillmere.Assets;

/// <summary>A stretch of a song, as long as its bars of chords.</summary>
/// <param name="Play">The phrase that each player plays, repeated to fill the section. The others rest.</param>
public sealed record Section(string Name, string Chords, Dictionary<string, string> Play, double Volume = 1);
