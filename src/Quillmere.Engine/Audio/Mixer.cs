namespace Quillmere.Engine;

/// <summary>Sums the sounds that are playing. The game adds to it; the audio device drains it on its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    private const int MostVoices = 24;

    /// <summary>Above this level the sum is bent towards 1, so that a pile of effects cannot clip.</summary>
    private const float Knee = 0.7f;

    private readonly List<Voice> _voices = [];

    /// <summary>Raised, on the main thread, with each clip that starts.</summary>
    public Signal<AudioClip> OnPlayed { get; } = new();

    /// <summary>Fills the buffer with stereo frames, left then right.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_voices)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output))
                    _voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in output)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(
                    Knee + (0.99f - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)),
                    sample
                );
        }
    }

    internal void Play(AudioSource source, AudioClip clip, bool loops)
    {
        lock (_voices)
        {
            if (_voices.Count >= MostVoices && _voices.FindIndex(voice => !voice.Loops) is >= 0 and var oldest)
                _voices.RemoveAt(oldest);
            _voices.Add(new(source, clip, loops));
        }
        OnPlayed.Raise(clip);
    }

    internal void Stop(AudioSource source)
    {
        lock (_voices)
        {
            foreach (var voice in _voices)
                voice.IsStopping |= voice.Source == source;
        }
    }

    private sealed class Voice(AudioSource source, AudioClip clip, bool loops)
    {
        private const int ChunkFrames = 512;
        private long _nextFrame;
        private float _gain = source.Volume;

        public AudioSource Source => source;
        public bool Loops => loops && !IsStopping;
        public bool IsStopping { get; set; }

        /// <summary>Returns whether it has more to play. The volume glides over the buffer, so changes do not click.</summary>
        public bool AddTo(Span<float> output)
        {
            int frames = output.Length / 2;
            int channels = clip.Channels;
            float glide = ((IsStopping ? 0 : source.Volume) - _gain) / frames;
            Span<short> chunk = stackalloc short[ChunkFrames * channels];
            while (!output.IsEmpty)
            {
                int read = clip.Read(_nextFrame, chunk[..(Math.Min(ChunkFrames, output.Length / 2) * channels)]);
                if (read == 0 && (!loops || _nextFrame == 0))
                    return false;
                for (int i = 0; i < read; i++, _gain += glide)
                {
                    output[2 * i] += chunk[i * channels] * _gain / short.MaxValue;
                    output[2 * i + 1] += chunk[i * channels + channels - 1] * _gain / short.MaxValue;
                }
                _nextFrame = read == 0 ? 0 : _nextFrame + read;
                output = output[(2 * read)..];
            }
            return !IsStopping;
        }
    }
}
