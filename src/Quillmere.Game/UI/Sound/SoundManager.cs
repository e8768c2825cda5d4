namespace Quillmere;

/// <summary>A scene's sound: its effects by name, and its music. In a scene without one, the static calls are silent;
/// in a scene whose manager has been destroyed they also say so in the log.</summary>
public sealed class SoundManager : SingletonComponent<SoundManager>
{
    private const float BgmVolume = 0.25f;
    private static readonly string[] TapSounds = ["tap_1", "tap_2", "tap_3", "tap_4", "tap_5"];

    private readonly Dictionary<string, (AudioClip Clip, long LastFrame)> _sounds = Directory
        .GetFiles(Content.AssetPath("sounds"))
        .Select(file => new AudioClip(file))
        .ToDictionary(clip => clip.Name, clip => (clip, -1L));
    private readonly RCValueBool _enableTapSE = RemoteValues.Bool("enable_tap_se");
    private readonly AudioSource _audioSource;
    private readonly BGMAudio? _bgmAudio;
    private static string? _destroyedIn;
    private int _index;

    /// <param name="music">The name of the scene's loop, or null for none.</param>
    public SoundManager(string? music)
        : base(Node.Root("Sound"))
    {
        _audioSource = new AudioSource(Node);
        _bgmAudio = music is null
            ? null
            : new BGMAudio(Node.Child("Music"), _sounds[music].Clip) { Volume = BgmVolume };
    }

    protected override int StartOrder => -8;

    protected override void OnDestroy() => _destroyedIn = Scenes.Current;

    public static void Play(string name)
    {
        if (Existing is { } manager)
            manager.PlayHere(name);
        else if (_destroyedIn == Scenes.Current)
            Log.Error($"No SoundManager [{name}]");
    }

    public static void PlayUITap() => Play("ui_tap");

    /// <summary>Plays the next of the map's tap sounds.</summary>
    public static void PlayDefaultTap()
    {
        if (Existing is { } manager)
            Play(TapSounds[manager._index++ % TapSounds.Length]);
    }

    public static void PlaySEDlay(string name, float seconds) => Existing?.After(seconds, () => Play(name));

    /// <summary>Stops every effect that is still sounding.</summary>
    public static void Stop() => Existing?._audioSource.Stop();

    public void OnChange(bool isOn)
    {
        if (isOn)
            _bgmAudio?.Play();
        else
            _bgmAudio?.Stop(isDestory: false);
    }

    protected override void Initialize()
    {
        Injector.SoundSettings.Load();
        if (Injector.SoundSettings.IsOn)
            _bgmAudio?.Play();
    }

    protected override void OnEnable()
    {
        Listen(PlaySoundOnShow.OnPlaySound, Play);
        Listen(PlaySoundOnShow.OnStopSound, Stop);
        Listen(Map.OnTap, PlayDefaultTap);
        Listen(HuntableItem.OnHunted, PlayFind);
        Listen(PlayingLevelState.OnPhaseCompleted, () => Play("area_clear"));
        Listen(Injector.SoundSettings.OnChange, OnChange);
    }

    private void PlayFind()
    {
        if (CurrentStates.Mode == PlayMode.Event || _enableTapSE.AppliedValue)
            Play(CurrentStates.Mode == PlayMode.Daily ? "hunt_for_daily" : "hunt");
    }

    // The same clip twice in one frame would only be louder: a button's tap and its dialog's, say.
    private void PlayHere(string name)
    {
        if (!Injector.SoundSettings.IsOn || !_sounds.TryGetValue(name, out var sound) || sound.LastFrame == Time.Frame)
            return;
        if (!sound.Clip.IsPresent)
        {
            Log.Error($"No sound data [{name}]");
            return;
        }
        _sounds[name] = (sound.Clip, Time.Frame);
        _audioSource.PlayOneShot(sound.Clip);
    }
}
