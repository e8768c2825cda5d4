namespace Quillmere.Engine;

/// <summary>Cuts everything under its node, and the pointer too, to the node's rectangle.</summary>
public sealed class Mask : Component
{
    public Mask(Node node, float radius = 0)
        : base(node)
    {
        node.Mask = this;
        Radius = radius;
    }

    public float Radius { get; }

    internal SKRoundRect Outline => field ??= UntilDestroyed(new SKRoundRect());
}
