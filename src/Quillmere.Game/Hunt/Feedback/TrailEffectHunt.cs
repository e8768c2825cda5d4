namespace Quillmere;

/// <summary>The trail of a found item on its way to the footer.</summary>
public sealed class TrailEffectHunt(Node node) : TrailEffect(node, Injector.TapEffectSetting.HuntTrailEffect)
{
    protected override (float Step, int Scatter, float Smallest, float Largest) Style => (40, 10, 0.3f, 1);
}
