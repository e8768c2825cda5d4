/*
 * Places a target by the picture's fractions and, once hunted, plays its effects and hides it
 * before reporting back.
 */
namespace Quillmere;

/// <summary>One thing to find in the intro's picture.</summary>
public sealed class IntroTarget(Node node, Sprite picture, IntroPicture.Spot spot) : Component(node)
{
    private const float EffectSeconds = 0.5f;

    public Button Button { get; } = new(new Image(node.Sized(spot.Size).Rotated(spot.Tilt), picture).Node);
    public bool IsHunt { get; private set; }

    public void MoveToRelativePosition() => Node.At(new(spot.X, spot.Y), 0, 0);

    public void Hunt(Action onComplete)
    {
        // Set at once, before the half-second wait that precedes `onComplete`.
        IsHunt = true;
        // The effects go on the parent, since this node is hidden right after and would hide its
        // children too.
        var scene = Node.Parent!;
        Effects.Ripple(scene, Node.WorldCenter, Palette.Gold, 240);
        Effects.Burst(scene, Node.WorldCenter);
        Node.Hide().Delay(EffectSeconds).Call(onComplete);
    }
}
