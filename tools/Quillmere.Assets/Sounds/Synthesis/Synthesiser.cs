/*
 * Builds a note by adding decaying sine overtones, optional detuned copies of them and optional
 * filtered noise into one array. Play first works out the running phase of the fundamental in
 * Cycles, and AddOvertone multiplies that phase by each ratio, so bend and vibrato move all
 * overtones together. The fades come last because they must cover everything that was added.
 */
namespace Quillmere.Assets;

/// <summary>Makes the samples of one note. Each starts and ends in silence, so no mix of them can click.</summary>
public static class Synthesiser
{
    private const int Rate = Wave.SampleRate;
    private const int ConcertPitch = 69;
    private const double ConcertHertz = 440;
    private const double HighestHertz = 12_000;
    private const double Inaudible = 1e-4;
    private const double VibratoHertz = 5;
    private const double VibratoOnset = 0.6;
    private const double ChorusLevel = 0.35;
    private const double NoiseDamping = 0.9;
    private const int SineSteps = 4096;

    /// <summary>
    /// The extra last entry lets SineAt read step + 1 even at the last step, 4095.
    /// </summary>
    private static readonly double[] Sine =
    [
        .. Enumerable.Range(0, SineSteps + 1).Select(step => Math.Sin(Math.Tau * step / SineSteps)),
    ];

    public static float[] Play(Instrument instrument, int pitch, double seconds)
    {
        // The release is added to the asked length, and the closing fade falls within it.
        var samples = new float[Wave.Frames(seconds + instrument.Release)];
        // Pitch 69 gives 440 Hz, and a pitch one octave higher 880 Hz.
        double hertz = ConcertHertz * Interval(pitch - ConcertPitch);
        double[] cycles = Cycles(instrument, hertz, samples.Length);
        // At 440 Hz a ratio of 27 (11,880 Hz) still sounds, while 28 (12,320 Hz) is left out.
        foreach (var overtone in instrument.Overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
        {
            AddOvertone(samples, cycles, overtone);
            if (instrument.Chorus == 0)
                continue;
            // Chorus is in hundredths of a semitone; one copy is tuned up and the other down by
            // the same factor.
            double detune = Interval(instrument.Chorus / 100);
            var copy = overtone with { Level = overtone.Level * ChorusLevel };
            AddOvertone(samples, cycles, copy with { Ratio = overtone.Ratio * detune });
            AddOvertone(samples, cycles, copy with { Ratio = overtone.Ratio / detune });
        }
        // Seeding with the pitch gives a note the same noise each time it is played, so a rebuild
        // repeats it.
        if (instrument.Noise is { } noise)
            AddNoise(samples, noise, new Random(pitch));
        Signal.FadeIn(samples, instrument.Attack);
        Signal.FadeOut(samples, instrument.Release);
        return samples;
    }

    private static double Interval(double semitones) => Math.Pow(2, semitones / Notation.Octave);

    /// <summary>How many cycles the fundamental has run at each sample. The overtones all follow it.</summary>
    private static double[] Cycles(Instrument instrument, double hertz, int length)
    {
        // Phase is summed step by step, not computed as time times frequency, so a changing pitch
        // causes no jump in the wave.
        var cycles = new double[length];
        double bend = Interval(instrument.Bend) - 1;
        double settling = Signal.DecayPerFrame(instrument.BendTime);
        double vibrato = Interval(instrument.Vibrato / 100) - 1;
        for (int i = 1; i < length; i++)
        {
            double time = (double)i / Rate;
            // Vibrato grows over the first 0.6 seconds: at 0.3 it has half its depth.
            double waver = vibrato * Math.Min(1, time / VibratoOnset) * SineAt(time * VibratoHertz);
            cycles[i] = cycles[i - 1] + hertz * (1 + bend + waver) / Rate;
            // Bend is the excess over the true frequency, so an octave up starts at 1 and shrinks;
            // below the threshold it becomes 0 and the pitch is exact.
            bend = Math.Abs(bend) > Inaudible ? bend * settling : 0;
        }
        return cycles;
    }

    /// <summary>
    /// Stops once the level is down to 1e-4. From level 1 that takes 4/3 of the decay time, as the
    /// level falls to 0.001 in one decay time.
    /// </summary>
    private static void AddOvertone(float[] samples, double[] cycles, Overtone overtone)
    {
        double level = overtone.Level;
        double decay = Signal.DecayPerFrame(overtone.Decay);
        for (int i = 0; i < samples.Length && level > Inaudible; i++, level *= decay)
            samples[i] += (float)(level * SineAt(cycles[i] * overtone.Ratio));
    }

    /// <summary>White noise through a state-variable band-pass, then a low-pass that takes off the hiss.</summary>
    private static void AddNoise(float[] samples, NoiseBand noise, Random random)
    {
        double level = noise.Level;
        double decay = Signal.DecayPerFrame(noise.Decay);
        double low = 0;
        double band = 0;
        double soft = 0;
        for (int i = 0; i < samples.Length && level > Inaudible; i++, level *= decay)
        {
            // Sweep counts octaves over the whole array, release included: 1 ends near double the
            // starting frequency, -1 near half.
            double hertz = noise.Hertz * Math.Pow(2, noise.Sweep * i / samples.Length);
            // Above 1 the filter would run away.
            double tuning = Math.Min(1, Math.Tau * hertz / Rate);
            // The order matters: low takes the band of the previous frame, and band then uses the
            // new low.
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - NoiseDamping * band);
            soft += tuning / (1 + tuning) * (band - soft);
            // A wider band lets more noise power through, and its width grows with tuning;
            // dividing by the root evens out the loudness during a sweep.
            samples[i] += (float)(level * soft / Math.Sqrt(tuning));
        }
    }

    /// <summary>
    /// Reads the table with linear interpolation. The mask drops whole cycles, which works because
    /// SineSteps is a power of two: 1.25 cycles is place 5120, step 1024, sine 1.
    /// </summary>
    private static double SineAt(double cycles)
    {
        double place = cycles * SineSteps;
        long whole = (long)place;
        long step = whole & (SineSteps - 1);
        return Sine[step] + (Sine[step + 1] - Sine[step]) * (place - whole);
    }
}
