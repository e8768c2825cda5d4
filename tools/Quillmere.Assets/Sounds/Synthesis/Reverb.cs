namespace Quillmere.Assets;

/// <summary>A warm room: eight delay lines that feed one another and lose their treble as they go.</summary>
internal static class Reverb
{
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.6f;
    private const float OutputLevel = 0.3f;

    // Keeps a fading line away from denormal numbers, which are many times slower.
    private const float Floor = 1e-12f;

    // Primes, so that echoes seldom coincide.
    private static readonly int[] LineFrames = [1117, 1361, 1601, 1889, 2179, 2503, 2833, 3251];
    private static readonly int[] DiffuserFrames = [149, 379, 557];

    /// <summary>Adds the room's answer to <paramref name="send"/>, which is used up, to both channels.</summary>
    public static void Add(float[] send, double seconds, float[] left, float[] right)
    {
        foreach (int frames in DiffuserFrames)
            Diffuse(send, frames);
        float[][] lines = [.. LineFrames.Select(frames => new float[frames])];
        float[] gains = [.. LineFrames.Select(frames => (float)Math.Pow(Signal.DecayPerFrame(seconds), frames))];
        var places = new int[lines.Length];
        var echoes = new float[lines.Length];
        for (int i = 0; i < send.Length; i++)
        {
            float sum = 0;
            for (int line = 0; line < lines.Length; line++)
            {
                echoes[line] += Brightness * (lines[line][places[line]] * gains[line] - echoes[line]);
                sum += echoes[line];
            }
            left[i] += OutputLevel * (echoes[0] - echoes[2] + echoes[5] - echoes[7]);
            right[i] += OutputLevel * (echoes[1] - echoes[3] + echoes[4] - echoes[6]);
            // A Householder reflection: every line hears every other, and no energy is gained.
            float shared = send[i] + Floor - sum * 2 / lines.Length;
            for (int line = 0; line < lines.Length; line++)
            {
                lines[line][places[line]] = echoes[line] + shared;
                if (++places[line] == lines[line].Length)
                    places[line] = 0;
            }
        }
    }

    /// <summary>An all-pass filter, which smears an attack so that its echoes do not rattle.</summary>
    private static void Diffuse(float[] samples, int frames)
    {
        var line = new float[frames];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float delayed = ref line[i % frames];
            float fed = samples[i] + Floor + Diffusion * delayed;
            samples[i] = delayed - Diffusion * fed;
            delayed = fed;
        }
    }
}
