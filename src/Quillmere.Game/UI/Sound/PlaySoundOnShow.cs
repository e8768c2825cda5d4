namespace Quillmere;

/// <summary>Plays a sound when its node is shown. Hiding the node stops every effect.</summary>
public sealed class PlaySoundOnShow(Node node, string soundName) : Component(node)
{
    public static readonly Signal<string> OnPlaySound = new();
    public static readonly Signal<string> OnStopSound = new();

    protected override void OnEnable() => OnPlaySound.Raise(soundName);

    protected override void OnDisable() => OnStopSound.Raise(soundName);
}
