namespace Quillmere;

/// <summary>Plays a sound a while after its node is first shown.</summary>
public sealed class SoundOneShot(Node node, string soundName, float delay) : Component(node)
{
    protected override void Start() => SoundManager.PlaySEDlay(soundName, delay);
}
