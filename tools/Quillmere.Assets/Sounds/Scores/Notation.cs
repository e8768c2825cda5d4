using System.Text.RegularExpressions;

namespace Quillmere.Assets;

/// <summary>
/// Reads lines such as <c>E5 - G5 . | C5+E5 1</c>. Bars end at <c>|</c> and are shared evenly by their steps. A step
/// is a rest (<c>.</c>), a hold of the step before (<c>-</c>), or tones joined by <c>+</c>: a pitch, a drum hit
/// (<c>x</c>), or a number that counts the notes of the current chord from the bass up.
/// </summary>
public static partial class Notation
{
    public const int Octave = 12;
    private const int MiddleC = 60;
    private const string Keyboard = "C D EF G A B";

    public static int CountBars(string line) => line.Split('|').Length;

    /// <param name="chordAt">The chord's notes at a time in bars, where the line is played over chords.</param>
    public static IEnumerable<Note> Read(string line, Func<double, int[]>? chordAt = null) =>
        from step in Steps(line)
        let chord = chordAt?.Invoke(step.Start) ?? []
        select new Note(step.Start, step.Length, [.. step.Text.Split('+').Select(tone => Tone(tone, chord))]);

    /// <summary>The steps that sound, with their holds added to their length.</summary>
    public static List<(double Start, double Length, string Text)> Steps(string line)
    {
        List<(double Start, double Length, string Text)> steps = [];
        foreach (var (bar, text) in line.Split('|').Index())
        {
            string[] words = Words(text);
            if (words.Length == 0)
                throw new InvalidDataException($"Bar {bar + 1} of \"{line}\" is empty.");
            foreach (var (index, word) in words.Index())
            {
                if (word != "-")
                    steps.Add((bar + (double)index / words.Length, 1.0 / words.Length, word));
                else if (steps.Count > 0)
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + 1.0 / words.Length };
                else
                    throw new InvalidDataException($"\"{line}\" starts with a hold.");
            }
        }
        steps.RemoveAll(step => step.Text == ".");
        return steps;
    }

    /// <summary>The pitches of a list such as <c>F2 C3 Bb3</c>.</summary>
    public static int[] Pitches(string names) => [.. Words(names).Select(Pitch)];

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static int Tone(string tone, int[] chord) =>
        tone switch
        {
            "x" => MiddleC,
            [>= '1' and <= '9' and var digit] => digit - '1' < chord.Length
                ? chord[digit - '1']
                : throw new InvalidDataException($"There is no chord with a note {digit} here."),
            _ => Pitch(tone),
        };

    private static int Pitch(string name)
    {
        if (!PitchName().IsMatch(name))
            throw new InvalidDataException($"\"{name}\" is not a pitch such as C4, F#5 or Bb3.");
        int accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return MiddleC + (name[^1] - '4') * Octave + Keyboard.IndexOf(name[0]) + accidental;
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex PitchName();
}
