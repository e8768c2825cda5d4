namespace Quillmere.Assets;

/// <summary>Small operations on runs of samples, in place.</summary>
internal static class Signal
{
    private const double ShortestFade = 0.001;
    private const double RumbleHertz = 25;
    private const double SixtyDecibelsDown = 0.001;

    /// <summary>The factor that, applied at every frame, takes 60 dB off in <paramref name="seconds"/>.</summary>
    public static double DecayPerFrame(double seconds) => Math.Pow(SixtyDecibelsDown, 1 / (seconds * Wave.SampleRate));

    public static void FadeIn(float[] samples, double seconds) => Fade(samples, seconds, fromEnd: false);

    public static void FadeOut(float[] samples, double seconds) => Fade(samples, seconds, fromEnd: true);

    /// <summary>Takes out any constant offset, and what is too low to hear.</summary>
    public static void RemoveRumble(float[] samples)
    {
        double drift = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            drift += (samples[i] - drift) * (Math.Tau * RumbleHertz / Wave.SampleRate);
            samples[i] -= (float)drift;
        }
    }

    /// <summary>Cuts a loop to its length, and lets what rang on past its end sound over its start.</summary>
    public static float[] Wrap(float[] samples, int length)
    {
        float[] loop = samples[..length];
        for (int i = length; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    private static void Fade(float[] samples, double seconds, bool fromEnd)
    {
        int length = Math.Min(samples.Length, Wave.Frames(Math.Max(seconds, ShortestFade)));
        for (int i = 0; i < length; i++)
            samples[fromEnd ? ^(i + 1) : i] *= (1 - MathF.Cos(MathF.PI * i / length)) / 2;
    }
}
