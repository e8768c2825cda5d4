/*
 * Turns a written song into samples, with a new instance for each render. Render walks the
 * sections and counts bars, NotesOf expands a phrase over the section's chords, and Play adds the
 * notes to the shared mix with swing, stress and small random shifts. The mix is rendered only
 * after the last section, then wrapped to the loop's length.
 */
namespace Quillmere.Assets;

/// <summary>Plays a song into a stereo loop whose last notes ring on over its first.</summary>
public sealed class SongRenderer
{
    private const double Peak = 0.8;
    private const double ReverbSeconds = 2.1;

    // A band that is exactly on time and equally loud sounds like a machine.
    private const double LatestSeconds = 0.009;
    private const double VolumeSpread = 0.12;
    private const double WeakBeatVolume = 0.92;
    private const double OffBeatVolume = 0.8;
    /// <summary>
    /// The fixed seed makes each render of a song the same. Notes draw from it in turn, so an added
    /// note alters the touch of those after it.
    /// </summary>
    private readonly Random _touch = new(Seed: 1);

    private readonly Mix _mix = new();
    private readonly Song _song;
    private readonly IReadOnlyDictionary<string, Instrument> _instruments;

    private SongRenderer(Song song, IReadOnlyDictionary<string, Instrument> instruments) =>
        (_song, _instruments) = (song, instruments);

    /// <summary>
    /// A tempo of 120 gives 0.5 seconds, and with 4 beats a bar lasts 2.
    /// </summary>
    private double BeatSeconds => 60 / _song.Tempo;
    private double BarSeconds => BeatSeconds * _song.BeatsPerBar;

    public static Wave Render(Song song, IReadOnlyDictionary<string, Instrument> instruments) =>
        song is { Tempo: > 0, BeatsPerBar: > 0, Swing: > 0 and < 1 }
            ? new SongRenderer(song, instruments).Render()
            : throw new InvalidDataException("Tempo and beats must be above 0, and swing between 0 and 1.");

    private Wave Render()
    {
        int bars = 0;
        foreach (var section in _song.Sections)
        {
            foreach (var (player, phrase) in section.Play)
                Play(_song.Players.Named(player), NotesOf(phrase, section), bars, section.Volume);
            bars += Notation.CountBars(section.Chords);
        }
        // Swing adds no delay on a bar line, so the plain length is exact. What rings past it is
        // wrapped onto the start, and scaling comes last because that overlap changes the peak.
        int frames = Wave.Frames(bars * BarSeconds);
        var (left, right) = _mix.Render(ReverbSeconds, frames);
        return new Wave([Signal.Wrap(left, frames), Signal.Wrap(right, frames)]).ScaledTo(Peak);
    }

    private IEnumerable<Note> NotesOf(string phrase, Section section)
    {
        string line = string.Join('|', _song.Phrases.Named(phrase));
        // A phrase of 2 bars plays 4 times over 8 bars of chords. One of 3 bars leaves a remainder
        // and is refused, as is one longer than the section.
        var (repeats, over) = Math.DivRem(Notation.CountBars(section.Chords), Notation.CountBars(line));
        if (over != 0)
            throw new InvalidDataException($"The phrase \"{phrase}\" does not fit evenly into \"{section.Name}\".");
        // Rests are dropped from the steps, so the chord before a rest stays in force. Before the
        // first chord the lookup finds no pitches, and a numbered tone there is an error.
        var chords = Notation
            .Steps(section.Chords)
            .ConvertAll(step => (step.Start, Pitches: Notation.Pitches(_song.Chords.Named(step.Text))));
        return Notation.Read(
            string.Join('|', Enumerable.Repeat(line, repeats)),
            time => chords.FindLast(chord => chord.Start <= time).Pitches
        );
    }

    private void Play(Player player, IEnumerable<Note> notes, int firstBar, double sectionVolume)
    {
        var instrument = _instruments.Named(player.Instrument);
        foreach (var note in notes)
        {
            double start = SecondsAt(firstBar + note.Start);
            // Subtracts two swung times, so a note that ends on a swung off-beat is stretched or
            // cut to match.
            double length = SecondsAt(firstBar + note.Start + note.Length) - start;
            // Takes away less than 12% of the volume and never adds any.
            double stress = Stress(note.Start) * (1 - VolumeSpread * _touch.NextDouble());
            _mix.Add(
                instrument,
                note.Pitches.Select(pitch => pitch + player.Octave * Notation.Octave),
                start + LatestSeconds * _touch.NextDouble(),
                length,
                player.Volume * sectionVolume * stress,
                player.Pan
            );
        }
    }

    private double SecondsAt(double bars)
    {
        double beats = bars * _song.BeatsPerBar;
        // The delay is 0 on a beat and greatest halfway. With swing 0.67, beat 2.5 moves by 0.17
        // to 2.67, and 2.25 by half that. A swing between 0 and 1 keeps notes in order.
        double delay = (_song.Swing - 0.5) * (1 - Math.Abs(beats % 1 * 2 - 1));
        return (beats + delay) * BeatSeconds;
    }

    /// <summary>
    /// In a bar of 4 beats, 0 gives 1, 0.25 gives 0.92 and 0.125 gives 0.8. Rounding lets thirds of
    /// a bar, which are inexact, still count as beats.
    /// </summary>
    private double Stress(double bars) =>
        double.IsInteger(bars) ? 1
        : double.IsInteger(Math.Round(bars * _song.BeatsPerBar, digits: 6)) ? WeakBeatVolume
        : OffBeatVolume;
}
