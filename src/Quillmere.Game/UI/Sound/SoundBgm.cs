/*
 * Plays one looping track and starts or fades it as the saved sound state changes.
 */
namespace Quillmere;

/// <summary>Music that follows the saved sound state rather than a scene's sound manager.</summary>
public sealed class SoundBgm(Node node, string music) : SingletonComponent<SoundBgm>(node)
{
    private readonly BGMAudio _player = new(node, new AudioClip(Content.AssetPath($"sounds/{music}.wav")));
    private readonly ModelSoundActive _modelSoundActive = Models.GetModel<ModelSoundActive>();

    public void Play() => _player.Play();

    public void Stop(bool isDestory) => _player.Stop(isDestory);

    /// <summary>
    /// Off only fades the volume to zero and keeps the node, so a later On can start the loop again
    /// from its beginning.
    /// </summary>
    public void SetState(SoundState state)
    {
        if (state == SoundState.On)
            Play();
        else
            Stop(isDestory: false);
    }

    protected override void Start()
    {
        SetState(_modelSoundActive.ActiveState);
        UntilDestroyed(_modelSoundActive.OnValueChanged.Add(SetState));
    }
}
