/*
 * Runs a response when its channel is raised, but only while the component is enabled, since
 * enabling registers it and disabling removes it.
 */
namespace Quillmere;

public sealed class GameEventListener(Node node, QM.GameEvent channel, Action response) : Component(node)
{
    public void OnEventRaised() => response();

    protected override void OnEnable() => channel.RegisterListener(this);

    protected override void OnDisable() => channel.UnregisterListener(this);
}
