/*
 * Checks how a line of notation becomes timed notes, counted in bars, and that a mistake in it is
 * named once the notes are read out.
 */
namespace Quillmere.Assets.Tests;

public sealed class NotationTests
{
    [Fact]
    public void StepsShareTheirBarAndHoldsCrossBarLines()
    {
        // Four steps in bar 0 last 0.25 each. The hold after the rest prolongs only silence, while
        // the one opening bar 1 adds 0.5 to the chord's 0.25. The digit 2 picks the second chord
        // note at its own start: 47 at 1.5, 48 at 2.0.
        var notes = Notation.Read("C4 . - F#5+Bb2 | - 2 | 2", bars => bars < 2 ? [40, 47] : [41, 48]);

        Assert.Equal(
            [(0, 0.25, "60"), (0.75, 0.75, "78 46"), (1.5, 0.5, "47"), (2.0, 1.0, "48")],
            notes.Select(note => (note.Start, note.Length, string.Join(' ', note.Pitches)))
        );
    }

    [Theory]
    [InlineData("C4 H4", "\"H4\" is not a pitch")]
    [InlineData("C4+", "\"\" is not a pitch")]
    [InlineData("C4 | | D4", "Bar 2")]
    [InlineData("- C4", "starts with a hold")]
    [InlineData("3", "no chord with a note 3")]
    public void MistakesAreNamed(string line, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Notation.Read(line).ToList()).Message);
}
