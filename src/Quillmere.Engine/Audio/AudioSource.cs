namespace Quillmere.Engine;

/// <summary>Plays clips at one volume. What it plays ends with its node.</summary>
public sealed class AudioSource(Node node) : Component(node)
{
    public float Volume { get; set; } = 1;

    /// <summary>Plays the clip once, over whatever is sounding.</summary>
    public void PlayOneShot(AudioClip clip) => Stage.Current.Mixer.Play(this, clip, loops: false);

    /// <summary>Replaces what is sounding by the clip, from its beginning, over and over.</summary>
    public void Loop(AudioClip clip)
    {
        Stop();
        Stage.Current.Mixer.Play(this, clip, loops: true);
    }

    public void Stop() => Stage.Current.Mixer.Stop(this);

    protected override void OnDestroy() => Stop();
}
