namespace Quillmere.Assets;

/// <summary>A music loop as its author writes it.</summary>
/// <param name="Tempo">Beats in a minute.</param>
/// <param name="Chords">Each chord's notes from the bass up.</param>
/// <param name="Phrases">Bars in <see cref="Notation"/>, over as many lines as reads well.</param>
/// <param name="Swing">Where the second half of a beat falls: 0.5 is straight, 0.67 a full shuffle.</param>
public sealed record Song(
    double Tempo,
    int BeatsPerBar,
    Dictionary<string, Player> Players,
    Dictionary<string, string> Chords,
    Dictionary<string, string[]> Phrases,
    Section[] Sections,
    double Swing = 0.5
);
