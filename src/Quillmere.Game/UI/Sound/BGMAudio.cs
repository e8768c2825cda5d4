namespace Quillmere;

/// <summary>A loop of music that fades in and out. It ends with its node.</summary>
public class BGMAudio(Node node, AudioClip clip) : Component(node)
{
    private const float FadeTime = 0.5f;
    private readonly AudioSource _audioSource = new(node) { Volume = 0 };

    public float Volume { get; init; } = 0.25f;

    /// <summary>Starts the loop from its beginning.</summary>
    public void Play()
    {
        _audioSource.Volume = 0;
        _audioSource.Loop(clip);
        FadeTo(Volume);
    }

    public void Stop(bool isDestory)
    {
        if (isDestory)
            Node.Destroy();
        else
            FadeTo(0);
    }

    private void FadeTo(float volume) =>
        Node.KillTweens()
            .Animate(_audioSource.Volume, volume, FadeTime, value => _audioSource.Volume = value, Ease.Linear);
}
