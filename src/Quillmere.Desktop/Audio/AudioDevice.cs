/*
 * Plays the mixer through an SDL audio stream that asks for samples by callback. The constructor
 * opens the stream and passes it a handle to the mixer; Fill then resolves that handle on each
 * request and mixes into a stack buffer. If no stream opens, the field stays null and pausing only
 * records its value.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>Feeds the mixer to the default output. Without one, the game is silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int SamplesPerChunk = 512 * Channels;

    private readonly GCHandle _mixer;
    private readonly SDL_AudioStream* _stream;

    public AudioDevice(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        QuietAlsa.Install();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Fill,
                GCHandle.ToIntPtr(_mixer)
            );
        if (_stream is null)
            Log.Warning($"The game plays without sound: {SDL_GetError()}");
    }

    /// <summary>
    /// Starts true because SDL opens the device paused, so sound begins at the first change to
    /// false.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (value != field && _stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
            field = value;
        }
    } = true;

    public void Dispose()
    {
        // The stream goes first, since its callback needs the handle for as long as it can still
        // be called.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* chunk = stackalloc float[SamplesPerChunk];
        // Only whole chunks are queued, so a request is rounded up: 5000 bytes take two chunks of
        // 4096.
        for (; bytesNeeded > 0; bytesNeeded -= SamplesPerChunk * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new(chunk, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, SamplesPerChunk * sizeof(float));
        }
    }
}
