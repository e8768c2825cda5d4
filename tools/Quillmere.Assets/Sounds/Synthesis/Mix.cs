/*
 * Collects notes as finished sample runs with a start and three levels, and sums them only in
 * Render. Add has Synthesiser play each distinct note once and reuses its samples. Render builds
 * left, right and a mono send, from which Reverb adds the room to both channels; rumble is removed
 * last, so that the room's sound is filtered too.
 */
namespace Quillmere.Assets;

/// <summary>Gathers notes, then sounds them together in one room.</summary>
internal sealed class Mix
{
    private readonly Dictionary<(Instrument, int Pitch, int Frames), float[]> _played = [];
    private readonly List<(float[] Samples, int Start, float Left, float Right, float Send)> _notes = [];

    /// <summary>Plays a note or a chord. Times are in seconds.</summary>
    public void Add(
        Instrument instrument,
        IEnumerable<int> pitches,
        double start,
        double length,
        double volume,
        double pan = 0
    )
    {
        // The squares of both gains add up to 1, which keeps the power even across the pan: -1
        // gives left 1 and right 0, while 0 gives each about 0.71.
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        foreach (int pitch in pitches)
        {
            // Lengths that round to the same frame count share one array, so its samples must not
            // be altered later.
            var key = (instrument, pitch, Wave.Frames(length));
            if (!_played.TryGetValue(key, out float[]? samples))
                _played[key] = samples = Synthesiser.Play(instrument, pitch, length);
            float send = (float)(volume * instrument.Reverb);
            _notes.Add((samples, Wave.Frames(start), (float)(volume * left), (float)(volume * right), send));
            start += instrument.Strum;
        }
    }

    /// <summary>Both channels, until the room has fallen silent and for at least <paramref name="frames"/>.</summary>
    public (float[] Left, float[] Right) Render(double reverbSeconds, int frames = 0)
    {
        // SoundMaker catches only InvalidDataException, whereas Max on an empty list would throw
        // another type.
        if (_notes.Count == 0)
            throw new InvalidDataException("Nothing is played.");
        int end = _notes.Max(note => note.Start + note.Samples.Length) + Wave.Frames(reverbSeconds);
        var left = new float[Math.Max(frames, end)];
        var right = new float[left.Length];
        var send = new float[left.Length];
        foreach (var note in _notes)
        {
            for (int i = 0; i < note.Samples.Length; i++)
            {
                left[note.Start + i] += note.Samples[i] * note.Left;
                right[note.Start + i] += note.Samples[i] * note.Right;
                send[note.Start + i] += note.Samples[i] * note.Send;
            }
        }
        Reverb.Add(send, reverbSeconds, left, right);
        Signal.RemoveRumble(left);
        Signal.RemoveRumble(right);
        return (left, right);
    }
}
