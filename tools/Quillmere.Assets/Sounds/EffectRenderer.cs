namespace Quillmere.Assets;

/// <summary>Plays an effect into a mono wave that starts and ends in silence.</summary>
public static class EffectRenderer
{
    private const double ReverbSeconds = 0.9;
    private const double FadeSeconds = 0.03;
    private const float TailLevel = 0.004f;

    public static Wave Render(SoundEffect effect, IReadOnlyDictionary<string, Instrument> instruments)
    {
        if (effect.Bar <= 0)
            throw new InvalidDataException("A bar must last longer than 0 seconds.");
        var mix = new Mix();
        foreach (var line in effect.Lines)
        {
            var instrument = instruments.Named(line.Instrument);
            foreach (var note in Notation.Read(line.Notes))
                mix.Add(instrument, note.Pitches, note.Start * effect.Bar, note.Length * effect.Bar, line.Volume);
        }

        // Every line is in the middle, so either channel is the whole sound.
        float[] samples = mix.Render(ReverbSeconds).Left;
        float quiet = Signal.Peak(samples) * TailLevel;
        int lastHeard = Array.FindLastIndex(samples, sample => Math.Abs(sample) > quiet);
        Array.Resize(ref samples, lastHeard + Wave.Frames(FadeSeconds));
        Signal.FadeOut(samples, FadeSeconds);
        return new Wave([samples]).ScaledTo(effect.Peak);
    }
}
